using Kestrin.Engine;

namespace Kestrin;

/// <summary>The short toast after a posted prize entry; it hides itself after <see cref="m_fDuration"/> seconds of real time.</summary>
public sealed class PrizeNoti : MonoBehaviour
{
    public Text? Message;
    public float m_fDuration = 3f;

    float m_fShownAt;

    /// <summary>Shows the message, starting over when the toast is already shown.</summary>
    public void Show(string message)
    {
        if (sceneObject.activeSelf) sceneObject.SetActive(false);
        if (Alive(Message))
        {
            Message!.richText = false;
            Message.text = message;
        }
        m_fShownAt = Time.unscaledTime;
        sceneObject.SetActive(true);
    }

    public void Hide() => sceneObject.SetActive(false);

    protected override void Update()
    {
        if (Time.unscaledTime - m_fShownAt >= m_fDuration) Hide();
    }
}

using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A short line at the foot of the screen that says what just happened outside the game (the
/// share text copied, a screenshot saved); it hides itself after <see cref="m_fDuration"/> seconds of real time.
/// </summary>
public sealed class UIToastNotice : MonoBehaviour
{
    public SceneObject? m_objRoot;
    public Text? m_txtMessage;
    public float m_fDuration = 2.5f;

    /// <summary>Raised with the text (a text ID or a text) to say.</summary>
    public static EventEx.Type<string> onToast;

    EventEx.On<string>? m_onToast;
    float m_fShownAt;

    static UIToastNotice() => Runtime.Booting += () => onToast = default;

    /// <summary>Says <paramref name="textId"/>; only logged when no toast is placed.</summary>
    public static void Toast(string textId)
    {
        if (!onToast.Call(textId)) Log.Info("UIToastNotice : " + textId);
    }

    protected override void Awake()
    {
        m_onToast = Show;
        onToast.Add(m_onToast);
        m_objRoot.SafeSetActive(false);
    }

    protected override void OnDestroy() => onToast.Delete(m_onToast);

    public void Show(string textId)
    {
        if (Alive(m_txtMessage)) m_txtMessage!.text = StringLocalizer.GetLocalizedString(textId);
        m_fShownAt = Time.unscaledTime;
        if (Alive(m_objRoot) && m_objRoot!.activeSelf) m_objRoot.SetActive(false);
        m_objRoot.SafeSetActive(true);
    }

    protected override void Update()
    {
        if (Alive(m_objRoot) && m_objRoot!.activeSelf && Time.unscaledTime - m_fShownAt >= m_fDuration) m_objRoot.SetActive(false);
    }
}

using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Plays a clip through the sound manager's effect source when its object's button is clicked,
/// or, in press mode, as soon as the pointer goes down on it.
/// </summary>
public sealed class UIClickSound : MonoBehaviour, IPointerDownHandler
{
    public AudioClip? m_audioClip;
    public bool m_bIsPress;
    Button? m_button;

    protected override void Start()
    {
        if (m_bIsPress) return;
        m_button = GetComponent<Button>();
        m_button?.onClick.AddListener(OnClick);
    }

    protected override void OnDestroy() => m_button?.onClick.RemoveListener(OnClick);

    void OnClick() => Play();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (m_bIsPress) Play();
    }

    void Play()
    {
        if (SoundManager.IsInstantiated) SoundManager.Instance!.PlayEffect(m_audioClip);
    }
}

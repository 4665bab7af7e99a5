using Kestrin.Engine;

namespace Kestrin;

/// <summary>Plays a clip through the sound manager's effect source when its object's toggle turns on (and off, when asked).</summary>
public sealed class UIToggleSound : MonoBehaviour
{
    public AudioClip? m_audioClip;
    public bool m_bPlaySoundOnDeselect;
    Toggle? m_toggle;

    protected override void Start()
    {
        m_toggle = GetComponent<Toggle>();
        m_toggle?.onValueChanged.AddListener(OnValueChanged);
    }

    protected override void OnDestroy() => m_toggle?.onValueChanged.RemoveListener(OnValueChanged);

    void OnValueChanged(bool on)
    {
        if (!on && !m_bPlaySoundOnDeselect) return;
        if (SoundManager.IsInstantiated) SoundManager.Instance!.PlayEffect(m_audioClip);
    }
}

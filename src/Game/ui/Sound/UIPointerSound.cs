using Kestrin.Engine;

namespace Kestrin;

/// <summary>A pointer event forwarder that also plays a clip of its own for each pointer event, on its object's audio source.</summary>
public sealed class UIPointerSound : UIPointerEvent
{
    AudioSource? m_audioSource;
    bool m_fetched;
    public AudioClip? m_audioClipOnPointerDown;
    public AudioClip? m_audioClipOnPointerUp;
    public AudioClip? m_audioClipOnPointerEnter;
    public AudioClip? m_audioClipOnPointerExit;

    AudioSource? source
    {
        get
        {
            if (!m_fetched)
            {
                m_fetched = true;
                m_audioSource = GetComponent<AudioSource>();
            }
            return m_audioSource;
        }
    }

    protected override void Awake()
    {
        // The engine's sources never start by themselves; stopping is all it takes.
        source?.Stop();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        Play(m_audioClipOnPointerDown);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        Play(m_audioClipOnPointerUp);
    }

    public override void OnPointerEnter(PointerEventData eventData)
    {
        base.OnPointerEnter(eventData);
        Play(m_audioClipOnPointerEnter);
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        Play(m_audioClipOnPointerExit);
    }

    void Play(AudioClip? clip)
    {
        if (Alive(clip) && Alive(source)) source!.PlayOneShot(clip);
    }
}

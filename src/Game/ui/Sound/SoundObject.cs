using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// One audio source under a sound category: disabled while its category is off, so nothing
/// plays through it; looping music starts again when its category comes back on.
/// </summary>
public sealed class SoundObject : SoundObjectBase
{
    public AudioSource? m_audioSource;

    protected override void Awake()
    {
        m_audioSource = GetComponent<AudioSource>();
        base.Awake();
    }

    public override void OnToggleSound(bool on)
    {
        if (!Alive(m_audioSource)) return;
        m_audioSource!.enabled = on;
        if (on && m_eType == TYPE.MUSIC && m_audioSource.loop) m_audioSource.Play();
    }

    /// <summary>Plays the clip once over whatever else plays; a missing clip is ignored.</summary>
    public void PlayOnce(AudioClip? clip)
    {
        if (!Alive(clip) || !Alive(m_audioSource)) return;
        m_audioSource!.loop = false;
        m_audioSource.PlayOneShot(clip);
    }

    public void PlayOnce(AudioClip? clip, float volume)
    {
        if (!Alive(clip) || !Alive(m_audioSource)) return;
        m_audioSource!.pitch = 1;
        m_audioSource.loop = false;
        m_audioSource.PlayOneShot(clip, volume);
    }

    /// <summary>Makes the clip the source's own and plays it looping.</summary>
    public void PlayLoop(AudioClip? clip)
    {
        if (!Alive(clip) || !Alive(m_audioSource)) return;
        m_audioSource!.clip = clip;
        m_audioSource.pitch = 1;
        m_audioSource.loop = true;
        m_audioSource.Play();
    }

    public void PlayLoop(AudioClip? clip, float volume)
    {
        if (!Alive(clip) || !Alive(m_audioSource)) return;
        m_audioSource!.volume = volume;
        PlayLoop(clip);
    }

    public void PlayDelayed(AudioClip? clip, float delay)
    {
        if (!Alive(m_audioSource)) return;
        m_audioSource!.clip = clip;
        m_audioSource.PlayDelayed(delay);
    }

    public void Play() => m_audioSource?.Play();

    /// <summary>Stops, clears the clip and puts the pitch back to 1.</summary>
    public void Stop()
    {
        if (!Alive(m_audioSource)) return;
        m_audioSource!.Stop();
        m_audioSource.clip = null;
        m_audioSource.pitch = 1;
    }

    public void Pause() => m_audioSource?.Pause();
    public void UnPause() => m_audioSource?.UnPause();

    public AudioClip? clip => m_audioSource?.clip;
    public bool isPlaying => Alive(m_audioSource) && m_audioSource!.isPlaying;

    public float volume
    {
        get => m_audioSource?.volume ?? 0;
        set { if (Alive(m_audioSource)) m_audioSource!.volume = value; }
    }

    public float pitch
    {
        get => m_audioSource?.pitch ?? 1;
        set { if (Alive(m_audioSource)) m_audioSource!.pitch = value; }
    }

    public bool active
    {
        get => Alive(m_audioSource) && m_audioSource!.enabled;
        set { if (Alive(m_audioSource)) m_audioSource!.enabled = value; }
    }
}

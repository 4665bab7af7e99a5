using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A pool of audio sources for effects that overlap: each play takes a free source, or failing
/// that a handed-out one that has finished; with every source busy the sound is dropped. Its
/// category switched off stops them all and deactivates the group's object.
/// </summary>
public sealed class SoundObjectGroup : SoundObjectBase
{
    public readonly Stack<AudioSource> m_stackWaitAudios = new();
    public readonly List<AudioSource> m_lstPlayAudios = new();

    protected override void Awake()
    {
        foreach (var source in sceneObject.GetComponentsInChildren<AudioSource>())
            if (!m_lstPlayAudios.Contains(source)) m_lstPlayAudios.Add(source);
        OnToggleSound(false);
        base.Awake();
    }

    public override void OnToggleSound(bool on)
    {
        if (!on)
        {
            foreach (var source in m_lstPlayAudios)
            {
                if (!Alive(source)) continue;
                StopSource(source);
                m_stackWaitAudios.Push(source);
            }
            m_lstPlayAudios.Clear();
        }
        sceneObject.SetActive(on);
    }

    /// <summary>Takes a source and applies <paramref name="play"/> to it; none when the group is off, the clip missing or every source busy.</summary>
    AudioSource? PlayAudio(AudioClip? clip, Action<AudioSource>? play)
    {
        // The clip is tested before a source is taken, so a source is never both free and handed out.
        if (!sceneObject.activeInHierarchy || play is null || !Alive(clip)) return null;
        AudioSource? source = null;
        while (m_stackWaitAudios.Count > 0 && source is null)
        {
            var top = m_stackWaitAudios.Pop();
            if (Alive(top)) source = top;
        }
        source ??= m_lstPlayAudios.FirstOrDefault(s => Alive(s) && !s.isPlaying);
        if (source is null) return null;
        play(source);
        if (!m_lstPlayAudios.Contains(source)) m_lstPlayAudios.Add(source);
        return source;
    }

    public AudioSource? PlayOnce(AudioClip? clip) => PlayAudio(clip, s =>
    {
        s.loop = false;
        s.PlayOneShot(clip);
    });

    public AudioSource? PlayOnce(AudioClip? clip, float volume) => PlayAudio(clip, s =>
    {
        s.pitch = 1;
        s.loop = false;
        s.PlayOneShot(clip, volume);
    });

    public AudioSource? PlayLoop(AudioClip? clip) => PlayAudio(clip, s =>
    {
        s.clip = clip;
        s.pitch = 1;
        s.loop = true;
        s.Play();
    });

    public AudioSource? PlayLoop(AudioClip? clip, float volume) => PlayAudio(clip, s =>
    {
        s.volume = volume;
        s.clip = clip;
        s.pitch = 1;
        s.loop = true;
        s.Play();
    });

    public AudioSource? PlayDelayed(AudioClip? clip, float delay) => PlayAudio(clip, s =>
    {
        s.clip = clip;
        s.PlayDelayed(delay);
    });

    public void Play(AudioSource? source)
    {
        if (Alive(source)) source!.Play();
    }

    public void Stop(AudioSource? source)
    {
        if (Alive(source)) StopSource(source!);
    }

    public void Pause(AudioSource? source)
    {
        if (Alive(source)) source!.Pause();
    }

    public void UnPause(AudioSource? source)
    {
        if (Alive(source)) source!.UnPause();
    }

    public void SetEnable(AudioSource? source, bool on)
    {
        if (Alive(source)) source!.enabled = on;
    }

    static void StopSource(AudioSource source)
    {
        source.Stop();
        source.clip = null;
        source.pitch = 1;
    }
}

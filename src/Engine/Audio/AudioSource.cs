namespace Kestrin.Engine;

/// <summary>
/// Plays clips on its object: one main clip (played, delayed, looped, paused) and any number of
/// overlapping one-shots. Runs in real time, whatever the game's time scale. A disabled source is
/// silent at once and ignores play requests.
/// </summary>
public sealed class AudioSource : MonoBehaviour
{
    AudioClip? m_clip;
    float m_volume = 1f;
    float m_pitch = 1f;
    AudioVoice? m_main;
    readonly List<AudioVoice> m_oneShots = new();
    AudioMixer? m_mixer;

    public bool loop;

    /// <summary>Plays the main clip each time the source becomes enabled.</summary>
    public bool playOnAwake;

    /// <summary>Silences the source while it keeps playing on.</summary>
    public bool mute;

    /// <summary>The main clip. Changing it stops the main clip's playback.</summary>
    public AudioClip? clip
    {
        get => m_clip;
        set
        {
            if (ReferenceEquals(value, m_clip)) return;
            m_clip = value;
            m_main = null;
        }
    }

    /// <summary>Loudness, 0..1.</summary>
    public float volume
    {
        get => m_volume;
        set => m_volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Playback speed (and so the tone), 0..3.</summary>
    public float pitch
    {
        get => m_pitch;
        set => m_pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, 3f) : 1f;
    }

    /// <summary>True while the main clip or a one-shot sounds (or waits out its delay) and is not paused.</summary>
    public bool isPlaying
    {
        get
        {
            if (m_main is { paused: false }) return true;
            foreach (var v in m_oneShots)
                if (!v.paused) return true;
            return false;
        }
    }

    /// <summary>Plays the main clip from its start.</summary>
    public void Play() => StartMain(0);

    /// <summary>Plays the main clip from its start after <paramref name="delay"/> seconds of real time.</summary>
    public void PlayDelayed(float delay) => StartMain(delay);

    /// <summary>Plays <paramref name="clip"/> once over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!isActiveAndEnabled || !Alive(clip)) return;
        m_oneShots.Add(new AudioVoice(clip!, float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f));
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        m_main = null;
        m_oneShots.Clear();
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    void StartMain(float delay)
    {
        if (!isActiveAndEnabled || !Alive(m_clip)) return;
        long frames = float.IsFinite(delay) && delay > 0 ? (long)(delay * Mixer().SampleRate) : 0;
        m_main = new AudioVoice(m_clip!, delayFrames: frames);
    }

    void SetPaused(bool paused)
    {
        if (m_main is not null) m_main.paused = paused;
        foreach (var v in m_oneShots) v.paused = paused;
    }

    AudioMixer Mixer()
    {
        if (m_mixer is null)
        {
            m_mixer = AudioMixer.ForCurrent();
            m_mixer.Add(this);
        }
        return m_mixer;
    }

    protected internal override void OnEnable()
    {
        Mixer();
        if (playOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        m_mixer?.Remove(this);
        m_mixer = null;
    }

    /// <summary>Adds this source's voices into interleaved stereo <paramref name="mix"/>.</summary>
    internal void Render(Span<float> mix)
    {
        float gain = mute ? 0f : m_volume;
        if (m_main is not null && !m_main.Render(mix, gain, m_pitch, loop)) m_main = null;
        for (int i = m_oneShots.Count - 1; i >= 0; i--)
            if (!m_oneShots[i].Render(mix, gain * m_oneShots[i].volumeScale, m_pitch, loop: false)) m_oneShots.RemoveAt(i);
    }
}

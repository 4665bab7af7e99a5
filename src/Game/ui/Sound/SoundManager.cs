using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The framework's sound manager, one for the whole run: music, single effects, overlapping
/// effects with a distance volume, the default popup sounds, and effects requested by their path
/// under the sounds folder (loaded once and kept).
/// </summary>
public sealed class SoundManager : PersistentSingleton<SoundManager>
{
    static readonly Dictionary<string, AudioClip> s_dicAudioResources = new();

    static SoundManager() => Runtime.Booting += s_dicAudioResources.Clear;

    public float m_fVolumeBgm = 1;
    public SoundObject? m_soundMusic;
    public SoundObject? m_soundEffect;
    public SoundObjectGroup? m_soundEffectGroup;
    public AudioClip? m_audioFxOpen;
    public AudioClip? m_audioFxClose;
    public float m_fMinAudioDistance;
    public float m_fMaxAudioDistance = 1;

    public void PlayMusic(AudioClip? clip) => m_soundMusic?.PlayLoop(clip, m_fVolumeBgm);

    public void PlayEffect(AudioClip? clip) => m_soundEffect?.PlayOnce(clip);

    public void PlayEffectDelayed(AudioClip? clip, float delay) => m_soundEffect?.PlayDelayed(clip, delay);

    public void PlayEffectOpen() => PlayEffect(m_audioFxOpen);

    public void PlayEffectClose() => PlayEffect(m_audioFxClose);

    public AudioSource? PlayEffectGroup(AudioClip? clip) => Alive(m_soundEffectGroup) ? m_soundEffectGroup!.PlayOnce(clip) : null;

    public AudioSource? PlayEffectGroupDistance(AudioClip? clip, float distance) =>
        Alive(m_soundEffectGroup) ? m_soundEffectGroup!.PlayOnce(clip, GetVolume(distance)) : null;

    public AudioSource? PlayEffectGroupDelayed(AudioClip? clip, float delay) =>
        Alive(m_soundEffectGroup) ? m_soundEffectGroup!.PlayDelayed(clip, delay) : null;

    /// <summary>1 at or inside the near distance, 0 at or beyond the far one, linear between.</summary>
    public float GetVolume(float distance)
    {
        float d = Math.Clamp(distance, MathF.Min(m_fMinAudioDistance, m_fMaxAudioDistance), MathF.Max(m_fMinAudioDistance, m_fMaxAudioDistance));
        return 1 - (d - m_fMinAudioDistance) / (m_fMaxAudioDistance - m_fMinAudioDistance);
    }

    public static void ReqPlayMusic(AudioClip? clip) => Instance?.PlayMusic(clip);

    public static void ReqPlayEffect(AudioClip? clip) => Instance?.PlayEffect(clip);

    public static void ReqPlayEffect(string? path)
    {
        var manager = Instance;
        if (manager is not null && Resource(path) is { } clip) manager.PlayEffect(clip);
    }

    public static AudioSource? ReqPlayEffectGroup(string? path)
    {
        var manager = Instance;
        return manager is not null && Resource(path) is { } clip ? manager.PlayEffectGroup(clip) : null;
    }

    public static AudioSource? ReqPlayEffectGroupDistance(string? path, float distance)
    {
        var manager = Instance;
        return manager is not null && Resource(path) is { } clip ? manager.PlayEffectGroupDistance(clip, distance) : null;
    }

    /// <summary>The clip at a path under the sounds folder, loaded on first use and kept; none when it cannot be loaded.</summary>
    static AudioClip? Resource(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (s_dicAudioResources.TryGetValue(path, out var known)) return known;
        var clip = AudioClip.Load(path);
        if (clip is not null) s_dicAudioResources[path] = clip;
        return clip;
    }
}

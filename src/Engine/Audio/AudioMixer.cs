namespace Kestrin.Engine;

/// <summary>
/// Mixes every enabled <see cref="AudioSource"/> into the host's audio output at the end of each
/// frame, keeping about 70 ms queued. Without an output the sources still advance in real time,
/// in silence, so they finish as they would with sound.
/// </summary>
public sealed class AudioMixer : IFrameSystem
{
    /// <summary>Rate used when there is no output to ask.</summary>
    public const int FallbackRate = 48000;

    const double QueueSeconds = 0.07;

    readonly List<AudioSource> m_sources = new();
    float[] m_mix = [];
    float[] m_out = [];
    double m_silentFrames;

    public AudioMixer(IAudioOutput? output)
    {
        Output = output;
        SampleRate = output is { SampleRate: > 0 } ? output.SampleRate : FallbackRate;
    }

    public IAudioOutput? Output { get; }

    /// <summary>Sample frames per second of the mix; clips are loaded at this rate.</summary>
    public int SampleRate { get; }

    public int Order => 1000;

    /// <summary>The running engine's mixer, added on first use with the host's output.</summary>
    public static AudioMixer ForCurrent()
    {
        var rt = Runtime.Current;
        var mixer = rt.GetSystem<AudioMixer>();
        if (mixer is null)
        {
            mixer = new AudioMixer(rt.Host.Audio);
            rt.AddSystem(mixer);
        }
        return mixer;
    }

    internal void Add(AudioSource source)
    {
        if (!m_sources.Contains(source)) m_sources.Add(source);
    }

    internal void Remove(AudioSource source) => m_sources.Remove(source);

    public void EndFrame()
    {
        int frames;
        if (Output is null)
        {
            m_silentFrames += Time.unscaledDeltaTime * (double)SampleRate;
            frames = (int)m_silentFrames;
            m_silentFrames -= frames;
        }
        else
        {
            frames = Math.Max(0, (int)(QueueSeconds * SampleRate) - Output.QueuedFrames);
        }
        if (frames == 0) return;
        var mix = Mix(frames);
        if (Output is not null) Output.Queue(ToOutputChannels(mix, Output.Channels));
    }

    readonly List<AudioSource> m_rendering = new();

    /// <summary>Advances every source by <paramref name="frames"/> and returns their sum as clamped interleaved stereo.</summary>
    public ReadOnlySpan<float> Mix(int frames)
    {
        int length = frames * 2;
        if (m_mix.Length < length) m_mix = new float[length];
        var mix = m_mix.AsSpan(0, length);
        mix.Clear();
        // A copy, as a source that ends leaves the list while rendering; kept to allocate nothing.
        m_rendering.Clear();
        m_rendering.AddRange(m_sources);
        foreach (var source in m_rendering) source.Render(mix);
        m_rendering.Clear();
        // A hard limit: several loud sounds at once flatten at full scale instead of wrapping round.
        for (int i = 0; i < mix.Length; i++) mix[i] = Math.Clamp(mix[i], -1f, 1f);
        return mix;
    }

    ReadOnlySpan<float> ToOutputChannels(ReadOnlySpan<float> stereo, int channels)
    {
        if (channels == 2) return stereo;
        int frames = stereo.Length / 2;
        int length = frames * Math.Max(1, channels);
        if (m_out.Length < length) m_out = new float[length];
        var output = m_out.AsSpan(0, length);
        output.Clear();
        for (int i = 0; i < frames; i++)
        {
            if (channels <= 1)
            {
                output[i] = (stereo[2 * i] + stereo[2 * i + 1]) * 0.5f;
            }
            else
            {
                output[i * channels] = stereo[2 * i];
                output[i * channels + 1] = stereo[2 * i + 1];
            }
        }
        return output;
    }
}

namespace Kestrin.Engine;

/// <summary>
/// A sound held in memory as interleaved float samples (mono or stereo) at the mixer's rate.
/// Loaded from the shipped WAV files under <c>assets/sounds/</c>, or made from samples.
/// </summary>
public sealed class AudioClip : EngineObject
{
    internal readonly float[] data;

    public int channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int frequency { get; }

    /// <summary>Length in sample frames.</summary>
    public int samples => data.Length / channels;

    /// <summary>Length in seconds.</summary>
    public float length => samples / (float)frequency;

    AudioClip(string name, float[] data, int channels, int frequency)
    {
        this.name = name;
        this.data = data;
        this.channels = channels;
        this.frequency = frequency;
    }

    /// <summary>A clip over interleaved samples; they are resampled when <paramref name="targetRate"/> differs.</summary>
    public static AudioClip Create(string name, float[] interleaved, int channels, int frequency, int? targetRate = null)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency));
        int rate = targetRate ?? frequency;
        var data = rate == frequency ? interleaved : Resample(interleaved, channels, frequency, rate);
        return new AudioClip(name, data, channels, rate);
    }

    /// <summary>Decodes a WAV file's bytes into a clip at <paramref name="targetRate"/>.</summary>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> file, int targetRate)
    {
        var (samples, channels, rate) = WavReader.Read(file);
        return Create(name, samples, channels, rate, targetRate);
    }

    /// <summary>
    /// Loads <c>assets/sounds/PATH.wav</c> (the extension may be given) at the running mixer's rate.
    /// A missing or unreadable file logs a warning and gives null. A clip given to
    /// <see cref="Preload"/> is taken from its worker thread, waiting for it if need be.
    /// </summary>
    public static AudioClip? Load(string resourcePath)
    {
        var full = Resolve(resourcePath);
        if (full is null) return null;
        int rate = AudioMixer.ForCurrent().SampleRate;
        Task<AudioClip>? pending;
        lock (s_preloading)
        {
            if (s_preloading.Remove((full, rate), out pending)) { }
        }
        try
        {
            return pending is not null ? pending.GetAwaiter().GetResult() : FromWav(resourcePath, File.ReadAllBytes(full), rate);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"AudioClip.Load({resourcePath}) : {e.Message}");
            return null;
        }
    }

    static readonly Dictionary<(string path, int rate), Task<AudioClip>> s_preloading = new();

    /// <summary>
    /// Starts reading and decoding a clip on a worker thread, for a <see cref="Load"/> that will
    /// soon ask for it (a long piece of music at start-up). Asks nothing of the engine until then.
    /// </summary>
    public static void Preload(string resourcePath)
    {
        var full = Resolve(resourcePath);
        if (full is null) return;
        int rate = AudioMixer.ForCurrent().SampleRate;
        lock (s_preloading)
        {
            if (s_preloading.ContainsKey((full, rate))) return;
            s_preloading[(full, rate)] = Task.Run(() => FromWav(resourcePath, File.ReadAllBytes(full), rate));
        }
    }

    static string? Resolve(string resourcePath)
    {
        var root = Path.GetFullPath(Path.Combine(Runtime.Current.Host.AssetDirectory, "sounds"));
        var relative = resourcePath.EndsWith(".wav", StringComparison.OrdinalIgnoreCase) ? resourcePath : resourcePath + ".wav";
        var full = Path.GetFullPath(Path.Combine(root, relative));
        if (full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return full;
        Log.Warning($"AudioClip.Load({resourcePath}) : refused, the path leaves the sounds folder");
        return null;
    }

    static float[] Resample(float[] source, int channels, int from, int to)
    {
        int inFrames = source.Length / channels;
        if (inFrames == 0) return [];
        int outFrames = Math.Max(1, (int)((long)inFrames * to / from));
        var result = new float[outFrames * channels];
        double step = (double)from / to;
        for (int i = 0; i < outFrames; i++)
        {
            double at = i * step;
            int a = Math.Min((int)at, inFrames - 1);
            int b = Math.Min(a + 1, inFrames - 1);
            float t = (float)(at - a);
            for (int c = 0; c < channels; c++)
                result[i * channels + c] = source[a * channels + c] + (source[b * channels + c] - source[a * channels + c]) * t;
        }
        return result;
    }
}

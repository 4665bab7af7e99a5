/*
 * Checks WavReader on files built in memory, on the shipped sounds, and through AudioClip.Load
 * from a temporary asset folder. Wav assembles a file from its header values and raw sample bytes,
 * which Pcm16 and Float32 supply, so a test can also build formats the reader must refuse.
 * Expected samples are interleaved floats from -1 to 1.
 */
using System.Text;
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public class WavReaderTests
{
    static byte[] Wav(ushort format, ushort channels, int rate, ushort bits, byte[] data, bool extraChunk = false)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size is not known yet; it is written over these four bytes once the file is
        // complete.
        w.Write(0);
        w.Write(Encoding.ASCII.GetBytes("WAVE"));
        if (extraChunk)
        {
            w.Write(Encoding.ASCII.GetBytes("LIST"));
            // An odd chunk size is followed by a pad byte that the size leaves out, so a reader
            // that skips just 3 bytes would miss the next chunk's start.
            w.Write(3);
            w.Write(new byte[] { 1, 2, 3, 0 });
        }
        w.Write(Encoding.ASCII.GetBytes("fmt "));
        w.Write(16);
        w.Write(format);
        w.Write(channels);
        w.Write(rate);
        w.Write(rate * channels * bits / 8);
        w.Write((ushort)(channels * bits / 8));
        w.Write(bits);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(data.Length);
        w.Write(data);
        w.Flush();
        var bytes = ms.ToArray();
        BitConverter.GetBytes(bytes.Length - 8).CopyTo(bytes, 4);
        return bytes;
    }

    static byte[] Pcm16(params short[] samples) => samples.SelectMany(BitConverter.GetBytes).ToArray();
    static byte[] Float32(params float[] samples) => samples.SelectMany(BitConverter.GetBytes).ToArray();

    [Fact]
    public void ReadsPcmAndFloatPastOtherChunks()
    {
        var (pcm, ch, rate) = WavReader.Read(Wav(1, 2, 22050, 16, Pcm16(16384, -32768, 0, 32767), extraChunk: true));
        Assert.Equal((2, 22050), (ch, rate));
        // 16-bit samples are divided by 32768, so -32768 gives exactly -1 while 32767 stays just
        // below 1.
        Assert.Equal([0.5f, -1f, 0f, 32767 / 32768f], pcm);

        var (flt, ch2, _) = WavReader.Read(Wav(3, 1, 48000, 32, Float32(0.25f, -2f, float.NaN)));
        Assert.Equal(1, ch2);
        // Float samples beyond full scale are limited, -2 to -1, and NaN becomes silence.
        Assert.Equal([0.25f, -1f, 0f], flt);
    }

    [Theory]
    [InlineData("not riff")]
    [InlineData("24 bit")]
    [InlineData("six channels")]
    [InlineData("no data")]
    public void RefusesWhatItCannotPlay(string what)
    {
        // The 24 bit and six channel files hold whole frames, so only their format can be the
        // reason for refusal. The last case keeps 36 bytes, the 12 of the RIFF header and the 24
        // of the fmt chunk, and so ends just before the data chunk.
        byte[] file = what switch
        {
            "not riff" => Encoding.ASCII.GetBytes("ID3 and then some mp3 bytes"),
            "24 bit" => Wav(1, 1, 44100, 24, new byte[6]),
            "six channels" => Wav(1, 6, 44100, 16, new byte[12]),
            _ => Wav(1, 1, 44100, 16, [])[..36],
        };
        Assert.Throws<InvalidDataException>(() => WavReader.Read(file));
    }

    [Fact]
    public void EveryShippedSoundDecodes()
    {
        var files = Directory.GetFiles(Path.Combine(HeadlessHost.FindAssets(), "sounds"), "*.wav", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var (samples, channels, rate) = WavReader.Read(File.ReadAllBytes(file));
            // Samples count every channel, so dividing by the channels gives frames; a hundredth
            // of the rate is 10 ms of them.
            Assert.True(samples.Length / channels > rate / 100, $"{Path.GetFileName(file)} is shorter than 10 ms");
        }
    }

    [Fact]
    public void LoadsFromTheSoundsFolderResampledToTheMixerRate()
    {
        var assets = Path.Combine(Path.GetTempPath(), "dalmoria-assets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(assets, "sounds", "ui"));
        File.WriteAllBytes(Path.Combine(assets, "sounds", "ui", "tick.wav"), Wav(1, 1, 24000, 16, Pcm16(0, 16384, 0, -16384)));
        File.WriteAllText(Path.Combine(assets, "sounds", "broken.wav"), "nonsense");
        try
        {
            var host = new HeadlessHost(assetDirectory: assets);
            host.Boot();
            var clip = AudioClip.Load("ui/tick");
            Assert.NotNull(clip);
            Assert.Equal(AudioMixer.FallbackRate, clip.frequency);
            Assert.Equal(8, clip.samples);
            // Doubling the rate puts a midpoint after each sample, such as 0.25 between 0 and 0.5;
            // the last sample has no successor and is repeated.
            Assert.Equal([0f, 0.25f, 0.5f, 0.25f, 0f, -0.25f, -0.5f, -0.5f], clip.data);

            Assert.Null(AudioClip.Load("broken"));
            Assert.Null(AudioClip.Load("missing"));
            Assert.Null(AudioClip.Load("../../etc/passwd"));
            // Unreadable, missing and outside names give null rather than throw, with three
            // warnings for the three loads.
            Assert.Equal(3, host.LogLines.Count(l => l.level == LogLevel.Warning && l.text.StartsWith("AudioClip.Load", StringComparison.Ordinal)));
        }
        finally
        {
            Directory.Delete(assets, recursive: true);
        }
    }
}

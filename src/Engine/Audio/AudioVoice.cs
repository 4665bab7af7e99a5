/*
 * Mixes one clip into a shared stereo buffer, stepping a fractional read position and blending
 * neighbouring samples linearly. Render keeps its place between calls: it spends delayFrames
 * first, then moves position by pitch per output frame.
 */
namespace Kestrin.Engine;

/// <summary>One playing instance of a clip inside a source: its read position, start delay and loudness.</summary>
internal sealed class AudioVoice
{
    public readonly AudioClip clip;
    public readonly float volumeScale;
    public double position;
    public long delayFrames;
    public bool paused;

    public AudioVoice(AudioClip clip, float volumeScale = 1f, long delayFrames = 0)
    {
        this.clip = clip;
        this.volumeScale = volumeScale;
        this.delayFrames = delayFrames;
    }

    /// <summary>Adds the voice into interleaved stereo <paramref name="mix"/>; false once it has ended.</summary>
    public bool Render(Span<float> mix, float gain, float pitch, bool loop)
    {
        if (paused) return true;
        int frames = mix.Length / 2;
        int i = 0;
        if (delayFrames > 0)
        {
            // A delay of 700 against a 512-frame buffer leaves this call silent and 188 frames to
            // skip in the next.
            long wait = Math.Min(delayFrames, frames);
            delayFrames -= wait;
            i = (int)wait;
        }
        var d = clip.data;
        int n = clip.samples;
        if (n == 0) return false;
        bool stereo = clip.channels == 2;
        for (; i < frames; i++)
        {
            if (position >= n)
            {
                if (!loop) return false;
                // Keeps the overshoot, so with n = 100 a position of 100.5 resumes at 0.5.
                position %= n;
            }
            int a = (int)position;
            // The last frame blends towards frame 0 when looping, otherwise with itself, so b
            // stays below n.
            int b = a + 1 < n ? a + 1 : loop ? 0 : a;
            float t = (float)(position - a);
            float l, r;
            if (stereo)
            {
                l = d[2 * a] + (d[2 * b] - d[2 * a]) * t;
                r = d[2 * a + 1] + (d[2 * b + 1] - d[2 * a + 1]) * t;
            }
            else
            {
                l = r = d[a] + (d[b] - d[a]) * t;
            }
            mix[2 * i] += l * gain;
            mix[2 * i + 1] += r * gain;
            position += pitch;
        }
        return loop || position < n;
    }
}

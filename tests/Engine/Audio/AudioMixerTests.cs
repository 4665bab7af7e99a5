/*
 * Drives the audio mixer by hand and compares its output sample by sample. Most tests boot a
 * headless host, start sounds on a source and call Mix for a few frames; each call continues where
 * the last one stopped, so the order of the calls is part of what is checked. The last two tests
 * step the host instead, to cover playing without an output and how much is queued ahead. The
 * host, the current mixer and Time are reached statically, and the shared collection keeps these
 * tests from overlapping others in it.
 */
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public class AudioMixerTests
{
    /// <summary>
    /// At 1000 frames a second one frame is one millisecond, so delays and queue lengths read
    /// directly as frame counts.
    /// </summary>
    const int Rate = 1000;

    sealed class RecordingOutput : IAudioOutput
    {
        public readonly List<float> Written = new();
        public int SampleRate => Rate;
        public int Channels { get; init; } = 2;
        /// <summary>
        /// Set by the test alone: Queue does not raise it, so a test decides how much the mixer
        /// believes is still waiting.
        /// </summary>
        public int QueuedFrames { get; set; }
        public void Queue(ReadOnlySpan<float> interleaved) => Written.AddRange(interleaved.ToArray());
    }

    /// <summary>
    /// A null output means a recording one here, so a test that wants no output at all has to build
    /// its own host.
    /// </summary>
    static (HeadlessHost host, AudioMixer mixer) Boot(IAudioOutput? output = null)
    {
        var host = new HeadlessHost { Audio = output ?? new RecordingOutput() };
        host.Boot();
        return (host, AudioMixer.ForCurrent());
    }

    static AudioSource NewSource(AudioClip? clip = null)
    {
        var obj = new SceneObject("speaker");
        return obj.AddComponent(new AudioSource { clip = clip });
    }

    /// <summary>
    /// Mono at the mixer's own rate: at pitch 1 each clip frame gives one mixed frame, with no
    /// resampling to blur the expected values.
    /// </summary>
    static AudioClip Constant(float value, int frames) => AudioClip.Create("dc", Enumerable.Repeat(value, frames).ToArray(), 1, Rate);

    static float[] Left(ReadOnlySpan<float> stereo)
    {
        var left = new float[stereo.Length / 2];
        for (int i = 0; i < left.Length; i++) left[i] = stereo[2 * i];
        return left;
    }

    [Fact]
    public void OverlappingOneShotsSumAndEachEndsOnItsOwn()
    {
        var (_, mixer) = Boot();
        var source = NewSource();
        source.PlayOneShot(Constant(0.25f, 4));
        // Adds 0.5 * 0.5 = 0.25 to the first clip's 0.25 for two frames; the first then runs on
        // alone for two more.
        source.PlayOneShot(Constant(0.5f, 2), volumeScale: 0.5f);
        Assert.True(source.isPlaying);
        Assert.Equal([0.5f, 0.5f, 0.25f, 0.25f, 0f, 0f], Left(mixer.Mix(6)));
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void LoopWrapsToTheStartAndPitchStepsFaster()
    {
        var (_, mixer) = Boot();
        var ramp = AudioClip.Create("ramp", [0f, 0.1f, 0.2f, 0.3f], 1, Rate);
        var source = NewSource(ramp);
        source.loop = true;
        source.Play();
        Assert.Equal([0f, 0.1f, 0.2f, 0.3f, 0f, 0.1f], Left(mixer.Mix(6)));
        Assert.Equal([0.2f, 0.3f, 0f], Left(mixer.Mix(3)));
        Assert.True(source.isPlaying);

        // Play starts again from the first frame, and at pitch 2 it reads frames 0 and 2, then
        // passes the end.
        source.loop = false;
        source.pitch = 2f;
        source.Play();
        Assert.Equal([0f, 0.2f, 0f, 0f], Left(mixer.Mix(4)));
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void LoudSoundsTogetherClipAtFullScale()
    {
        var (_, mixer) = Boot();
        var source = NewSource();
        for (int i = 0; i < 4; i++) source.PlayOneShot(Constant(0.6f, 2));
        source.PlayOneShot(AudioClip.Create("neg", [-0.9f, -0.9f, -0.9f, -0.9f], 2, Rate));
        var mix = mixer.Mix(2).ToArray();
        Assert.All(mix, s => Assert.InRange(s, -1f, 1f));
        // The sum is 4 * 0.6 - 0.9 = 1.5, limited to 1. Limiting after each sound in turn would
        // leave 0.1 instead.
        Assert.Equal(1f, mix[0]);
    }

    [Fact]
    public void DisablingSilencesAtOnceAndDropsRequests()
    {
        var (_, mixer) = Boot();
        var source = NewSource(Constant(0.5f, 100));
        source.loop = true;
        source.Play();
        source.PlayOneShot(Constant(0.25f, 100));
        Assert.Equal(0.75f, Left(mixer.Mix(1))[0]);

        source.enabled = false;
        Assert.False(source.isPlaying);
        source.Play();
        source.PlayOneShot(Constant(0.25f, 100));
        Assert.All(mixer.Mix(4).ToArray(), s => Assert.Equal(0f, s));

        // Enabling brings back neither the loop nor the requests made while disabled; it takes a
        // new Play or, as below, playOnAwake.
        source.enabled = true;
        Assert.False(source.isPlaying);
        Assert.All(mixer.Mix(4).ToArray(), s => Assert.Equal(0f, s));
        source.Play();
        Assert.Equal(0.5f, Left(mixer.Mix(1))[0]);

        source.playOnAwake = true;
        source.sceneObject.SetActive(false);
        Assert.All(mixer.Mix(2).ToArray(), s => Assert.Equal(0f, s));
        source.sceneObject.SetActive(true);
        Assert.Equal(0.5f, Left(mixer.Mix(1))[0]);
    }

    [Fact]
    public void PauseDelayMuteAndStop()
    {
        var (_, mixer) = Boot();
        var source = NewSource(Constant(0.5f, 4));
        // 0.002 s is two silent frames, and the source already counts as playing during them.
        source.PlayDelayed(0.002f);
        Assert.True(source.isPlaying);
        Assert.Equal([0f, 0f, 0.5f], Left(mixer.Mix(3)));

        source.Pause();
        Assert.False(source.isPlaying);
        Assert.Equal([0f, 0f], Left(mixer.Mix(2)));
        source.UnPause();
        // Muting, unlike pausing, lets the clip run on: one frame was heard before the pause and
        // one passes muted, so two of the four remain.
        source.mute = true;
        Assert.Equal([0f], Left(mixer.Mix(1)));
        source.mute = false;
        Assert.Equal([0.5f, 0.5f, 0f], Left(mixer.Mix(3)));
        Assert.False(source.isPlaying);

        source.Play();
        source.PlayOneShot(Constant(0.25f, 10));
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal([0f], Left(mixer.Mix(1)));
    }

    [Fact]
    public void WithoutOutputSourcesPlayOnInRealTimeWhateverTheTimeScale()
    {
        var host = new HeadlessHost { Audio = null };
        host.Boot();
        var source = NewSource(AudioClip.Create("half second", new float[AudioMixer.FallbackRate / 2], 1, AudioMixer.FallbackRate));
        Time.timeScale = 0f;
        source.Play();
        // Half a second must end between the 27th and the 32nd step, which fits steps of about
        // 1/60 s, even with game time stopped.
        host.Step(27);
        Assert.True(source.isPlaying);
        host.Step(5);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void KeepsAboutSeventyMillisecondsQueued()
    {
        var output = new RecordingOutput { Channels = 1 };
        var (host, _) = Boot(output);
        var source = NewSource(Constant(0.5f, 1000));
        source.Play();
        host.Step();
        Assert.Equal(70, output.Written.Count);
        Assert.All(output.Written, s => Assert.Equal(0.5f, s));

        // With 60 frames waiting only 10 are added to reach 70; with 90 waiting, none are.
        output.QueuedFrames = 60;
        host.Step();
        Assert.Equal(80, output.Written.Count);
        output.QueuedFrames = 90;
        host.Step();
        Assert.Equal(80, output.Written.Count);
    }
}

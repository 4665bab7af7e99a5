/*
 * Checks animator states, triggers and particle emitters by stepping a headless engine and reading
 * rotations, alpha, counts and pixels. The animator tests set parameters, step a known number of
 * frames and compare the value a tween should have reached by then. The particle test follows one
 * spark through its fall, fade and death. At 60 frames a second, 30 frames are half a second.
 */
using System.Numerics;
using SkiaSharp;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public sealed class AnimatorTests
{
    /// <summary>
    /// Builds the card inactive, so a test can set parameters before any state plays. One bool
    /// picks between the half-second turn and the instant return, and ends records each finished
    /// turn.
    /// </summary>
    static (HeadlessHost host, SceneObject card, Animator animator, List<string> ends) Card()
    {
        var host = new HeadlessHost();
        host.Boot();
        var card = new SceneObject("Card");
        card.SetActive(false);
        var ends = new List<string>();
        var animator = card.AddComponent(new Animator());
        animator.states.Add(new AnimatorState
        {
            name = "open",
            parameter = "isOpen",
            tweens = { Tween.Rotate(new Vector3(0, 180, 0), 0.5f, Vector3.Zero) },
            onEnd = () => ends.Add("open"),
        });
        animator.states.Add(new AnimatorState { name = "shut", parameter = "isOpen", equals = 0, tweens = { Tween.Rotate(Vector3.Zero, 0f) } });
        return (host, card, animator, ends);
    }

    [Fact]
    public void ParameterSetBeforeTheFirstFramePlaysTheStateToItsEndOnce()
    {
        var (host, card, animator, ends) = Card();
        animator.SetBool("isOpen", true);
        card.SetActive(true);
        // The state is chosen during activation, before any Step.
        Assert.Equal("open", animator.currentState?.name);
        host.Step(15); // 0.25 s
        Assert.Equal(90f, card.transform.localEulerAngles.Y, 1f);
        // 45 frames in all are 0.75 s, well past the 0.5 s turn, and onEnd must still have run
        // just once.
        host.Step(30);
        Assert.Equal(180f, card.transform.localEulerAngles.Y, 0.5f);
        Assert.Equal(["open"], ends);
        Assert.False(animator.isPlaying);

        animator.SetInteger("isOpen", 0); // an int given to a bool reads as "not zero"
        Assert.False(animator.GetBool("isOpen"));
        host.Step();
        Assert.Equal("shut", animator.currentState?.name);
    }

    [Fact]
    public void HidingAndShowingReplaysAndTimeScaleAndSpeedApply()
    {
        var (host, card, animator, ends) = Card();
        // A hashed name reaches the same parameter as the plain string.
        animator.SetBool(Animator.StringToHash("isOpen"), true);
        card.SetActive(true);
        // 40 frames complete the first turn, which accounts for the first entry in ends.
        host.Step(40);
        card.SetActive(false);
        animator.SetBool("isOpen", true); // set while hidden
        // Showing the card starts the turn again from 0 at once, though the parameter did not
        // change.
        card.SetActive(true);
        Assert.Equal(0f, card.transform.localEulerAngles.Y, 0.5f);
        Time.timeScale = 0;
        host.Step(30);
        Assert.Equal(0f, card.transform.localEulerAngles.Y, 0.5f);
        Time.timeScale = 1;
        // Double speed fits the 0.5 s turn into 15 frames, or 0.25 s, and its end brings the count
        // to 2.
        animator.speed = 2;
        host.Step(15);
        Assert.Equal(180f, card.transform.localEulerAngles.Y, 0.5f);
        Assert.Equal(2, ends.Count);
    }

    [Fact]
    public void TriggerRestartsItsStateAndFallsBackWhenDone()
    {
        var host = new HeadlessHost();
        host.Boot();
        var notice = new SceneObject("Notice");
        var image = notice.AddComponent(new Image { color = SKColors.White });
        var animator = notice.AddComponent(new Animator());
        animator.states.Add(new AnimatorState { name = "show", parameter = "ShowNoti", isTrigger = true, tweens = { Tween.Fade(0, 1f, 1f) } });
        // This state has no parameter, so it is what plays when no trigger is active, both at the
        // start and after the fade.
        animator.states.Add(new AnimatorState { name = "idle", tweens = { Tween.Fade(0, 0) } });
        host.Step();
        Assert.Equal("idle", animator.currentState?.name);
        animator.SetTrigger("ShowNoti");
        host.Step(30);
        Assert.InRange(image.color.Alpha, 120, 135);
        // Firing the trigger halfway restarts the fade: after one frame alpha is near 251, where a
        // fade left running would be near 123.
        animator.SetTrigger("ShowNoti");
        host.Step();
        Assert.True(image.color.Alpha > 245);
        // 61 more frames pass the one-second fade, so the trigger's state ends and idle takes
        // over.
        host.Step(61);
        Assert.Equal("idle", animator.currentState?.name);
        Assert.Equal(0, image.color.Alpha);
    }
}

[Collection("engine")]
public sealed class ParticleTests
{
    [Fact]
    public void EmitsFallsFadesAndDiesOut()
    {
        var fx = new RenderFixture();
        var canvas = RenderFixture.Canvas();
        // One burst particle, no steady emission and no starting speed leave gravity as the only
        // thing that moves the spark, so its place can be computed.
        var emitter = RenderFixture.Child(canvas.rectTransform, "Sparks", 50, 50, 0, 0).AddComponent(new ParticleSystem
        {
            looping = false,
            duration = 0.5f,
            emissionRate = 0,
            burst = 1,
            lifetime = new Vector2(1, 1),
            speed = new Vector2(0, 0),
            gravity = 100,
            color = SKColors.White,
            size = new Vector2(6, 6),
        });
        // The burst is emitted as the component is added, before any Step.
        Assert.Equal(1, emitter.particleCount);
        using (var bmp = fx.Render()) Assert.Equal(SKColors.White, bmp.GetPixel(50, 50));
        // The long lifetime keeps particles from dying while they are counted, and the transparent
        // colour keeps them out of the pixel checks.
        var steady = RenderFixture.Child(canvas.rectTransform, "Steady", 0, 0, 0, 0).AddComponent(new ParticleSystem
        { looping = true, duration = 0.25f, emissionRate = 20, burst = 2, lifetime = new Vector2(10, 10), color = SKColors.Transparent });
        fx.Host.Step(30);
        Assert.Equal(1, emitter.particleCount);
        Assert.Equal(2 + 10 + 2 * 2, steady.particleCount); // two rounds of a quarter second, each opening with a burst
        // Emission stops after 0.5 s, but the spark lives for 1 s, so the emitter is alive without
        // playing.
        Assert.False(emitter.isPlaying);
        Assert.True(emitter.IsAlive());
        using (var bmp = fx.Render())
        {
            // The spark has fallen about 12 units and is half faded.
            var p = bmp.GetPixel(50, 62);
            Assert.InRange(p.Red, 100, 160);
        }
        // A total of 90 frames is 1.5 s, longer than the spark's life.
        fx.Host.Step(60);
        Assert.False(emitter.IsAlive());
        emitter.Play();
        // Clear removes the particles but does not stop the emitter, so it counts as alive with
        // none left.
        emitter.Clear();
        Assert.Equal(0, emitter.particleCount);
        Assert.True(emitter.IsAlive());
    }
}

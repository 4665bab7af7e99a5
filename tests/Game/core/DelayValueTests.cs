/*
 * Exercises DelayValue, a number that rolls from its shown value to a new target over a duration
 * and tints its label by direction. SetValue shows a number at once; after SetDelayValue the roll
 * reaches the label through UpdateValue and UpdateColor, so the tests alternate those calls with
 * steps of the host clock. LerpValue, the static interpolation, is checked on its own without a
 * host.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class DelayValueTests
{
    DelayValue m_money = new() { m_fDuration = 1, m_colDefault = SKColors.White, m_colPositive = SKColors.Green, m_colNegative = SKColors.Red };

    [Fact]
    public void RollsInWholeStepsAndTintsUntilAfterItsEnd()
    {
        var host = TestHost.Boot();
        var label = new SceneObject("money").AddComponent<Text>();
        m_money.SetValue(1000, label);
        Assert.Equal("1,000", label.text);

        m_money.SetDelayValue(0);
        var shown = new List<string>();
        var tints = new List<SKColor>();
        for (int i = 0; i < 4; i++)
        {
            m_money.UpdateValue(label);
            m_money.UpdateColor(label);
            shown.Add(label.text);
            tints.Add(label.color);
            host.Step(1, 0.5f);
        }
        // The updates run at 0, 0.5, 1 and 1.5 s. At exactly 1 s the number is already 0 but the
        // tint is still red; the default colour comes back on the update past the end.
        Assert.Equal(["1,000", "500", "0", "0"], shown);
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Red, SKColors.White], tints);
        Assert.Equal(0, m_money.curValue);
    }

    [Fact]
    public void GameClockPauseHoldsTheRollUnlessUnscaled()
    {
        var host = TestHost.Boot();
        var label = new SceneObject("money").AddComponent<Text>();
        m_money.valueFormatter = v => v + "원";
        m_money.SetValue(0, label);
        // Assignment copies the struct, so two separate rolls run from here: 0.5 s at time scale 0
        // leaves the scaled one at 0 and takes the unscaled one to 50.
        var real = m_money;
        real.unscaledTime = true;
        m_money.SetDelayValue(100);
        real.SetDelayValue(100);
        Time.timeScale = 0;
        host.Step(1, 0.5f);
        m_money.UpdateValue(label);
        Assert.Equal("0원", label.text);
        real.UpdateValue(label);
        Assert.Equal("50원", label.text);
    }

    /// <summary>
    /// Fractions are dropped (7 * 0.5 = 3.5 gives 3), a time before the start holds the start
    /// value, and a zero duration gives the target.
    /// </summary>
    [Theory]
    [InlineData(0L, 1000L, 0.5f, 1f, 500L)]
    [InlineData(0L, 7L, 0.5f, 1f, 3L)]
    [InlineData(0L, 1000L, -1f, 1f, 0L)]
    [InlineData(5L, 5L, 0f, 1f, 5L)]
    [InlineData(0L, 1000L, 0f, 0f, 1000L)]
    [InlineData(0L, 100_000_001L, 0.5f, 1f, 50_000_000L)]
    public void ADelayedValueStepsInWholeUnitsFromStartToTarget(long start, long target, float now, float duration, long expected) =>
        Assert.Equal(expected, DelayValue.LerpValue(start, target, 0, duration, now));

    [Fact]
    public void ZeroDurationAndEqualStartShowTheTargetAtTheNextUpdate()
    {
        TestHost.Boot();
        var label = new SceneObject("money").AddComponent<Text>();
        m_money.SetValue(10, label);
        m_money.SetDelayValue(30, 30);
        m_money.UpdateValue(label);
        m_money.UpdateColor(label, SKColors.Blue);
        Assert.Equal(("30", SKColors.White), (label.text, label.color));
        m_money.duration = 0;
        m_money.SetDelayValue(40);
        // A null label is accepted and the value still advances, so curValue reaches 40.
        m_money.UpdateValue(null);
        Assert.Equal(40, m_money.curValue);
    }
}

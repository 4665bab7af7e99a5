/*
 * Runs a free spin through the lotto view with a table whose prize rounds down to nothing. Opening
 * the view pauses the game, so the view must return to READY without a payment and closing it must
 * lift the pause.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Roulette;

/// <summary>The lotto view of the free spin: a run that pays nothing must not leave it stuck with the game paused.</summary>
[Collection("engine")]
public sealed class LottoViewTests : IDisposable
{
    /// <summary>
    /// A tenth of 9 is 0 in whole money, so no reward event arrives to end the run.
    /// </summary>
    readonly LottoRig m_rig = new(LottoRig.Table((1, LottoRig.Same(9))));

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void ARunThatPaysNothingLeavesTheViewReadyAndClosable()
    {
        m_rig.Opened();
        var canvas = new SceneObject("Canvas");
        var view = LottoWindow.BuildLotto(canvas.transform);
        m_rig.Host.Step();
        CommonUI.ShowLotto(true);
        Assert.True(view.isOpen);
        Assert.True(TimeManager.isGamePaused);

        view.RequestSpin();
        Assert.Equal(UILotto.MODE.SPIN, view.curMode);
        // Waits up to 600 steps for the view to leave SPIN by itself.
        Assert.True(m_rig.Host.StepUntil(() => view.curMode != UILotto.MODE.SPIN, 60 * 10));

        Assert.Equal(UILotto.MODE.READY, view.curMode);
        Assert.Empty(m_rig.Paid);
        Assert.Equal(1, LottoManager.rouletteDayRemains.Value);
        view.Close();
        Assert.False(view.isOpen);
        Assert.False(TimeManager.isGamePaused);
    }
}

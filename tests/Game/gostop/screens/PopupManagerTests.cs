/*
 * Checks how UIPopupManager shows, queues and replaces notices. Requests come in through CommonUI,
 * the game's events or the manager itself, and the texts are read from the popups on the screen.
 * The dividing rule is the callback: a notice that has one holds its place until it is answered,
 * and one without gives way to the next.
 */
using Xunit;

namespace Dalmoria.Tests.Screens;

[Collection("engine")]
public sealed class PopupManagerTests
{
    /// <summary>
    /// Looked up on each use, so it follows the scene of the rig at hand.
    /// </summary>
    static UIPopupManager Manager => Kestrin.Engine.EngineObject.FindFirstObjectByType<UIPopupManager>()!;

    [Fact]
    public void ANoticeWaitingOnItsCallbackKeepsItAndShowsTheNextAfterIt()
    {
        using var rig = new ScreenRig();
        var order = new List<string>();
        CommonUI.ShowNotice("현금 복구", "첫 알림", () => order.Add("first"));
        CommonUI.ShowNotice("공지", "두 번째 알림", () => order.Add("second"));
        rig.Host.Step();
        Assert.Equal("첫 알림", ScreenRig.TextOf("GamePopupOk", "Message"));
        // The notice on show is not counted, so two requests leave one in the queue.
        Assert.Equal(1, Manager.QueuedCount(Manager.m_uiPopupOk!));

        rig.Click("TXT_OK");
        Assert.Equal(["first"], order);
        // The next notice takes its place within the click, without another step of the host.
        Assert.Equal("두 번째 알림", ScreenRig.TextOf("GamePopupOk", "Message"));
        rig.Click("TXT_OK");
        Assert.Equal(["first", "second"], order);
        Assert.False(Manager.m_uiPopupOk!.isOpend);
    }

    [Fact]
    public void ANoticeWithoutACallbackIsReplacedAndAnEmptyMessageKeepsTheOldText()
    {
        using var rig = new ScreenRig();
        CommonUI.ShowNotice("하나", "첫째", null);
        CommonUI.ShowNotice("둘", "둘째", null);
        rig.Host.Step();
        Assert.Equal("둘째", ScreenRig.TextOf("GamePopupOk", "Message"));
        // With a null callback nobody waits for the answer, so the second notice overwrites the
        // first and nothing is queued.
        Assert.Equal(0, Manager.QueuedCount(Manager.m_uiPopupOk!));
        CommonUI.ShowNotice("셋", "", null);
        Assert.Equal("셋", ScreenRig.TextOf("GamePopupOk", "Title"));
        // Only the title changed: an empty message leaves the earlier text standing.
        Assert.Equal("둘째", ScreenRig.TextOf("GamePopupOk", "Message"));
    }

    /// <summary>
    /// The multiplier shown is twice the count plus one: 0 gives 2, 1 gives 4 and 2 gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, "2배")]
    [InlineData(1, "4배")]
    [InlineData(2, "6배")]
    public void TheDrawNoticeNamesTheNextGamesMultiplierAndItsOkDealsAgain(int draws, string shown)
    {
        using var rig = new ScreenRig();
        PlayBoard.s_iNagariCount.Value = draws;
        bool confirmed = false;
        PlayBoard.onDraw.Call(() => confirmed = true);
        rig.Host.Step();
        Assert.Contains(shown, ScreenRig.TextOf("GamePopupOk", "Message"));
        // Escape answers the notice as OK does, so the draw's callback runs.
        rig.Escape();
        Assert.True(confirmed);
    }

    [Fact]
    public void VideoPayoutNoticesShowTheRatioAndSignedMoney()
    {
        using var rig = new ScreenRig();
        PlayManager.onRvRestoreLoss.Call(4000, 0.555f);
        rig.Host.Step();
        // The ratio keeps one decimal where it has one, 0.555 as 55.5%, and drops it for 0.5.
        Assert.Contains("55.5%", ScreenRig.TextOf("GamePopupOkMoney", "Message"));
        Assert.Equal("+4000냥", ScreenRig.TextOf("GamePopupOkMoney", "Money"));
        Assert.Equal("50%", UIResult.Percent(0.5f));
        Assert.Equal("0냥", Defines.Text.GetEarnMoney(0));
    }

    [Fact]
    public void WithoutItsPopupARequestRunsItsAnswerAtOnce()
    {
        using var rig = new ScreenRig();
        var manager = Manager;
        // With the popup references gone, the question counts as answered yes and the money notice
        // as confirmed, so a caller is not left waiting.
        manager.m_uiPopupYesNo = null;
        manager.m_uiPopupOkMoney = null;
        bool yes = false, ok = false;
        manager.OpenYesNoPopup("t", "m", () => yes = true, null);
        manager.OpenOkMoneyPopup("t", "m", 10, () => ok = true);
        Assert.True(yes);
        Assert.True(ok);
    }
}

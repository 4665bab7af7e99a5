/*
 * Covers the end of a game on the screen: which extra the win and loss popups offer, which effect
 * precedes a win, the wording of the tips, how mission notices wait behind a result, and how the
 * windows shrink to their content. The choices are tested as plain functions on a ResultInfo. The
 * rest raises onPlayerWin or onPlayerLose on a ScreenRig and steps the host until the popups have
 * reacted.
 */
using Xunit;

namespace Dalmoria.Tests.Screens;

[Collection("engine")]
public sealed class ResultTests
{
    /// <summary>
    /// A win whose last flag is false, which lets the popup open; with true there nothing opens.
    /// </summary>
    static ResultInfo Win(int score, int multiplier, long bet, long earned) => new(true, score, multiplier, bet, earned, 0, false);

    /// <summary>
    /// The pay due is score x multiplier x bet. In the last case 40 x 10 = 400 is due and 100 paid;
    /// the 300 missing is more than twice the pay, so it is a seizure even without a super bet.
    /// </summary>
    [Theory]
    // Paid in full: a share at 100 or more with nothing buyable, else the land map.
    [InlineData(100, 1, 10, 1000, false, 0, UIResultWin.MODE.SHARE)]
    [InlineData(99, 1, 10, 990, false, 0, UIResultWin.MODE.LAND)]
    [InlineData(100, 1, 10, 1000, false, 2, UIResultWin.MODE.LAND)]
    // 100 paid of 250: the shortfall is not above twice the pay, so the land map.
    [InlineData(25, 1, 10, 100, false, 0, UIResultWin.MODE.LAND)]
    [InlineData(25, 1, 10, 100, true, 0, UIResultWin.MODE.SEIZURE)]
    [InlineData(40, 1, 10, 100, false, 0, UIResultWin.MODE.SEIZURE)]
    public void TheWinPopupChoosesItsExtraFromTheShortfall(int score, int multiplier, long bet, long earned, bool superBet, int buyable, UIResultWin.MODE mode) =>
        Assert.Equal(mode, UIResultWin.ChooseMode(Win(score, multiplier, bet, earned), superBet, buyable));

    /// <summary>
    /// The floor passed in is 7000, and a loss of exactly 7000 still gets the roulette; the tip
    /// starts at 7001. The other two cases offer nothing: one has no money left, the other is at
    /// level 4.
    /// </summary>
    [Theory]
    [InlineData(7000, 100, 5000, 10, UIResultLose.MODE.ROULETTE)]
    [InlineData(7001, 100, 5000, 10, UIResultLose.MODE.RECOVER)]
    [InlineData(5000, 20, 0, 10, UIResultLose.MODE.NONE)]
    [InlineData(5000, 20, 100, 4, UIResultLose.MODE.NONE)]
    public void TheLossPopupOffersTheTipOnlyPastTheFloor(long lost, int score, long money, int level, UIResultLose.MODE mode) =>
        Assert.Equal(mode, UIResultLose.ChooseMode(new ResultInfo(false, score, 1, 10, lost, 0, false), 7000, money, level));

    [Fact]
    public void TheWinEffectTakesTheHighestThresholdReachedAndNeverZero()
    {
        var ten = new UIWinEffect.EffectInfo { m_iActiveScore = 10 };
        var thirty = new UIWinEffect.EffectInfo { m_iActiveScore = 30 };
        var zero = new UIWinEffect.EffectInfo { m_iActiveScore = 0 };
        // A score of 30 reaches 30 itself, 29 falls back to 10, and 9 finds nothing although the
        // zero entry lies below it.
        UIWinEffect.EffectInfo[] list = [zero, ten, thirty];
        Assert.Same(thirty, UIWinEffect.Select(list, 30));
        Assert.Same(ten, UIWinEffect.Select(list, 29));
        Assert.Null(UIWinEffect.Select(list, 9));
    }

    [Fact]
    public void AWinPlaysItsEffectThenOpensAndOkFinishesTheGame()
    {
        using var rig = new ScreenRig();
        PlayBoard.currentStatus.value = PlayBoard.STATUS.WIN;
        PlayBoard.onPlayerWin.Call(Win(3, 2, 100, 600));
        rig.Host.Step(5);
        Assert.True(ScreenRig.Shown("Win"));
        // While the effect plays, the result window is either not visible at all or has its Root
        // switched off.
        Assert.False(ScreenRig.Shown("ResultWin") && ScreenRig.Visible("ResultWin")!.transform.Find("Root")!.sceneObject.activeSelf);
        rig.Host.StepUntil(() => ScreenRig.Shown("Detail"), 300);
        Assert.Equal("+600냥", ScreenRig.TextOf("ResultWin", "Money"));
        // 3 points x 2 = 6, and 6 x the bet of 100 = 600.
        Assert.StartsWith("6점", ScreenRig.TextOf("ResultWin", "Score"));
        rig.Click("Ok");
        Assert.False(ScreenRig.Shown("Detail"));
    }

    [Fact]
    public void WithoutAWinEffectTheWinPopupOpensAtOnce()
    {
        using var rig = new ScreenRig();
        Kestrin.Engine.EngineObject.Destroy(Kestrin.Engine.EngineObject.FindFirstObjectByType<UIWinEffect>());
        // The effect is removed and a step run before the win is raised, so nothing is left to
        // hold the popup back.
        rig.Host.Step();
        PlayBoard.onPlayerWin.Call(Win(3, 1, 100, 300));
        rig.Host.Step();
        Assert.True(ScreenRig.Shown("Detail"));
    }

    [Fact]
    public void AResultWithoutAStopOpensNothing()
    {
        using var rig = new ScreenRig();
        // The last argument is true here, for a loss and a win alike, and neither may open its
        // window.
        PlayBoard.onPlayerLose.Call(new ResultInfo(false, 3, 1, 100, 300, 0, true));
        PlayBoard.onPlayerWin.Call(new ResultInfo(true, 3, 1, 100, 300, 0, true));
        rig.Host.Step(5);
        Assert.False(ScreenRig.Shown("Detail"));
    }

    [Fact]
    public void TheTipsFormatTheShareInShortUnits()
    {
        // Half of 150000 is 75000, written as 7.5 units of ten thousand.
        Assert.Equal("<color=#ffd86b>7.5만냥</color>을 돌려 받을 수 있습니다.\n(잃은 금액의 <color=#a6d8cc>50%</color>)", UIResultLose.WinnersTip(150000, 0.5f));
        // The seizure tip names the whole 100000, not the half.
        Assert.Contains("10만냥", UIResultWin.SeizureTip(100000, 0.5f));
    }

    [Fact]
    public void AMissionNoticeWaitsBehindAResultAndDropsInOnceItCloses()
    {
        using var rig = new ScreenRig();
        var noti = UIInstantNoti.GetPopup()!;
        // A local function, so that each check reads the screen afresh.
        bool Strip() => ScreenRig.Shown("Strip");

        // A notice arriving while the loss stands waits; closing the result lets it drop in.
        PlayBoard.onPlayerLose.Call(new ResultInfo(false, 3, 1, 100, 300, 0, false));
        rig.Host.Step(5);
        UIInstantNoti.RequestOpen("title", "done", null);
        rig.Host.Step(5);
        Assert.False(Strip());
        // The notice is kept back and not lost, which is what lets it drop in after the click
        // below.
        Assert.True(noti.isHeld);
        rig.Click("Ok");
        rig.Host.Step(2);
        Assert.True(Strip());
        Assert.Equal("done", noti.m_txtMessgae!.text);

        // A notice already showing when a result opens is taken away, then shown again after it.
        Kestrin.Engine.EngineObject.Destroy(Kestrin.Engine.EngineObject.FindFirstObjectByType<UIWinEffect>());
        rig.Host.Step();
        PlayBoard.onPlayerWin.Call(Win(3, 1, 100, 300));
        rig.Host.Step(2);
        Assert.True(ScreenRig.Shown("Detail"));
        // The result takes the strip off the screen, but the notice survives and returns after OK.
        Assert.False(Strip());
        rig.Click("Ok");
        rig.Host.Step(2);
        Assert.True(Strip());

        // Closing it drops a waiting notice for good.
        PlayBoard.onPlayerLose.Call(new ResultInfo(false, 3, 1, 100, 300, 0, false));
        rig.Host.Step(2);
        UIInstantNoti.RequestOpen("title", "later", null);
        // Closing while the notice is still held discards it, so the end of the result brings
        // nothing back.
        UIInstantNoti.RequestClose();
        rig.Click("Ok");
        rig.Host.Step(2);
        Assert.False(Strip());
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    public void TheLossWindowKeepsRoomOnlyForWhatItShows(bool strip, bool baks, bool offer)
    {
        // Mark to 180; strip 44 high at 186; score, bet and money 212 high; stamps 70 high; the
        // offer's 190 sits on the buttons, which stand 130 high at the bottom.
        var l = UIResultLose.Layout.For(strip, baks, offer);
        // The parts are listed from top to bottom, since the loop compares each one only with the
        // part before it.
        var parts = new List<(float Top, float Bottom)> { (0, 180) };
        if (strip) parts.Add((186, 230));
        parts.Add((l.LinesTop, l.LinesTop + 212));
        if (baks) parts.Add((l.BaksTop, l.BaksTop + 70));
        // The offer ends where the buttons begin, a gap of exactly 0.
        if (offer) parts.Add((l.Height - 320, l.Height - 130));
        parts.Add((l.Height - 130, l.Height));
        // A negative gap would mean two parts overlap, and one above 20 an empty band left by
        // something not shown. Without a strip the lines must therefore start between 180 and 200,
        // with it between 230 and 250.
        for (int i = 1; i < parts.Count; i++)
            Assert.InRange(parts[i].Top - parts[i - 1].Bottom, 0, 20);
    }

    [Fact]
    public void APlainLossClosesTheWindowUpToWhatItHolds()
    {
        using var rig = new ScreenRig();
        var popup = Kestrin.Engine.EngineObject.FindFirstObjectByType<UIResultLose>()!;
        PlayBoard.onPlayerLose.Call(new ResultInfo(false, 3, 1, 100, 300, 0, false));
        rig.Host.Step(2);
        // No offer, strip or stamps are expected for this small loss, so the plain layout applies.
        Assert.Equal(UIResultLose.MODE.NONE, popup.m_eMode);
        var plain = UIResultLose.Layout.For(false, false, false);
        Assert.Equal(plain.Height, popup.m_rtWindow!.sizeDelta.Y);
        // The layout counts downward from the top while the anchored position grows upward, hence
        // the minus sign.
        Assert.Equal(-plain.LinesTop, popup.m_rtLines!.anchoredPosition.Y);

        // A win without bak stamps or secretaries' strips closes up under its money; a stamp opens the band again.
        var win = Kestrin.Engine.EngineObject.FindFirstObjectByType<UIResultWin>()!;
        PlayBoard.onPlayerWin.Call(Win(3, 1, 100, 300));
        rig.Host.Step(2);
        // With no stamps or strips, the window gives up the whole room kept for extras.
        Assert.Equal(UIResultWin.FullHeight - UIResultWin.ExtrasRoom, win.m_rtWindow!.sizeDelta.Y);
        win.m_objPeeBak!.SetActive(true);
        // The stamp is switched on by hand, so Fit is called again to work out the height with it.
        win.Fit();
        Assert.Equal(UIResultWin.FullHeight, win.m_rtWindow.sizeDelta.Y);
    }
}

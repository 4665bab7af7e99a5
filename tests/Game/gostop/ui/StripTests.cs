/*
 * Checks the strips and panels around the table: the head strip, a player's deck strip, the deck
 * detail and the record view. Each test builds one component with bare text and marker objects,
 * steps a frame so that it starts and subscribes, then changes shared values or raises events and
 * reads what was written. Several of these components pause the game through the static
 * TimeManager, so the tests also check that every pause taken is given back.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.GoStop.Ui;

[Collection("engine")]
public sealed class StripTests
{
    /// <summary>
    /// Puts each text on an object of its own, so that one can be hidden without the others.
    /// </summary>
    static Text T(string name) => new SceneObject(name).AddComponent(new Text());

    [Fact]
    public void TheHeadStripShowsRecordGaugeAndEitherThisGamesMultiplierOrTheNextOffer()
    {
        var rig = new GoStopRig();
        var gauges = Enumerable.Range(0, 5).Select(i => (SceneObject?)new SceneObject($"G{i}")).ToArray();
        var fails = Enumerable.Range(0, 5).Select(i => (SceneObject?)new SceneObject($"F{i}")).ToArray();
        var head = new SceneObject("Head").AddComponent(new UIPlayBoard
        {
            m_txtPlayRecord = T("Record"),
            m_txtSuperBetMulti = T("Multi"),
            m_txtSuperBetReserve = T("Reserve"),
            m_txtLevel = T("Level"),
            m_arrSuperBetGauges = gauges,
            m_arrSuperBetFails = fails,
        });
        rig.Host.Step();
        Assert.Equal("LEVEL 1", head.m_txtLevel!.text);

        var record = new RecordSave { m_iTotalWin = 12, m_iCurWinStreak = 1 };
        RecordSave.onChanged.Call(record);
        Assert.Equal("12승", head.m_txtPlayRecord!.text);
        // A streak of 1 was left out of the text above; a streak of 3 is added in brackets.
        record.m_iCurWinStreak = 3;
        RecordSave.onChanged.Call(record);
        Assert.Equal("12승(3연승)", head.m_txtPlayRecord.text);

        // Each entry lights the gauge or the fail mark at its own index, and slots past the end of
        // the list stay dark. The offer is the multiplier for 2, matching the two true entries.
        PlayManager.onSuperBetStatus.Call([true, false, true]);
        Assert.Equal([true, false, true, false, false], gauges.Select(g => g!.activeSelf));
        Assert.Equal([false, true, false, false, false], fails.Select(g => g!.activeSelf));
        Assert.Equal("x" + PlayManager.GetSuperBetMultiplier(2), head.m_txtSuperBetReserve!.text);
        // An empty list clears both rows and leaves no offer.
        PlayManager.onSuperBetStatus.Call([]);
        Assert.All(gauges.Concat(fails), g => Assert.False(g!.activeSelf));
        Assert.Equal("", head.m_txtSuperBetReserve.text);

        // A multiplier of 1 counts as no super bet, so the strip shows the next offer. Above 1 the
        // two texts change places.
        PlayBoard.s_iSuperBet.Value = 1;
        Assert.False(head.m_txtSuperBetMulti!.sceneObject.activeSelf);
        Assert.True(head.m_txtSuperBetReserve.sceneObject.activeSelf);
        PlayBoard.s_iSuperBet.Value = 10;
        Assert.Equal("10배", head.m_txtSuperBetMulti.text);
        Assert.True(head.m_txtSuperBetMulti.sceneObject.activeSelf);
        Assert.False(head.m_txtSuperBetReserve.sceneObject.activeSelf);

        head.TimeScale(0);
        Assert.True(TimeManager.isGamePaused);
        // Destroying the strip must release the pause it took; otherwise the game would stay
        // paused with nothing left on screen to resume it.
        EngineObject.DestroyImmediate(head.sceneObject);
        Assert.False(TimeManager.isGamePaused);
    }

    [Fact]
    public void TheDeckStripAddsGoesToTheScoreCountsAndMarksTheTurn()
    {
        var rig = new GoStopRig();
        var go = new SceneObject("Go");
        var goCount = T("GoCount");
        var strip = new SceneObject("Strip").AddComponent(new UIUserDeck
        {
            m_userDeck = rig.Player,
            m_txtScore = T("Score"),
            m_txtMoney = T("Money"),
            m_txtGo = new SceneObject("GoCounter").AddComponent(new UITextCounter { m_objEnabled = go, m_txtCount = goCount, m_bHideCount = true }),
            m_objMyTurn = new SceneObject("Turn"),
        });
        rig.Host.Step();
        Assert.False(go.activeSelf);
        Assert.False(goCount.sceneObject.activeSelf);
        // The strip shows score plus go count: 3 points and 1 go read as 4.
        rig.Player.m_iScore.Value = 3;
        rig.Player.m_iGoCount.Value = 1;
        Assert.Equal("4점", strip.m_txtScore!.text);
        Assert.True(go.activeSelf);
        Assert.Equal("1", goCount.text);

        PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
        Assert.True(strip.m_objMyTurn!.activeSelf);
        PlayBoard.currentStatus.value = PlayBoard.STATUS.ENEMY_TURN;
        Assert.False(strip.m_objMyTurn.activeSelf);

        // The balance is read first, so the check holds whatever money the rig starts with.
        long before = PlayManager.playerMoney.Value;
        PlayManager.playerMoney.Value = before + 1000;
        // Gives the money text 120 frames to arrive at the new balance instead of expecting it at
        // once.
        rig.Host.Step(120);
        Assert.Equal(Defines.Text.GetMoneyText(before + 1000), strip.m_txtMoney!.text);
    }

    [Fact]
    public void TheDeckDetailHoldsOnePauseWhileOpenAndWritesTheScoreWithAllMultipliers()
    {
        var rig = new GoStopRig();
        var root = new SceneObject("Root");
        var detail = new SceneObject("Detail").AddComponent(new UIDeckDetail { m_objRoot = root, m_txtTitle = T("Title"), m_txtScore = T("Score") });
        rig.Host.Step();
        Assert.False(root.activeSelf);
        // This capture is the one point of pee in the expected score below.
        GoStopRig.Capture(rig.Player, GoStopRig.TenPee);
        PlayBoard.s_iSuperBet.Value = 2;
        UIUserDeck.onDeckDetail.Call(rig.Player);
        // The second request for the open panel must not take a second pause, because the single
        // close below has to be enough to set the game running.
        UIUserDeck.onDeckDetail.Call(rig.Player);
        Assert.True(root.activeSelf);
        Assert.True(TimeManager.isGamePaused);
        Assert.Equal(Defines.Text.PLAYER_DECK_DETAIL_TITLE, detail.m_txtTitle!.text);
        // One point of pee, doubled by the super bet of the table.
        Assert.Equal(Defines.Text.GetScore(1, 2), detail.m_txtScore!.text);
        detail.OnClickClose();
        Assert.False(TimeManager.isGamePaused);
        Assert.False(root.activeSelf);
    }

    [Fact]
    public void TheRecordViewReadsZerosForNoGamesAndPausesOnce()
    {
        var rig = new GoStopRig();
        var root = new SceneObject("Root");
        // The root starts hidden, so finding it active later proves that ShowRecord opened it.
        root.SetActive(false);
        var record = new SceneObject("Record").AddComponent(new UIRecord
        {
            m_objRoot = root,
            m_txtTotalWinLose = T("WL"),
            m_txtTotalWinRate = T("Rate"),
            m_txtTopWinStreak = T("Top"),
            m_txtCurWinStreak = T("Cur"),
        });
        rig.Host.Step();
        // A missing record reads as no games: the rate is 0% without dividing by zero, and the
        // streak gets words instead of a number.
        record.OnChangedRecord(null);
        Assert.Equal("0승 0패", record.m_txtTotalWinLose!.text);
        Assert.Equal("0%", record.m_txtTotalWinRate!.text);
        Assert.Equal("연승 없음", record.m_txtTopWinStreak!.text);
        // Two wins in three games give 66.67%, rounded to two decimals.
        record.OnChangedRecord(new RecordSave { m_iTotalWin = 2, m_iTotalLose = 1, m_iCurWinStreak = 2 });
        Assert.Equal("66.67%", record.m_txtTotalWinRate.text);
        Assert.Equal("2연승", record.m_txtCurWinStreak!.text);
        // The static call reaches the view started by the step above. It is made twice and closed
        // once, so a second pause would show up in the last check.
        UIRecord.ShowRecord();
        UIRecord.ShowRecord();
        Assert.True(root.activeSelf);
        record.OnClickClose();
        Assert.False(TimeManager.isGamePaused);
    }
}

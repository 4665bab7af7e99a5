/*
 * Plays through the title screen, side menu, options, cloud backup and play restriction as a user
 * would, on a main scene built by ScreenRig. Most tests click objects by name, step the host so
 * that slides and popups can settle, then check the visible texts and the static game state in
 * PlayManager, PlayBoard and MyData. Where a button is not the point, the handler is called
 * directly. Quitting is observed through the runtime's QuitRequested flag, so the test goes on
 * after it.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Screens;

[Collection("engine")]
public sealed class TitleAndOptionsTests
{
    [Fact]
    public void PlayGoesThroughTheCampaignNoticeToADealtGameAndHidesTheTitle()
    {
        using var rig = new ScreenRig();
        Assert.True(ScreenRig.Shown("PlayMenu"));
        rig.Click("Play");
        Assert.True(ScreenRig.Shown("PopupCampaign"));
        // No game may begin while the notice is still waiting for its Ok.
        Assert.Equal(PlayBoard.STATUS.NONE, PlayBoard.currentStatus.value);
        rig.Click("Ok");
        rig.Host.StepUntil(() => PlayBoard.isPlaying, 300);
        Assert.True(PlayBoard.isPlaying);
        Assert.False(ScreenRig.Shown("PlayMenu"));
    }

    [Fact]
    public void TheMainScreenKeepsTheDisplayAwake()
    {
        using var rig = new ScreenRig();
        // The host's flag and the engine's sleep setting are both checked, so the setting must
        // also reach the host.
        Assert.True(rig.Host.KeepsAwake);
        Assert.Equal(SleepTimeout.NeverSleep, Screen.sleepTimeout);
    }

    [Fact]
    public void TheBackKeyOnTheTitleAsksBeforeQuitting()
    {
        using var rig = new ScreenRig();
        rig.Escape();
        Assert.Equal(Defines.Text.APPLICATION_QUIT_MESSAGE, ScreenRig.TextOf("GamePopupYesNo", "Message"));
        // No must leave the game running and the question ready to be asked again by the next back
        // key.
        rig.Click("TXT_NO");
        Assert.False(rig.Host.Runtime.QuitRequested);
        rig.Escape();
        rig.Click("TXT_YES");
        Assert.True(rig.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void TheMenuButtonOpensAndClosesTheMenuAndLeadsToTheOptions()
    {
        using var rig = new ScreenRig();
        var menu = EngineObject.FindFirstObjectByType<UISideMenu>()!;
        rig.Click("MenuButton");
        Assert.True(menu.isSlideOpen);
        rig.Click("MenuButton");
        Assert.False(menu.isSlideOpen);
        rig.Click("MenuButton");
        // Gives the menu time to slide in before one of its entries is clicked.
        rig.Host.Step(20);
        rig.Click("TXT_MENU_OPTIONS");
        Assert.False(menu.isSlideOpen);
        Assert.True(ScreenRig.Shown("Options"));
    }

    [Fact]
    public void TheBackKeyClosesAnOpenMenuAndNothingElse()
    {
        using var rig = new ScreenRig();
        var menu = EngineObject.FindFirstObjectByType<UISideMenu>()!;
        var question = EngineObject.FindFirstObjectByType<UIPopupYesNo>()!;
        rig.Click("MenuButton");
        rig.Host.Step(20);
        // This key press is used up by the menu: it closes and no quit question opens. Only the
        // next press, with nothing left open, reaches the title's question.
        rig.Escape();
        rig.Host.Step(5);
        Assert.False(menu.isSlideOpen);
        Assert.False(question.isOpend);
        rig.Escape();
        Assert.Equal(Defines.Text.APPLICATION_QUIT_MESSAGE, ScreenRig.TextOf("GamePopupYesNo", "Message"));
    }

    [Fact]
    public void TheBackKeyClosesTheRecordAndTheDeckDetailBeforeAnythingUnderThem()
    {
        using var rig = new ScreenRig();
        UIRecord.ShowRecord();
        rig.Host.Step(20);
        Assert.True(ScreenRig.Shown("Details/Root"));
        rig.Escape();
        rig.Host.Step(5);
        Assert.False(ScreenRig.Shown("Details/Root"));
        var question = EngineObject.FindFirstObjectByType<UIPopupYesNo>()!;
        Assert.False(question.isOpend);

        rig.Click("Play");
        rig.Click("Ok");
        // The deck detail is opened over a live game, so the test first waits for the player's
        // turn with a throw expected.
        Assert.True(rig.Host.StepUntil(() => PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && PlayBoard.instance!.isAwaitingThrow, 3000));
        rig.Click("PlayerStrip");
        rig.Host.Step(5);
        Assert.True(ScreenRig.Shown("Details/Root"));
        rig.Escape();
        rig.Host.Step(5);
        Assert.False(ScreenRig.Shown("Details/Root"));
        // The key must stop at the detail: had it gone further, a quit question or a paused game
        // would show here.
        Assert.False(question.isOpend);
        Assert.False(TimeManager.isGamePaused);
    }

    [Fact]
    public void TheOptionsLeadToTheHoldingsAndCloseBehindThem()
    {
        using var rig = new ScreenRig();
        UIOption.RequestOpen();
        rig.Host.Step(20);
        var options = EngineObject.FindFirstObjectByType<UIOption>(true)!;
        var holdings = EngineObject.FindFirstObjectByType<UIRealEstateDetail>(true)!;
        // The holdings must open and the options close from this one call.
        options.OnClickRealEstates();
        rig.Host.Step(20);
        Assert.False(options.isOpend);
        Assert.True(holdings.m_objRoot!.activeSelf);
    }

    [Fact]
    public void HouseRulesCountAndSpeedButtonsWriteTheirSettingsAndShowThem()
    {
        using var rig = new ScreenRig();
        UIOption.RequestOpen();
        rig.Host.Step(20);
        // Off is the cover shown while a rule is disabled. The clean rule starts enabled and the
        // shake-open rule starts disabled, so both states are seen before any click.
        var cleanCover = ScreenRig.Visible("TXT_RULE_CLEAN")!.transform.Find("Off")!.sceneObject;
        Assert.False(cleanCover.activeSelf);
        Assert.True(ScreenRig.Visible("TXT_RULE_SHAKE_OPEN")!.transform.Find("Off")!.sceneObject.activeSelf);
        rig.Click("TXT_RULE_CLEAN");
        Assert.False(PlayManager.stealOnClean.Value);
        // The reference taken before the click is read again without a step, so the button must
        // refresh its cover at once.
        Assert.True(cleanCover.activeSelf);

        rig.Click("Bonus2");
        Assert.Equal(2, PlayManager.bonesPeeCount.Value);
        // The selection is exclusive: Bonus2 gains the mark and Bonus3 must not have it.
        Assert.True(ScreenRig.Visible("Bonus2")!.transform.Find("Selected")!.sceneObject.activeSelf);
        Assert.False(ScreenRig.Visible("Bonus3")!.transform.Find("Selected")!.sceneObject.activeSelf);

        // The button object bears the name of the enum member, and the stored index is that
        // member's integer value.
        rig.Click(nameof(SPEED.SPEED_SLOW));
        Assert.Equal((int)SPEED.SPEED_SLOW, PlayBoard.playSpeedIndex);
    }

    [Fact]
    public void TheSpeedButtonsSetTheirCaptionsInOneSizeThatFitsTheLongest()
    {
        using var rig = new ScreenRig();
        UIOption.RequestOpen();
        rig.Host.Step(20);
        var row = ScreenRig.Visible("Speed")!.transform;
        var captions = Enumerable.Range(0, row.childCount).Select(i => row.GetChild(i).Find("Caption")!.sceneObject.GetComponent<Text>()!).ToList();
        Assert.Equal(5, captions.Count);
        // One distinct resolved size means that the captions share it; each caption is then
        // checked to fit at that size.
        Assert.Single(captions.Select(c => c.resolvedFontSize).Distinct());
        foreach (var caption in captions) Dalmoria.Tests.Ui.TextFit.AssertFits(caption);
    }

    [Fact]
    public void ClearDataAsksFirstAndKeepsThePlayRestriction()
    {
        using var rig = new ScreenRig();
        PlayManager.AddPlayerMoney(50000, "test");
        var until = Time.clock.GetUtcNow().UtcDateTime.AddDays(30);
        MyData.Instance.게임제한시간 = until;
        UIOption.RequestOpen();
        rig.Host.Step(20);
        var option = EngineObject.FindFirstObjectByType<UIOption>()!;
        option.OnClickClearData();
        rig.Host.Step();
        rig.Click("TXT_NO");
        // The purse starts at 10000, so 60000 after adding 50000 shows that No cleared nothing.
        Assert.Equal(60000, PlayManager.playerMoney.Value);

        option.OnClickClearData();
        rig.Host.Step();
        rig.Click("TXT_YES");
        Assert.Equal(UIOption.CLEAR_DATA_DONE_MESSAGE, ScreenRig.TextOf("GamePopupOk", "Message"));
        // The restriction must outlive the clearing, with its end date intact to within a second;
        // otherwise clearing the data would be a way around it.
        Assert.True(MyData.Instance.is게임제한);
        Assert.Equal(until, MyData.Instance.게임제한시간, TimeSpan.FromSeconds(1));
        rig.Click("TXT_OK");
        Assert.True(rig.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void BackupAndRestoreFromTheOptionsBringTheBackedUpMoneyBackAfterARestartNotice()
    {
        using var rig = new ScreenRig();
        var backup = (Kestrin.Platform.LocalBackupService)rig.Services.CloudSave;
        // Waits for the backup service to finish and then steps the host so that the game can take
        // up the result. It repeats because a handled result may start further backup work.
        void Settle()
        {
            for (int i = 0; i < 3; i++)
            {
                backup.WaitIdle();
                rig.Host.Step();
            }
        }
        // Saving and loading need a signed-in cloud, and the rig may already have one.
        if (!Kestrin.CloudSave.CloudManager.isSignedIn)
        {
            Kestrin.CloudSave.CloudManager.SignInCloud(null);
            Settle();
        }
        long saved = PlayManager.playerMoney.Value;
        UIOption.RequestOpen();
        rig.Host.Step(20);
        var option = EngineObject.FindFirstObjectByType<UIOption>()!;
        option.OnClickSave();
        // The question waits for the backup to be read: it names one ahead of the game in play.
        Settle();
        rig.Click("TXT_YES");
        Settle();
        Assert.Equal(Defines.Text.CLOUD_BACKUP_SUCCESS_MESSAGE, ScreenRig.TextOf("GamePopupOk", "Message"));
        rig.Click("TXT_OK");

        // Money earned after the backup, which the restore has to undo: the final balance must
        // equal saved, without the 12345.
        PlayManager.AddPlayerMoney(12345, "test");
        option.OnClickLoad();
        rig.Host.Step();
        rig.Click("TXT_YES");
        Settle();
        Assert.Equal(Defines.Text.CLOUD_LOAD_SUCCESS_MESSAGE, ScreenRig.TextOf("GamePopupOk", "Message"));
        rig.Click("TXT_OK");
        rig.Host.Step(30);
        // The restart notice is held to be read, play refused, before the scene is built anew.
        Assert.Equal(Defines.Text.RESTART_SCENE_MESSAGE, ScreenRig.TextOf("GamePopupOk", "Message"));
        // Play must be refused here, as a game started now would be cut off by the rebuilding of
        // the scene.
        Assert.False(PlayManager.ReqReadyGame());
        Assert.True(rig.Host.StepUntil(() => PlayManager.isDataLoaded && ScreenRig.Shown("TouchToStart"), 600));
        // TextOf throws when the named popup is not on show, so this asserts that the notice is
        // gone.
        Assert.Throws<InvalidOperationException>(() => ScreenRig.TextOf("GamePopupOk", "Message"));
        Assert.Equal(saved, PlayManager.playerMoney.Value);
        Assert.False(rig.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void ASignInThatFailsForTheNetworkSaysToCheckTheConnection()
    {
        using var rig = new ScreenRig();
        // The result handler is fed directly, so no real sign-in has to fail. The second code
        // arrives with the first notice still open and must replace its message.
        PlayManager.OnCloudSaveSignedInResult(Kestrin.CloudSave.RESULT_CODE.ERROR_NETWORK_FAILED);
        rig.Host.Step();
        Assert.Equal(Defines.Text.CHECK_NETWORK_CONNECTION_MESSAGE, ScreenRig.TextOf("GamePopupOk", "Message"));
        PlayManager.OnCloudSaveSignedInResult(Kestrin.CloudSave.RESULT_CODE.ERROR_UNKNOWN);
        rig.Host.Step();
        Assert.Equal(Defines.Text.CLOUD_FAILED_SIGNED_IN_MESSAGE, ScreenRig.TextOf("GamePopupOk", "Message"));
    }

    [Fact]
    public void ARestrictionOnlyGrows()
    {
        using var rig = new ScreenRig();
        var popup = EngineObject.FindFirstObjectByType<UI게임제한요청Popup>()!;
        var now = Time.clock.GetUtcNow().UtcDateTime;
        // A 1-day request after a 30-day one must not shorten it, so the end stays at now plus 30
        // days. The tolerance of a second covers the time between reading the clock and the calls.
        popup.게임제한(30);
        popup.게임제한(1);
        Assert.Equal(now.AddDays(30), MyData.Instance.게임제한시간, TimeSpan.FromSeconds(1));
        Assert.True(rig.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void PlayDuringARestrictionShowsItsEndAndOkQuits()
    {
        using var rig = new ScreenRig();
        var now = Time.clock.GetUtcNow().UtcDateTime;
        MyData.Instance.게임제한시간 = now.AddDays(30);
        rig.Click("Play");
        // The restriction is tested before the campaign notice, so Play leads straight to the
        // message that begins with the end date.
        Assert.False(ScreenRig.Shown("PopupCampaign"));
        Assert.StartsWith(UI게임제한요청Popup.KoreanShortDate(now.AddDays(30)), ScreenRig.TextOf("GamePopupOk", "Message"));
        Assert.Equal(PlayBoard.STATUS.NONE, PlayBoard.currentStatus.value);
        rig.Click("TXT_OK");
        Assert.True(rig.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void ARestrictionRequestAsksAndItsYesQuits()
    {
        using var rig = new ScreenRig();
        Assert.True(UI게임제한요청Popup.RequestOpen());
        rig.Host.Step(20);
        rig.Click("Days7");
        // Choosing the days only asks, naming the length chosen; the restriction is checked after
        // Yes.
        Assert.Contains("7일", ScreenRig.TextOf("GamePopupYesNo", "Message"));
        rig.Click("TXT_YES");
        Assert.True(MyData.Instance.is게임제한);
        Assert.True(rig.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void AnEmptyPurseNotEmptiedByALossIsRefilledWithoutTheVideoOffer()
    {
        using var rig = new ScreenRig();
        PlayManager.playerMoney.Value = 500000;
        // The balance is set to zero by hand and the bankruptcy event raised without a game being
        // lost. In that case the purse goes back to defaultGameMoney with a notice, and the
        // bankruptcy popup stays closed.
        PlayManager.playerMoney.Value = 0;
        PlayManager.onUserBankruptcy.Call();
        rig.Host.Step();
        Assert.False(EngineObject.FindFirstObjectByType<UIPopupBankruptcy>()!.isOpend);
        Assert.Equal(PlayManager.defaultGameMoney, PlayManager.playerMoney.Value);
        Assert.Equal(Defines.Text.PLAYER_MONEY_RESTORE_MESSAGE, ScreenRig.TextOf("GamePopupOk", "Message"));
    }
}

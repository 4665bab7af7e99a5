using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// The table's rarer popups, reached at the real scene by pressing what a player presses: the
/// ten-fold effect after the super-bet video, the opponent's chongtong, the pause after a long
/// absence and the draw notice. Where a popup needs a particular deal, the shuffle is rigged by
/// seeding the random source as the deal begins, with a seed that gives that deal.
/// </summary>
[Collection("engine")]
public sealed class TablePlayPopupsScenario
{
    /// <summary>The shown root of a popup holder, or none.</summary>
    static SceneObject? Root(string popup) =>
        ScreenRig.Visible(popup)?.transform.Find("Root") is { sceneObject.activeSelf: true } root ? root.sceneObject : null;

    static SceneObject Button(string popup, string name) =>
        Find(Root(popup)?.transform, name) ?? throw new InvalidOperationException($"no {name} shown in {popup}");

    static SceneObject? Find(RectTransform? t, string name) => t is null ? null : ScreenRig.FindShown(t, name);

    /// <summary>Plays as the play-through does (pressing play at the title) until <paramref name="done"/> holds.</summary>
    static bool PlayUntil(ScreenRig rig, PlayThroughScenario.Seen seen, Func<bool> done, int frames, Func<List<Card>, Card>? pick = null)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (done()) return true;
            if (PlayThroughScenario.Answer(rig, seen, pick)) continue;
            if (PlayBoard.currentStatus.value == PlayBoard.STATUS.NONE && ScreenRig.Shown("Play")) rig.Click("Play");
            else rig.Host.Step();
        }
        return done();
    }

    static bool Ended(PlayBoard.STATUS status) => status is PlayBoard.STATUS.WIN or PlayBoard.STATUS.LOSE or PlayBoard.STATUS.DRAW;

    [Fact]
    public void TheSuperBetVideoBringsTheTenFoldEffectAndATenFoldGame()
    {
        using var rig = new ScreenRig(seed: 3);
        PlayManager.superBetStatus.Clear();
        PlayManager.superBetStatus.AddRange([true, false, true, false, false]);
        var seen = new PlayThroughScenario.Seen();
        Assert.True(PlayUntil(rig, seen, () => Root("PopupSuperBet") is not null, 3000), "no super bet offered");
        int offered = PlayBoard.superBetMultiplier.Value;

        rig.Click(Button("PopupSuperBet", "Button"));
        // The video runs its time, pays, and the ten-fold effect stands for its three seconds.
        Assert.True(rig.Host.StepUntil(() => Root("MultiSuperBet") is not null, 60 * 60), "the ten-fold effect never showed");
        Assert.Null(Root("PopupSuperBet"));
        Assert.True(rig.Host.StepUntil(() => Root("MultiSuperBet") is null, 60 * 5), "the ten-fold effect never ended");
        Assert.True(rig.Host.StepUntil(() => PlayBoard.isPlaying, 60));
        Assert.Equal(offered * Defines.SuperBet.MULTIPLIER, PlayBoard.superBetMultiplier.Value);
    }

    [Fact]
    public void TheOpponentsChongtongShowsTheLosingBlockAndSettlesALostGame()
    {
        using var rig = new ScreenRig(seed: 4);
        PlayBoard.playSpeedIndex = (int)SPEED.SPEED_FAST_3;
        var seen = new PlayThroughScenario.Seen();
        // The computer plays first after a game the player lost: throwing cards that take nothing loses one soon.
        Assert.True(PlayUntil(rig, seen, () => PlayBoard.currentStatus.value == PlayBoard.STATUS.LOSE, 40000, hand => hand.Find(c => !c.isCardGettable) ?? hand[0]), "the player never lost");
        int rigged = 0;
        EventEx.On<PlayBoard.STATUS> onStatus = status =>
        {
            if (status == PlayBoard.STATUS.DISTRIBUTE && rigged == 0) rigged = RigOpponentChongtong(PlayBoard.instance!);
        };
        PlayBoard.currentStatus.AddObserver(onStatus);
        Assert.True(PlayUntil(rig, seen, () => Root("PopupChongtong") is not null, 6000), $"no chongtong (deal seed {rigged})");
        PlayBoard.currentStatus.DelObserver(onStatus);

        Assert.NotNull(Find(Root("PopupChongtong")!.transform, "Lose"));
        Assert.Null(Find(Root("PopupChongtong")!.transform, "Win"));
        // The opponent's chongtong leaves the player nothing to choose.
        Assert.Null(Find(Root("PopupChongtong")!.transform, "Go"));
        rig.Click(Button("PopupChongtong", "Ok"));
        Assert.True(rig.Host.StepUntil(() => Root("ResultLose") is not null, 600), "no result after the chongtong");
        Assert.Equal(PlayBoard.STATUS.LOSE, PlayBoard.currentStatus.value);
        Assert.True(PlayBoard.instance!.enemyDeck!.score.Value > 0);
    }

    /// <summary>
    /// Seeds the shuffle that is about to run so that the opening board holds four cards of a month
    /// while the player's hand holds none: with the computer playing first, that is its chongtong.
    /// Returns the seed used.
    /// </summary>
    static int RigOpponentChongtong(PlayBoard board)
    {
        Assert.False(board.isPlayerFirst);
        for (int seed = 1; seed < 100000; seed++)
        {
            Rand.InitState(seed);
            board.ShuffleDeck(PlayManager.userLevel.Value);
            // Five at a time, the computer first: it takes 0-4 and 10-14, the player 5-9 and 15-19; the board opens 20-27.
            var pile = board.cardDeck!.cards.ToList();
            int[] player = [5, 6, 7, 8, 9, 15, 16, 17, 18, 19];
            bool FourOfAMonth(IEnumerable<Card> cards) => cards.Where(c => !c.isBonusPee).GroupBy(c => c.number).Any(g => g.Count() == 4);
            if (!FourOfAMonth(pile.Skip(20).Take(8)) || FourOfAMonth(player.Select(i => pile[i]))) continue;
            Rand.InitState(seed);
            return seed;
        }
        throw new InvalidOperationException("no shuffle gives the opponent a chongtong");
    }

    /// <summary>A deal after which a player who goes on at every question sees the cards run out with nobody stopping.</summary>
    const int DRAWN_DEAL = 406;

    [Fact]
    public void ADrawnGameShowsTheDrawNoticeWhoseOKDealsTheNextGameAtDoubleStakes()
    {
        using var rig = new ScreenRig(seed: 5);
        PlayBoard.playSpeedIndex = (int)SPEED.SPEED_FAST_3;
        EventEx.On<PlayBoard.STATUS> onStatus = status =>
        {
            if (status == PlayBoard.STATUS.DISTRIBUTE && !PlayBoard.isNagari) Rand.InitState(DRAWN_DEAL);
        };
        PlayBoard.currentStatus.AddObserver(onStatus);
        var seen = new PlayThroughScenario.Seen { neverStop = true };
        Assert.True(PlayUntil(rig, seen, () => Ended(PlayBoard.currentStatus.value), 20000), $"the game did not end: {PlayBoard.currentStatus.value}");
        PlayBoard.currentStatus.DelObserver(onStatus);
        Assert.Equal(PlayBoard.STATUS.DRAW, PlayBoard.currentStatus.value);

        Assert.True(rig.Host.StepUntil(() => Root("GamePopupOk") is not null, 600), "no draw notice");
        // The next game waits on the notice.
        rig.Host.Step(120);
        Assert.Equal(PlayBoard.STATUS.DRAW, PlayBoard.currentStatus.value);
        rig.Click(Button("GamePopupOk", "TXT_OK"));
        Assert.True(rig.Host.StepUntil(() => PlayBoard.isPlaying, 600), "the OK dealt no next game");
        Assert.Equal(1, PlayBoard.nagariCount.Value);
        Assert.Equal(2, PlayBoard.nagariMultiplier);
    }

    [Fact]
    public void ComingBackAfterTenMinutesPausesAGameButNotTheTitle()
    {
        using var rig = new ScreenRig(seed: 6);
        void Away(double seconds)
        {
            rig.Host.Runtime.SetFocused(false);
            rig.Host.ManualClock.Advance(TimeSpan.FromSeconds(seconds));
            rig.Host.Runtime.SetFocused(true);
            rig.Host.Step(5);
        }

        Away(601);
        Assert.False(ScreenRig.Shown("PopupPause"), "a pause over the title");

        var seen = new PlayThroughScenario.Seen();
        var board = () => PlayBoard.instance!;
        Assert.True(PlayUntil(rig, seen, () => PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && board().isAwaitingThrow, 6000));
        Away(600);
        Assert.False(ScreenRig.Shown("PopupPause"), "a pause after exactly ten minutes");
        Away(601);
        Assert.True(ScreenRig.Shown("PopupPause"), "no pause after a long absence during a game");
        // The pause holds the game's clock while it stands.
        Assert.True(TimeManager.isGamePaused);
        Assert.Equal(0, Time.timeScale);
        int hand = board().playerHand!.cardCount;
        rig.Host.Step(120);
        Assert.True(ScreenRig.Shown("PopupPause"));

        rig.Click("TXT_RESUME");
        Assert.False(ScreenRig.Shown("PopupPause"));
        Assert.False(TimeManager.isGamePaused);
        Assert.True(PlayUntil(rig, seen, () => board().playerHand!.cardCount < hand || Ended(PlayBoard.currentStatus.value), 2000), "the game did not go on after the pause");
    }
}

/*
 * Checks the whole table screen as TableGallery opens it on a headless host, with real cards,
 * hands, strips, sounds and effects working together. Some tests raise a single event and look at
 * the result; others deal or play out a game and inspect the layout as it stands. Seeds fix the
 * shuffles, so a failure can be repeated. Sound settings and auto play are static and outlive a
 * host, so the tests that change them set them back.
 */
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.GoStop.Ui;

[Collection("engine")]
public sealed class TableScreenTests
{
    [Fact]
    public void CardSoundsAndGoVoicesStaySilentWhileSoundEffectsAreOff()
    {
        var host = new HeadlessHost(seed: 3);
        host.Boot();
        var screen = TableGallery.Open(host);
        host.Step();
        // The effect's object is inactive until it plays, hence the search that includes inactive
        // ones. It is switched on by hand so that its audio source is live when the setting
        // changes.
        var go = screen.root.GetComponentInChildren<UIScreenEffectGo>(true)!.GetComponent<AudioSource>()!;
        go.sceneObject.SetActive(true);
        host.Step();
        try
        {
            Kestrin.SoundObjectBase.SetOn(Kestrin.SoundObjectBase.TYPE.SOUNDS, false);
            TableSound.onHitGround.Call();
            screen.sounds.PlayTakeCard();
            Assert.False(screen.sounds.m_audio!.isPlaying);
            // This source is disabled outright, while the others below are checked only for not
            // playing.
            Assert.False(go.enabled);
            // The stop seal and a kiss over a card carry their own sounds, under the same switch.
            var stop = screen.root.GetComponentInChildren<UIScreenEffectStop>(true)!;
            stop.PlayEffect();
            Assert.False(stop.GetComponent<AudioSource>()!.isPlaying);
            var effects = screen.root.GetComponentInChildren<UICardEffectManager>(true)!;
            var card = CardMaker.Make(CardCatalog.MonthCards[0], screen.board.transform);
            // Only the sound is held back: the effect itself is still created, as a child of the
            // card named "kiss".
            Assert.NotNull(effects.PlayEffect(card, UICardEffectManager.TYPE.KISS, 1));
            Assert.False(card.transform.Find("kiss")!.sceneObject.GetComponent<AudioSource>()!.isPlaying);

            Kestrin.SoundObjectBase.SetOn(Kestrin.SoundObjectBase.TYPE.SOUNDS, true);
            TableSound.onHitGround.Call();
            Assert.True(screen.sounds.m_audio.isPlaying);
            // The source comes back through the setting alone; nothing here touches it.
            Assert.True(go.enabled);
        }
        finally
        {
            // Runs even when a check fails, so that later tests do not inherit a muted game.
            Kestrin.SoundObjectBase.SetOn(Kestrin.SoundObjectBase.TYPE.SOUNDS, true);
        }
    }

    [Fact]
    public void ADealtTablePicturesEveryCardAndMarksThePlayersTurnAndHand()
    {
        var host = new HeadlessHost(seed: 3);
        host.Boot();
        var screen = TableGallery.Open(host);
        PlayManager.ReqReadyGame();
        // Waits for the deal to end and the board to ask for a card. The frame limit makes a stuck
        // deal fail instead of hanging.
        Assert.True(host.StepUntil(() => PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && screen.board.isAwaitingThrow, 20000));
        host.Step(20);

        // Inactive objects are left out of this search, so the count also shows that no card of
        // the catalogue is hidden or missing.
        var cards = screen.root.GetComponentsInChildren<Card>();
        Assert.Equal(CardCatalog.MonthCards.Count + CardCatalog.BonusCards.Count, cards.Count);
        Assert.All(cards, c => Assert.NotNull(c.GetComponent<CardView>()));
        Assert.All(screen.board.playerHand!.cards, c => Assert.True(c.GetComponent<CardView>()!.isOpen));
        Assert.All(screen.board.enemyHand!.cards, c => Assert.False(c.GetComponent<CardView>()!.isOpen));

        foreach (var card in screen.board.playerHand.cards)
        {
            // Bonus cards are left out of the guide check.
            if (card.isBonusPee) continue;
            var guide = (UICardGuide)card.m_uiGuide!;
            Assert.True(guide.m_objGuideRoot!.activeSelf, card.ToString());
            // The guide state is also the index of its marker object.
            Assert.True(guide.m_objStates[(int)card.guideState]!.activeSelf, card.ToString());
        }
        Assert.True(screen.playerStrip.m_objMyTurn!.activeSelf);
        Assert.False(screen.enemyStrip.m_objMyTurn!.activeSelf);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void ThroughAWholeGameEveryStackedCardKeepsAThirdOfItsWidthInSightAndEveryCardStaysOnScreen(int seed)
    {
        var host = new HeadlessHost(seed: seed);
        host.Boot();
        var screen = TableGallery.Open(host);
        // Must come before the game starts: nobody is here to answer a question, and one left open
        // would hold up play.
        TableGallery.AnswerQuestions();
        PlayManager.ReqReadyGame();
        PlayBoard.SetAutoPlay(true);
        var board = screen.board;
        var corners = new System.Numerics.Vector3[4];
        int stacks = 0;
        for (int frame = 0; frame < 20000 && !PlayBoard.isFinishPlay; frame++)
        {
            host.Step();
            foreach (var slot in board.openSpaces)
            {
                var cards = slot.cards;
                // Cards in flight pass over each other freely, so a slot is measured only when all
                // its cards are at rest.
                if (cards.Count < 2 || cards.Any(c => c.isMoving)) continue;
                stacks++;
                cards[0].transform.GetWorldCorners(corners);
                // Measured between two neighbouring corners in world space, so it is the card's
                // width as drawn, scale included.
                float width = System.Numerics.Vector3.Distance(corners[1], corners[2]);
                for (int i = 1; i < cards.Count; i++)
                {
                    // What shows of a card is its sideways distance to the next one. At a width of
                    // 90 that must be at least 29.5: a third, less half a pixel for rounding.
                    float shown = MathF.Abs(cards[i].transform.position.X - cards[i - 1].transform.position.X);
                    Assert.True(shown >= width / 3 - 0.5f, $"frame {frame}: {cards[i - 1]} under {cards[i]} shows {shown} of {width}");
                }
            }
            // Covers the player's hand and the floor, and unlike the check above it includes cards
            // still moving.
            foreach (var card in board.playerHand!.cards.Concat(board.openSpaces.SelectMany(s => s.cards)))
            {
                card.transform.GetWorldCorners(corners);
                Assert.True(corners.All(c => c.X >= -0.5f && c.X <= host.WindowSize.X + 0.5f && c.Y >= -0.5f && c.Y <= host.WindowSize.Y + 0.5f), $"frame {frame}: {card} off screen");
            }
        }
        PlayBoard.SetAutoPlay(false);
        // Tells a finished game from one that ran into the frame limit.
        Assert.True(PlayBoard.isFinishPlay);
        // Without a single measured stack the spacing check would have passed without testing
        // anything.
        Assert.True(stacks > 0);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(7, true)]
    public void AGoSealPutsTheTableButtonsAwayWhileItShowsAndCarriesACountPastFiveOnItsPlaque(int count, bool plaque)
    {
        var host = new HeadlessHost(seed: 3);
        host.Boot();
        var screen = TableGallery.Open(host);
        host.Step(2);
        var buttons = screen.buttons.m_group!;
        Assert.Equal(1f, buttons.alpha);
        PlayBoard.onGo.Call(count);
        // No turn is running to start the queue, so the seal is brought up by hand. The frames
        // that follow let the buttons fade out.
        UIScreenEffectManager.PlayNext();
        host.Step(20);
        var go = screen.root.GetComponentInChildren<UIScreenEffectGo>(true)!;
        Assert.True(go.sceneObject.activeInHierarchy);
        Assert.Equal(0f, buttons.alpha);
        Assert.False(buttons.blocksRaycasts);
        Assert.Equal(plaque, go.m_objGoCount!.activeSelf);
        // The number is written in both cases; only the plaque's visibility depends on the count.
        Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture), go.m_txtGoCount[0]!.text);

        // The buttons return only after the seal has gone, and need a few frames to fade back in.
        Assert.True(host.StepUntil(() => !go.sceneObject.activeInHierarchy, 600));
        host.Step(20);
        Assert.Equal(1f, buttons.alpha);
        Assert.True(buttons.blocksRaycasts);
    }
}

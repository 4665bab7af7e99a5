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
        var go = screen.root.GetComponentInChildren<UIScreenEffectGo>(true)!.GetComponent<AudioSource>()!;
        go.sceneObject.SetActive(true);
        host.Step();
        try
        {
            Kestrin.SoundObjectBase.SetOn(Kestrin.SoundObjectBase.TYPE.SOUNDS, false);
            TableSound.onHitGround.Call();
            screen.sounds.PlayTakeCard();
            Assert.False(screen.sounds.m_audio!.isPlaying);
            Assert.False(go.enabled);
            // The stop seal and a kiss over a card carry their own sounds, under the same switch.
            var stop = screen.root.GetComponentInChildren<UIScreenEffectStop>(true)!;
            stop.PlayEffect();
            Assert.False(stop.GetComponent<AudioSource>()!.isPlaying);
            var effects = screen.root.GetComponentInChildren<UICardEffectManager>(true)!;
            var card = CardMaker.Make(CardCatalog.MonthCards[0], screen.board.transform);
            Assert.NotNull(effects.PlayEffect(card, UICardEffectManager.TYPE.KISS, 1));
            Assert.False(card.transform.Find("kiss")!.sceneObject.GetComponent<AudioSource>()!.isPlaying);

            Kestrin.SoundObjectBase.SetOn(Kestrin.SoundObjectBase.TYPE.SOUNDS, true);
            TableSound.onHitGround.Call();
            Assert.True(screen.sounds.m_audio.isPlaying);
            Assert.True(go.enabled);
        }
        finally
        {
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
        Assert.True(host.StepUntil(() => PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN && screen.board.isAwaitingThrow, 20000));
        host.Step(20);

        var cards = screen.root.GetComponentsInChildren<Card>();
        Assert.Equal(CardCatalog.MonthCards.Count + CardCatalog.BonusCards.Count, cards.Count);
        Assert.All(cards, c => Assert.NotNull(c.GetComponent<CardView>()));
        Assert.All(screen.board.playerHand!.cards, c => Assert.True(c.GetComponent<CardView>()!.isOpen));
        Assert.All(screen.board.enemyHand!.cards, c => Assert.False(c.GetComponent<CardView>()!.isOpen));

        foreach (var card in screen.board.playerHand.cards)
        {
            if (card.isBonusPee) continue;
            var guide = (UICardGuide)card.m_uiGuide!;
            Assert.True(guide.m_objGuideRoot!.activeSelf, card.ToString());
            Assert.True(guide.m_objStates[(int)card.guideState]!.activeSelf, card.ToString());
        }
        Assert.True(screen.playerStrip.m_objMyTurn!.activeSelf);
        Assert.False(screen.enemyStrip.m_objMyTurn!.activeSelf);
    }
}

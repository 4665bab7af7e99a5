/*
 * Checks how a card's view turns over and shows see-through, and how timed card effects start and
 * end. Both tests make a card through GoStopRig and move time on by stepping its host, so frame
 * counts stand for seconds at 60 steps each.
 */
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.GoStop.Ui;

[Collection("engine")]
public sealed class CardViewTests
{
    [Fact]
    public void ACardTurnsOverAtTheFlipSpeedAndLiesFlatFaceUpAtTheEnd()
    {
        var rig = new GoStopRig();
        // The hook has to be set before Make, since it is what gives the new card its CardView.
        CardMaker.view = card => CardViews.Add(card, null);
        var card = GoStopRig.Make(302);
        rig.Host.Step();
        var view = card.GetComponent<CardView>()!;
        var back = card.transform.Find("Picture")!.Find("Back")!.sceneObject;
        Assert.False(view.isOpen);
        Assert.True(back.activeSelf);

        // A factor of 2 halves the turn. The steps taken below are half of FLIP_SECONDS at 60 a
        // second, rounded up, plus one for the end.
        Card.openSpeed = 2f;
        card.isOpened = true;
        rig.Host.Step();
        Assert.True(view.isTurning);
        // The picture narrows while it turns, so a width scale below 1 shows the turn under way.
        Assert.True(card.transform.Find("Picture")!.localScale.X < 1);
        // A whole turn takes the flip time divided by the speed factor.
        rig.Host.Step((int)MathF.Ceiling(CardView.FLIP_SECONDS / 2 * 60) + 1);
        Assert.False(view.isTurning);
        Assert.True(view.isOpen);
        Assert.False(back.activeSelf);
        Assert.Equal(1f, card.transform.Find("Picture")!.localScale.X);

        // Opening a card that is already open must not start another turn.
        card.isOpened = true;
        rig.Host.Step();
        Assert.False(view.isTurning);

        card.isOpened = false;
        card.SeeThrough(true);
        rig.Host.Step(30);
        // See-through, the face reads whole: the back keeps only a corner tag.
        Assert.True(back.activeSelf);
        Assert.Equal(CardView.SeeThroughTagMin, back.transform.anchorMin);
        Assert.Equal(CardView.SeeThroughTagMax, back.transform.anchorMax);
        Assert.True(view.m_imgFace!.enabled);
        // Leaving see-through has to undo both changes: the back fills the card again and the face
        // is disabled.
        card.SeeThrough(false);
        rig.Host.Step();
        Assert.Equal(System.Numerics.Vector2.Zero, back.transform.anchorMin);
        Assert.Equal(System.Numerics.Vector2.One, back.transform.anchorMax);
        Assert.False(view.m_imgFace.enabled);
    }

    [Fact]
    public void CardEffectsNeedATemplateACardAndTimeAndRemoveThemselvesAfterIt()
    {
        var rig = new GoStopRig();
        var card = GoStopRig.Make(302);
        var effects = new SceneObject("Effects").AddComponent(new UICardEffectManager
        {
            m_templateKiss = parent => new SceneObject("Kiss", parent).AddComponent(new UICardEffect()),
        });
        // Three refusals return null: LANDING has no template set, 7 is a type cast from a number
        // without a template here, and the last has a duration of zero.
        Assert.Null(effects.PlayEffect(card, UICardEffectManager.TYPE.LANDING, 1));
        Assert.Null(effects.PlayEffect(card, (UICardEffectManager.TYPE)7, 1));
        Assert.Null(effects.PlayEffect(card, UICardEffectManager.TYPE.KISS, 0));
        var routine = effects.PlayEffect(card, UICardEffectManager.TYPE.KISS, 0.5f)!;
        // The effect object exists as soon as PlayEffect returns; the routine, which the caller
        // must start, times its removal. After 20 steps about 0.33 of the 0.5 seconds have passed,
        // after 40 about 0.67.
        Assert.NotNull(card.transform.Find("Kiss"));
        effects.StartCoroutine(routine);
        rig.Host.Step(20);
        Assert.NotNull(card.transform.Find("Kiss"));
        rig.Host.Step(20);
        Assert.Null(card.transform.Find("Kiss"));
    }
}

/*
 * Checks the hints drawn over the table: the badge that counts captured cards, the chance rows,
 * the guide with its opponent shake mark, and the button that switches the chances on. Each test
 * boots its own headless engine, through GoStopRig where a table is needed and through
 * TestHostBoot where it is not, then builds just the objects the component refers to and reads
 * their active flags, texts and colours. The chance switch and auto play are static state, so the
 * class joins the "engine" collection, whose tests xUnit does not run in parallel with each other.
 */
using Kestrin.Engine;
using SkiaSharp;
using Xunit;

namespace Dalmoria.Tests.GoStop.Ui;

[Collection("engine")]
public sealed class HintTests
{
    /// <summary>
    /// Returns the two sprites beside the counter so that a test can tell by reference which one
    /// the background holds. The image and the text are made first because the counter's
    /// initializer takes both.
    /// </summary>
    static (UICardCounter counter, Sprite none, Sprite scored) Counter(Calculator calculator, Combination combi)
    {
        var none = AssetStore.Sprite("art/ui/badge_count_noscore.svg")!;
        var scored = AssetStore.Sprite("art/ui/badge_count_score.svg")!;
        var obj = new SceneObject("Counter");
        var background = obj.AddComponent(new Image());
        var text = new SceneObject("Text", obj.transform).AddComponent(new Text());
        var counter = obj.AddComponent(new UICardCounter
        {
            m_calculator = calculator,
            m_combiToCheck = combi,
            m_imgBackground = background,
            m_spriteNoScore = none,
            m_spriteGetScore = scored,
            m_txtCounter = text,
        });
        return (counter, none, scored);
    }

    [Fact]
    public void CountersShowPeeWorthOrCardCountBeforeScoringAndThePointsAfter()
    {
        var rig = new GoStopRig();
        var rules = new GoStopRules();
        var pee = rig.Player.GetCalculator(Card.TYPE.PEE_A)!;
        var mung = rig.Player.GetCalculator(Card.TYPE.MUNG)!;
        var (peeCounter, none, scored) = Counter(pee, rules.pee);
        var (mungCounter, _, _) = Counter(mung, rules.mung);
        rig.Host.Step();
        Assert.False(peeCounter.sceneObject.activeSelf);

        GoStopRig.Capture(rig.Player, 103);
        Assert.False(peeCounter.sceneObject.activeSelf);

        // The text is what the cards are worth, not how many there are: two captures read 3. The
        // first capture alone left the badge hidden.
        GoStopRig.Capture(rig.Player, 1105);
        Assert.True(peeCounter.sceneObject.activeSelf);
        Assert.Equal("3", peeCounter.m_txtCounter!.text);
        Assert.Same(none, peeCounter.m_imgBackground!.sprite);
        Assert.Equal(SKColors.White, peeCounter.m_txtCounter.color);

        // Seven more cards carry the pile over the scoring line. The text then changes its
        // meaning, from a worth of 3 to 1 point, and the sprite and colour change with it.
        GoStopRig.Capture(rig.Player, 104, 203, 204, 303, 304, 403, 404);
        Assert.Equal("1", peeCounter.m_txtCounter.text);
        Assert.Same(scored, peeCounter.m_imgBackground.sprite);
        Assert.Equal(SKColors.Black, peeCounter.m_txtCounter.color);

        // With this calculator the text before scoring is the plain card count, so three captures
        // read 3.
        GoStopRig.Capture(rig.Player, 201, 401, 801);
        Assert.True(mungCounter.sceneObject.activeSelf);
        Assert.Equal("3", mungCounter.m_txtCounter!.text);

        // The badge moves to the bottom-right corner of the card that changed it, one frame later.
        rig.Host.Step();
        var last = mung.cards![^1];
        var corners = new System.Numerics.Vector3[4];
        last.transform.GetWorldCorners(corners);
        Assert.Equal(corners[3].X, mungCounter.transform.position.X, 2);
        Assert.Equal(corners[3].Y, mungCounter.transform.position.Y, 2);
    }

    /// <summary>
    /// The last column is twice the chance, capped at 1: 0.125 gives 0.25, while 0.5 and 0.6 both
    /// give full green. A chance of zero hides the row, but its text is still written.
    /// </summary>
    [Theory]
    [InlineData(0f, false, "0.0%", 0f)]
    [InlineData(0.05f, true, "5.0%", 0.1f)]
    [InlineData(0.125f, true, "12.5%", 0.25f)]
    [InlineData(0.5f, true, "50.0%", 1f)]
    [InlineData(0.6f, true, "60.0%", 1f)]
    public void ChancesReadAsPercentagesTurningGreenByHalf(float chance, bool shown, string text, float towardsGreen)
    {
        TestHostBoot();
        var root = new SceneObject("Row");
        var prop = new UICardGuide.CombiProp { m_objRoot = root, m_txtProp = root.AddComponent(new Text()) };
        prop.SetPropability(chance);
        Assert.Equal(shown, root.activeSelf);
        Assert.Equal(text, prop.m_txtProp!.text);
        var green = Theme.Colors.Green;
        // Blends one channel from white towards its target. A target of 55 at 0.25 gives 255 - 200
        // * 0.25 = 205.
        byte Mix(byte to) => (byte)MathF.Round(255 + (to - 255) * towardsGreen);
        Assert.Equal(new SKColor(Mix(green.Red), Mix(green.Green), Mix(green.Blue)), prop.m_txtProp.color);
    }

    [Fact]
    public void TheOpponentShakeMarkKeepsTheGuideUpWithNoStateUntilCleared()
    {
        TestHostBoot();
        var states = Enumerable.Range(0, 6).Select(i => (SceneObject?)new SceneObject($"State {i}")).ToArray();
        var root = new SceneObject("Root");
        var shake = new SceneObject("Shake");
        var guide = new SceneObject("Guide").AddComponent(new UICardGuide { m_objGuideRoot = root, m_objStates = states, m_objEnemyShake = shake });
        guide.SetEnemyShake(true);
        // While the mark is set, hiding the guide has no effect and a new state lights none of the
        // state objects.
        guide.ShowGuide(false);
        guide.SetState(Card.GUIDE_STATE.AVAILABLE);
        Assert.True(root.activeSelf);
        Assert.True(shake.activeSelf);
        Assert.All(states, s => Assert.False(s!.activeSelf));

        guide.SetEnemyShake(false);
        guide.SetState(Card.GUIDE_STATE.BOMB);
        guide.ShowGuide(false);
        Assert.False(root.activeSelf);
        Assert.False(shake.activeSelf);
        // The state objects are not children of the root here and activeSelf ignores parents, so
        // the chosen state can be on while the guide itself is hidden.
        Assert.True(states[(int)Card.GUIDE_STATE.BOMB]!.activeSelf);
    }

    [Fact]
    public void AutoPlayHidesTheChanceButtonAndSwitchesTheChancesOff()
    {
        var rig = new GoStopRig();
        var lit = new SceneObject("Lit");
        var button = new SceneObject("Chances").AddComponent(new UIButtonCombiProp { m_objActive = lit });
        rig.Host.Step();
        button.OnClickShowCombi();
        Assert.True(UICardGuide.isShowProbability);
        Assert.True(lit.activeSelf);
        PlayBoard.SetAutoPlay(true);
        Assert.False(button.sceneObject.activeSelf);
        Assert.False(UICardGuide.isShowProbability);
        // Leaving auto play brings the button back but not the chances, which stay off until the
        // button is clicked again.
        PlayBoard.SetAutoPlay(false);
        Assert.True(button.sceneObject.activeSelf);
        Assert.False(UICardGuide.isShowProbability);
        Assert.False(lit.activeSelf);
    }

    /// <summary>
    /// Enough for tests that only need a live engine to create objects in. The host is not kept
    /// because these tests step no frames.
    /// </summary>
    static void TestHostBoot() => new HeadlessHost().Boot();
}

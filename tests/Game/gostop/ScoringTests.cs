/*
 * Checks points, warnings, baks and multipliers from captured cards. Cards go straight into a
 * deck's groups through GoStopRig.Capture, and the groups update their combination info as cards
 * come and go. The tests then read the score, the bak multiplier or the named info from either
 * deck. Baks depend on both sides, so several tests give the loser cards as well.
 */
using Xunit;

namespace Dalmoria.Tests.GoStop;

[Collection("engine")]
public sealed class ScoringTests
{
    /// <summary>
    /// Points add up across sets: godori 5 plus 1 for five animals is 6, and two ribbon sets of 3
    /// plus 2 for six ribbons is 8. Ten pee give 1 and the eleventh another, with 1105 counting as
    /// two. Three brights that include 1200 give 2 instead of 3.
    /// </summary>
    public static TheoryData<string, int[], int> Points => new()
    {
        { "nothing", [], 0 },
        { "three brights", [100, 300, 800], 3 },
        { "three brights with the rain bright", [100, 300, 1200], 2 },
        { "four brights", [100, 300, 800, 1100], 4 },
        { "five brights", [100, 300, 800, 1100, 1200], 15 },
        { "godori", [201, 401, 801], 5 },
        { "five animals with godori", [201, 401, 801, 501, 601], 6 },
        { "red ribbons", [102, 202, 302], 3 },
        { "blue and grass ribbons", [602, 902, 1002, 402, 502, 702], 8 },
        { "ten pee", GoStopRig.TenPee, 1 },
        { "nine pee and a double", [103, 104, 203, 204, 303, 304, 403, 404, 503, 1105], 2 },
        { "the september animal counts as an animal", [901, 201, 401, 501, 601], 1 },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void CapturedCardsScoreByTheRules(string name, int[] ids, int points)
    {
        var rig = new GoStopRig();
        GoStopRig.Capture(rig.Player, ids);
        rig.Player.UpdateScore();
        Assert.True(points == rig.Player.score.Value, $"{name}: {rig.Player.score.Value}");
    }

    [Fact]
    public void ASetOneCardShortWarnsOnlyWhileTheCardIsStillToBeHad()
    {
        var rig = new GoStopRig();
        GoStopRig.Capture(rig.Player, 102, 202);
        Assert.IsType<CombiWarnInfo>(rig.Player.GetCombiInfo("홍단 비상"));
        GoStopRig.Capture(rig.Enemy, 302);
        // The warning is dropped once 302 lies with the other side; the unrelated ribbon 1002
        // makes the player's ribbon group change again before the check.
        GoStopRig.Capture(rig.Player, 1002);
        Assert.Null(rig.Player.GetCombiInfo("홍단 비상"));
    }

    [Fact]
    public void BaksFollowTheWinnerAndPeeBakNeedsOneToSevenPee()
    {
        var rig = new GoStopRig();
        GoStopRig.Capture(rig.Player, GoStopRig.TenPee);
        GoStopRig.Capture(rig.Player, 201, 401, 801, 501, 601, 100, 300, 800);
        // The enemy holds nothing, so two baks double the stake to 4. There is no pee bak among
        // them, as that needs at least one pee.
        Assert.Equal(2 * 2, rig.Enemy.bakMultiplier);
        GoStopRig.Capture(rig.Enemy, 603, 604, 703, 704, 803);
        var peeBak = Assert.IsType<CombiBakInfo>(rig.Enemy.GetCombiInfo(GoStopRules.PEE_BAK));
        // Five pee held, three short of the eight that lift the bak.
        Assert.Equal(3, peeBak.remainCount);
        GoStopRig.Capture(rig.Enemy, 804, 903, 904);
        Assert.Null(rig.Enemy.GetCombiInfo(GoStopRules.PEE_BAK));
        // One animal and one bright clear the two remaining baks.
        GoStopRig.Capture(rig.Enemy, 701, 1100);
        Assert.Equal(1, rig.Enemy.bakMultiplier);
    }

    [Fact]
    public void StealingTheLastPeeRechecksBothSides()
    {
        var rig = new GoStopRig();
        GoStopRig.Capture(rig.Player, GoStopRig.TenPee);
        GoStopRig.Capture(rig.Enemy, 603);
        Assert.NotNull(rig.Enemy.GetCombiInfo(GoStopRules.PEE_BAK));
        var group = rig.Enemy.GetGroup(Card.TYPE.PEE_A)!;
        // Losing the only pee leaves none, and a deck without pee is outside the one-to-seven
        // range.
        group.UnsetCard(group.cards[0], null);
        Assert.Null(rig.Enemy.GetCombiInfo(GoStopRules.PEE_BAK));
    }

    /// <summary>
    /// Each go adds a point, and from the third on each also doubles: 3 goes give 2, 5 give 8. A
    /// shake, a bomb and a loser who had called go double once apiece, so the last row is 2 x 2 x 2
    /// = 8.
    /// </summary>
    public static TheoryData<int, int, int, bool, int, int> Multipliers => new()
    {
        // goes, shakes, bombs, loser went, expected score over 7 points, expected multiplier
        { 0, 0, 0, false, 7, 1 },
        { 2, 0, 0, false, 9, 1 },
        { 3, 0, 0, false, 10, 2 },
        { 5, 0, 0, false, 12, 8 },
        { 0, 1, 1, false, 7, 4 },
        { 3, 1, 0, true, 10, 8 },
    };

    [Theory]
    [MemberData(nameof(Multipliers))]
    public void GoesShakesBombsAndGoBakMultiply(int goes, int shakes, int bombs, bool loserWent, int score, int multiplier)
    {
        var rig = new GoStopRig();
        GoStopRig.Capture(rig.Player, 100, 300, 800, 1100);
        GoStopRig.Capture(rig.Player, 201, 401, 801);
        // A bright, an animal and a pee keep the loser clear of baks, so the multiplier comes from
        // the case alone.
        GoStopRig.Capture(rig.Enemy, 1200, 1201, 103);
        rig.Player.UpdateScore();
        Assert.Equal(9, rig.Player.score.Value);
        Assert.Equal(1, rig.Enemy.bakMultiplier);
        // The captures are worth 4 + 5 = 9; the score is overwritten with 7 so that the expected
        // totals start from a round base.
        rig.Player.m_iScore.Value = 7;
        rig.Player.m_iGoCount.Value = goes;
        for (int i = 0; i < shakes; i++) rig.Player.Shake(i + 1);
        for (int i = 0; i < bombs; i++) rig.Player.Bomb();
        if (loserWent) rig.Enemy.m_iGoCount.Value = 1;
        UserDeck.CalcScore(rig.Player, rig.Enemy, out int s, out int m);
        Assert.Equal(score, s);
        Assert.Equal(multiplier, m);
    }

    [Fact]
    public void AGoAtSevenAsksAgainOnlyAboveSeven()
    {
        var rig = new GoStopRig();
        rig.Player.m_iScore.Value = 6;
        Assert.False(rig.Player.isEnoughScore);
        GoStopRig.Capture(rig.Player, 100, 300, 800, 1100, 201, 401, 801);
        Assert.True(rig.Player.CheckGoStop());
        // Calling go makes the present 9 points the mark to beat. The fifth bright lifts brights
        // to 15 and the total to 20, so the question can be asked again.
        rig.Player.GoGame(false);
        Assert.False(rig.Player.isEnoughScore);
        GoStopRig.Capture(rig.Player, 1200);
        Assert.True(rig.Player.isEnoughScore);
    }

    /// <summary>
    /// A bak without points leaves the points part empty, which is why "-  (광박)" has two spaces.
    /// The ribbon line sums 3 + 3 for the sets and 2 for six ribbons.
    /// </summary>
    public static TheoryData<Card.TYPE, int[], int[], string> DetailLines => new()
    {
        // group, player's captures, computer's captures, the group's line in the deck detail
        { Card.TYPE.GWANG, [], [], "" },
        { Card.TYPE.GWANG, [100, 300, 800], [], "- 3점 (삼광)" },
        { Card.TYPE.GWANG, [], [100, 300, 800], "-  (광박)" },
        { Card.TYPE.PEE_A, GoStopRig.TenPee, [], "- 1점" },
        { Card.TYPE.DDEE, [102, 202, 302, 602, 902, 1002], [], "- 8점 (홍단, 청단)" },
    };

    [Theory]
    [MemberData(nameof(DetailLines))]
    public void TheDeckDetailLineGivesPointsThenNamedResults(Card.TYPE group, int[] mine, int[] theirs, string line)
    {
        var rig = new GoStopRig();
        GoStopRig.Capture(rig.Player, mine);
        GoStopRig.Capture(rig.Enemy, theirs);
        Assert.Equal(line, CalculatorText.Describe(rig.Player.GetCalculator(group)!));
    }
}

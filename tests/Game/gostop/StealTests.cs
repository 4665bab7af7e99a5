using Kestrin;
using Xunit;

namespace Dalmoria.Tests.GoStop;

[Collection("engine")]
public sealed class StealTests
{
    /// <summary>The house rules switched off in a case.</summary>
    [Flags]
    public enum Rule { None = 0, Kiss = 1, Double = 2, Clean = 4, BonusPee = 8 }

    // One throw of the player's: the board and hand before it, the card thrown, the card the pile
    // turns over (0: none), who made the ppeok on the month's slot, and the opponent's pee taken.
    // December's ribbon stays on the board (so no sweep) and its animal in hand (cards left), unless left out.
    public static TheoryData<string, int[], int[], int, int, string, Rule, int> Cases => new()
    {
        { "kiss", [1202], [303, 1201], 303, 304, "", Rule.None, 1 },
        { "kiss, switched off", [1202], [303, 1201], 303, 304, "", Rule.Kiss, 0 },
        { "따닥", [303, 304, 1202], [300, 1201], 300, 302, "", Rule.None, 1 },
        { "따닥, switched off", [303, 304, 1202], [300, 1201], 300, 302, "", Rule.Double, 0 },
        { "the opponent's ppeok taken back", [300, 302, 303, 1202], [304, 1201], 304, 0, "enemy", Rule.None, 1 },
        { "one's own ppeok taken back", [300, 302, 303, 1202], [304, 1201], 304, 0, "player", Rule.None, 2 },
        { "own ppeok, every rule off", [300, 302, 303, 1202], [304, 1201], 304, 0, "player", Rule.Kiss | Rule.Double | Rule.Clean | Rule.BonusPee, 2 },
        { "sweep with cards left in hand", [303], [304, 1201], 304, 0, "", Rule.None, 1 },
        { "sweep, switched off", [303], [304, 1201], 304, 0, "", Rule.Clean, 0 },
        { "sweep with the last card", [303], [304], 304, 0, "", Rule.None, 0 },
        { "a bonus card thrown onto nothing", [1202], [1503, 1201], 1503, 0, "", Rule.None, 1 },
        { "bonus card, switched off", [1202], [1503, 1201], 1503, 0, "", Rule.BonusPee, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AThrowTakesTheOpponentsPeeAsTheHouseRulesSay(string name, int[] board, int[] hand, int thrown, int flipped, string ppeok, Rule off, int stolen)
    {
        var rig = new GoStopRig();
        try
        {
            Throw(rig, board, hand, thrown, flipped, ppeok, off);
            Assert.True(10 - stolen == rig.Enemy.GetGroup(Card.TYPE.PEE_A)!.cards.Count, $"{name}: {stolen} pee should have been taken");
        }
        finally
        {
            // The switches keep their last value across stores: back to the defaults for the next test.
            SwitchOff(Rule.None);
        }
    }

    static void SwitchOff(Rule off)
    {
        PlayManager.stealOnKiss.Value = !off.HasFlag(Rule.Kiss);
        PlayManager.stealOnDouble.Value = !off.HasFlag(Rule.Double);
        PlayManager.stealOnClean.Value = !off.HasFlag(Rule.Clean);
        PlayManager.stealOnBonusPee.Value = !off.HasFlag(Rule.BonusPee);
    }

    static void Throw(GoStopRig rig, int[] board, int[] hand, int thrown, int flipped, string ppeok, Rule off)
    {
        SwitchOff(off);
        var table = rig.Board;
        table.m_iRoundNo = 2;
        foreach (int id in board) table.GetSpace(id / 100, true)!.SetCard(GoStopRig.Make(id));
        if (ppeok.Length > 0) table.GetSpace(thrown / 100, false)!.SetShit(ppeok == "player" ? rig.Player : rig.Enemy);
        var playerHand = table.playerHand!;
        foreach (int id in hand) playerHand.AddCard(GoStopRig.Make(id));
        var pile = table.m_cardDeck!;
        pile.m_lstCardTemplates = flipped == 0 ? [] : [CardCatalog.MonthCards.First(t => t.ID == flipped)];
        PlayManager.bonesPeeCount.Value = 0;
        pile.Shuffle();
        GoStopRig.Capture(rig.Enemy, GoStopRig.TenPee);
        playerHand.CheckCards(table.openSpaces, rig.Enemy, rig.Player, pile, null);

        var card = playerHand.cards.First(c => c.ID == thrown);
        var turn = table.StartCoroutine(table.CoThrowTurn(rig.Player, card))!;
        Assert.True(rig.Host.StepUntil(() => turn.IsDone, 600));
    }
}

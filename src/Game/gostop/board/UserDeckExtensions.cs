/*
 * Joins translated combination names, go, shake, bomb and ppeok counts, and bak notes into
 * comma-separated lines. A null deck gives an empty string throughout, so callers need no check of
 * their own.
 */
using Kestrin;

namespace Dalmoria;

/// <summary>Texts about a captured deck for the deck detail view.</summary>
public static class UserDeckExtensions
{
    public static string GetDeckCombiDescription(this UserDeck? userDeck)
    {
        if (userDeck is null) return "";
        string text = "";
        var infos = userDeck.GetDeckCombiInfos();
        // A deck without a deck calculator has no list, which reads as no combinations.
        if (infos is null) return text;
        foreach (var info in infos) text = text.Attach(Defines.Text.L(info.name), Defines.Text.DELIMETER_COMMA);
        return text;
    }

    public static string GetExtraCombiDescription(this UserDeck? userDeck)
    {
        if (userDeck is null) return "";
        return userDeck.GetDeckCombiDescription().Attach(
            Defines.Text.GetExtraCombiDescription(userDeck.goCount.Value, userDeck.shakeCount, userDeck.bombCount, userDeck.shitCount.Value),
            Defines.Text.DELIMETER_COMMA);
    }

    public static string GetBakDescription(this UserDeck? userDeck, bool bEnemyStoppable)
    {
        if (userDeck is null) return "";
        string text = "";
        // Takes in the group calculators as well as the deck calculator, keeping only the bak
        // entries.
        foreach (var info in userDeck.GetCombiInfos())
            if (info is CombiBakInfo) text = text.Attach(CombiInfoExtension.GetDescription(info), Defines.Text.DELIMETER_COMMA);
        // The go bak note needs both an opponent able to stop and a go by this side, matching the
        // doubling CalcScore applies when the loser called go.
        if (bEnemyStoppable && userDeck.goCount.Value > 0) text = text.Attach(Defines.Text.L(Defines.Text.GO_BAK_DESCRIPTION), Defines.Text.DELIMETER_COMMA);
        return text;
    }
}

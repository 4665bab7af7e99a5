/*
 * Builds the rule objects and deals them out by card kind. The constructor wires each rule's check
 * method to its event, and RulesFor returns two lists per kind: rules that need only the group's
 * cards, and rules that also need the opponent's deck. The named sets are in the second list
 * because their warning depends on what the opponent holds. As the rules are shared, their fields
 * hold just the latest check; lasting results are the CombiInfo objects returned.
 */
namespace Dalmoria;

/// <summary>
/// The scoring rules of the table, as data: counts of animals, ribbons and pee, the bright sets,
/// the named card sets with their warnings, the baks and the chongtong. Both sides share the
/// rule objects; each calculator keeps its own results.
/// </summary>
public sealed class GoStopRules
{
    public const string PEE = "피";
    public const string MUNG = "멍";
    public const string DDEE = "띠";
    public const string PEE_BAK = "피박";
    public const string MUNG_BAK = "멍박";
    public const string GWANG_BAK = "광박";
    public const string FIVE_GWANG = "오광";
    public const string FOUR_GWANG = "사광";
    public const string RAIN_THREE_GWANG = "비삼광";
    public const string THREE_GWANG = "삼광";
    public const string GWANG = "광";
    public const string GODORI = "고도리";
    public const string HONGDAN = "홍단";
    public const string CHEONGDAN = "청단";
    public const string CHODAN = "초단";
    public const string CHONGTONG = "총통";
    public const string WARNING_FORMAT = "{0} 비상";

    public readonly CombiGroup gwang;
    public readonly CombiBak gwangBak;
    public readonly CombiCount mung;
    public readonly CombiCards godori;
    public readonly CombiBak mungBak;
    public readonly CombiCount ddee;
    public readonly CombiCards hongdan, cheongdan, chodan;
    public readonly CombiCount pee;
    public readonly CombiBak peeBak;
    /// <summary>
    /// Separate objects because the two sides are checked by different methods, though both results
    /// have the same name.
    /// </summary>
    public readonly CombiRound chongtong, chongtongEnemy;

    public GoStopRules()
    {
        var five = Gwang(FIVE_GWANG, 15, r => r.Check5Gwang);
        var four = Gwang(FOUR_GWANG, 4, r => r.Check4Gwang);
        var rain3 = Gwang(RAIN_THREE_GWANG, 2, r => r.CheckB3Gwang);
        var three = Gwang(THREE_GWANG, 3, r => r.Check3Gwang);
        // Order decides the result: three brights including the rain one satisfy both rain3 and
        // three, and must yield rain3's 2 points, not 3.
        gwang = new CombiGroup(GWANG, [five, four, rain3, three]);
        // The single rules are listed, not the group, because a bak looks the opponent's results
        // up by name and the group's result carries the name of the rule that won.
        gwangBak = Bak(GWANG_BAK, [five, four, rain3, three], peeBak: false);

        mung = Count(MUNG, 5, pee: false);
        godori = Cards(GODORI, 5, [201, 401, 801]);
        mungBak = Bak(MUNG_BAK, [mung], peeBak: false);

        ddee = Count(DDEE, 5, pee: false);
        hongdan = Cards(HONGDAN, 3, [102, 202, 302]);
        cheongdan = Cards(CHEONGDAN, 3, [602, 902, 1002]);
        chodan = Cards(CHODAN, 3, [402, 502, 702]);

        pee = Count(PEE, 10, pee: true);
        // Pee uses its own check: holding 5 pee worth while the opponent scores with pee makes the
        // bak, with 8 - 5 = 3 left to escape it.
        peeBak = Bak(PEE_BAK, [pee], peeBak: true);

        chongtong = new CombiRound(CHONGTONG, 10);
        chongtong.m_onStartRound.AddListener(chongtong.CheckChongtong);
        chongtongEnemy = new CombiRound(CHONGTONG, 10);
        chongtongEnemy.m_onStartRound.AddListener(chongtongEnemy.CheckChongtongEnemy);
    }

    /// <summary>The own and opponent-related rules of the calculator for a group of the given kind.</summary>
    public (List<Combination> own, List<Combination> enemy) RulesFor(Card.TYPE kind) => kind switch
    {
        Card.TYPE.GWANG => ([gwang], [gwangBak]),
        Card.TYPE.MUNG => ([mung], [godori, mungBak]),
        Card.TYPE.DDEE => ([ddee], [hongdan, cheongdan, chodan]),
        _ => ([pee], [peeBak]),
    };

    /// <summary>
    /// The rule must exist before its method can be bound, so the caller passes a selector that is
    /// applied to the new rule.
    /// </summary>
    static CombiGwang Gwang(string name, int score, Func<CombiGwang, Action<List<Card>?>> check)
    {
        var rule = new CombiGwang(name, score);
        rule.m_onCardList.AddListener(check(rule));
        return rule;
    }

    static CombiCount Count(string name, int threshold, bool pee)
    {
        var rule = new CombiCount(name, threshold);
        // Without a listener, Invoke would compute nothing and the score would stay 0.
        rule.m_onCardList.AddListener(pee ? rule.CheckPeeScore : rule.CheckScore);
        return rule;
    }

    static CombiCards Cards(string name, int score, int[] ids)
    {
        // The warning gets a name of its own, so a lookup for the set by name does not find a mere
        // warning.
        var rule = new CombiCards(name, score, ids, new CombiWarning(string.Format(System.Globalization.CultureInfo.InvariantCulture, WARNING_FORMAT, name)));
        rule.m_onCardListEnemy.AddListener(rule.CheckCards);
        return rule;
    }

    static CombiBak Bak(string name, List<Combination> causes, bool peeBak)
    {
        // The causes are used only for their names, to look up the opponent's scoring results.
        var rule = new CombiBak(name, causes);
        rule.m_onCardListEnemy.AddListener(peeBak ? rule.CheckPeeBak : rule.CheckBak);
        return rule;
    }
}

/*
 * Builds the three information strips of the card table and returns, for each, the component that
 * drives it. The builders share one order: the object tree is built first, its Bind callbacks
 * store the label objects in local variables, and those locals are then handed to a UIPlayBoard or
 * UIUserDeck added to the finished strip. Both side strips go through the private Build, which is
 * given their name, deck and positions and takes its three counters from Counter.
 * TableScreen.Build calls all this while its root is still inactive. Only text styles and colours
 * are kept between calls.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>The table's strips: the head strip with level, bet, record and gauge, and each side's strip with money, score, counts and turn mark.</summary>
public static class TableStrips
{
    static readonly TextStyle s_head = new(24, FontWeight.ExtraBold, Theme.Colors.Cream);
    static readonly TextStyle s_headGold = new(24, FontWeight.ExtraBold, Theme.Colors.TitleGold);
    /// <summary>
    /// The same gold is the DelayValue's defaultColor in Build; change both together to keep the
    /// money label in one steady colour.
    /// </summary>
    static readonly TextStyle s_money = new(28, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);
    static readonly TextStyle s_score = new(30, FontWeight.ExtraBold, SKColors.White, Theme.Colors.Outline);
    static readonly TextStyle s_count = new(22, FontWeight.ExtraBold, SKColors.White, Theme.Colors.Outline);

    /// <summary>Colours of the rolling money: steady, rising and falling.</summary>
    public static readonly SKColor MoneyRising = Theme.Colors.Green, MoneyFalling = Theme.Colors.Loss;

    /// <summary>
    /// Lays out the head strip and wires it to its UIPlayBoard. The left labels stand 4 units
    /// apart: Level covers 12 to 142, Bet 146 to 336 and Record 340 to 490. Multiplier and Reserve
    /// have the same place at the right edge, so only one of them can be readable at a time.
    /// </summary>
    public static UIPlayBoard BuildHead(RectTransform parent)
    {
        // Null until the Bind callbacks run inside Build(parent), so the UIPlayBoard that takes
        // them has to be created after the tree.
        Text? level = null, bet = null, record = null, multi = null, reserve = null;
        var gauges = new SceneObject?[Defines.SuperBet.MAX_GAUGE];
        var fails = new SceneObject?[Defines.SuperBet.MAX_GAUGE];
        var strip = new Panel(PanelKind.Dark)
        {
            Name = "HeadStrip",
            Place = Place.Center(720, TableLayout.HEAD_HEIGHT, 0, TableLayout.HEAD_Y),
            With = so => so.AddComponent(new CanvasGroup()),
            Children =
            {
                new Label(s_headGold) { Name = "Level", Fit = true, Wrap = false, Place = Place.Left(130, 44, 12), Bind = t => level = t },
                new Label(s_head) { Name = "Bet", Fit = true, Wrap = false, Place = Place.Left(190, 44, 146), Bind = t => bet = t },
                new Label(s_head) { Name = "Record", Fit = true, Wrap = false, Place = Place.Left(150, 44, 340), Bind = t => record = t },
                new Label(s_headGold) { Name = "Multiplier", Fit = true, Wrap = false, Place = Place.Right(70, 44, 8), Bind = t => multi = t },
                new Label(s_headGold) { Name = "Reserve", Fit = true, Wrap = false, Place = Place.Right(70, 44, 8), Bind = t => reserve = t },
            },
        }.Build(parent);
        for (int i = 0; i < gauges.Length; i++)
        {
            // The offset counts from the right edge, so the index is reversed to put gauge 1
            // leftmost. A step of 28 is the 26-wide icon plus a gap of 2. The last gauge sits at
            // 86, clear of the multiplier, which reaches 8 + 70 = 78; with five gauges the first
            // would sit at 86 + 4 * 28 = 198.
            var slot = new Icon(Theme.Art("gauge_empty")) { Name = $"Gauge {i + 1}", Place = Place.Right(26, 26, 86 + (gauges.Length - 1 - i) * 28) }.Build(strip.transform);
            // Both result pictures fill the slot and cover the empty one. Neither is hidden here;
            // the UIPlayBoard receives them in two arrays where the same index means the same
            // gauge.
            gauges[i] = new Icon(Theme.Art("gauge_win")) { Name = "Win", Place = Place.Fill() }.Build(slot.transform);
            fails[i] = new Icon(Theme.Art("gauge_fail")) { Name = "Fail", Place = Place.Fill() }.Build(slot.transform);
        }
        var button = strip.AddComponent(new Button { targetGraphic = strip.GetComponent<Image>(), colors = Theme.ButtonTints });
        var animator = strip.AddComponent(new Animator());
        // The "Show" parameter selects the state: 1 fades the strip in and 0 fades it out, so the
        // two values must match what UIPlayBoard sets.
        animator.states.Add(new AnimatorState { name = "Shown", parameter = "Show", equals = 1, tweens = { Tween.Fade(1, 0.2f) } });
        animator.states.Add(new AnimatorState { name = "Hidden", parameter = "Show", equals = 0, tweens = { Tween.Fade(0, 0.2f) } });
        var head = strip.AddComponent(new UIPlayBoard
        {
            m_txtLevel = level,
            m_txtBetMoney = bet,
            m_txtPlayRecord = record,
            m_txtSuperBetMulti = multi,
            m_txtSuperBetReserve = reserve,
            m_arrSuperBetGauges = gauges,
            m_arrSuperBetFails = fails,
            m_animator = animator,
        });
        // Wired last because the handler is a method of the head component, which needs the
        // finished labels and animator first.
        button.onClick.AddPersistentListener(head.OnClickRecord);
        return head;
    }

    /// <summary>The player's strip: one line across the screen above the hand.</summary>
    public static UIUserDeck BuildPlayer(RectTransform parent, UserDeck? deck) => Build(parent, deck, "PlayerStrip",
        Place.Center(720, TableLayout.PLAYER_STRIP_HEIGHT, 0, TableLayout.PLAYER_STRIP_Y),
        money: Place.Left(284, 48, 60), score: Place.Left(112, 48, 360), counters: 488, turn: Place.Left(48, 48, 10));

    /// <summary>The opponent's strip: two lines beside its hand, the turn mark and money over the score and counters, inside the frame.</summary>
    public static UIUserDeck BuildEnemy(RectTransform parent, UserDeck? deck) => Build(parent, deck, "EnemyStrip",
        Place.Center(TableLayout.ENEMY_STRIP_WIDTH, TableLayout.ENEMY_ROW_HEIGHT, -360 + TableLayout.ENEMY_STRIP_LEFT + TableLayout.ENEMY_STRIP_WIDTH / 2, TableLayout.ENEMY_ROW_Y),
        money: Place.TopLeft(TableLayout.ENEMY_STRIP_WIDTH - 62, 40, 52, 11), score: Place.TopLeft(88, 40, 16, 50), counters: 106, turn: Place.TopLeft(36, 36, 12, 13),
        countersY: -20, counterStep: 60);

    /// <summary>
    /// Common builder of both side strips. The counters' x is the left edge of the first one and
    /// countersY moves the row off the strip's middle line: the player's single line keeps 0, while
    /// the opponent's two-line strip uses -20 to drop it to the lower line. A null deck is passed
    /// on to the view as it is, and the strip is still built.
    /// </summary>
    static UIUserDeck Build(RectTransform parent, UserDeck? deck, string name, Place place, Place money, Place score, float counters, Place turn, float countersY = 0, float counterStep = 74)
    {
        Text? moneyText = null, scoreText = null;
        SceneObject? turnMark = null;
        var strip = new Panel(PanelKind.Lacquer)
        {
            Name = name,
            Place = place,
            Children =
            {
                new Icon(Theme.Art("turn_indicator")) { Name = "MyTurn", Place = turn, Bind = i => turnMark = i.sceneObject },
                new Label(s_money) { Name = "Money", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = money, Bind = t => moneyText = t },
                new Label(s_score) { Name = "Score", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = score, Bind = t => scoreText = t },
            },
        }.Build(parent);
        // Each counter starts one step after the last. The player's stand at 488, 562 and 636, and
        // the last, 66 wide, ends at 702 inside the 720-wide strip; the opponent's, with a step of
        // 60, stand at 106, 166 and 226.
        var go = Counter(strip.transform, "Go", "mark_go", counters, countersY);
        var shake = Counter(strip.transform, "Shake", "mark_shake", counters + counterStep, countersY);
        var shit = Counter(strip.transform, "Ppeok", "mark_ppeok", counters + 2 * counterStep, countersY);
        var view = strip.AddComponent(new UIUserDeck
        {
            m_txtMoney = moneyText,
            m_txtScore = scoreText,
            m_txtGo = go,
            m_txtShake = shake,
            m_txtShit = shit,
            m_objMyTurn = turnMark,
            m_userDeck = deck,
            m_delayMoney = new DelayValue { duration = 0.6f, defaultColor = Theme.Colors.TitleGold, positiveColor = MoneyRising, negativeColor = MoneyFalling },
        });
        // The whole strip is the button: its tints act on the panel's own Image, and a click goes
        // to the view's OnClickDetail, so the view must exist by now.
        var button = strip.AddComponent(new Button { targetGraphic = strip.GetComponent<Image>(), colors = Theme.ButtonTints });
        button.onClick.AddPersistentListener(view.OnClickDetail);
        return view;
    }

    /// <summary>
    /// Anchor and pivot are both the middle of the left edge, so x is the box's left side measured
    /// from the strip's left, and y is measured from the strip's middle line. Inside, the mark
    /// takes 0 to 38 and the number 40 to 66, the full width of the box.
    /// </summary>
    static UITextCounter Counter(RectTransform parent, string name, string art, float x, float y)
    {
        Text? count = null;
        var obj = new Box
        {
            Name = name,
            Place = new Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(x, y), new Vector2(66, 44)),
            Children =
            {
                new Icon(Theme.Art(art)) { Name = "Mark", Place = Place.Left(38, 38) },
                new Label(s_count) { Name = "Count", Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Left(26, 40, 40), Bind = t => count = t },
            },
        }.Build(parent);
        // The counter starts hidden, and its UITextCounter gets this same object as m_objEnabled,
        // the one it switches.
        obj.SetActive(false);
        return obj.AddComponent(new UITextCounter { m_objEnabled = obj, m_txtCount = count, m_bHideCount = true });
    }
}

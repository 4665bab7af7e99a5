/*
 * Builds the two overlay views in code and hands back the component that drives each. Both
 * builders follow one order: make a holder, switch it off, build the window under it, pass the
 * built texts and objects to the view component, then switch the holder on, so the component wakes
 * with its fields already set. Texts come out of the tree through Bind callbacks that run during
 * Build, so a captured text can be read only after its Build call. The component sits on the
 * holder rather than on the root it is given, so it can stay active while that root is hidden.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>The two views the table opens over everything: the captured-deck detail and the record.</summary>
public static class TableOverlays
{
    static readonly TextStyle s_line = new(24, FontWeight.Bold, Theme.Colors.Cream);
    static readonly TextStyle s_accent = new(26, FontWeight.ExtraBold, Theme.Colors.Orange);
    static readonly TextStyle s_score = new(34, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);
    static readonly TextStyle s_kind = new(24, FontWeight.Bold, Theme.Colors.TitleGold);
    /// <summary>
    /// Indexed by row: this order must match the order in which BuildDeckDetail hands its rows to
    /// the view (gwang, mung, ddee, pee), or a heading would stand over another kind's cards.
    /// </summary>
    static readonly string[] s_kinds = ["TXT_DECK_KIND_GWANG", "TXT_DECK_KIND_MUNG", "TXT_DECK_KIND_DDEE", "TXT_DECK_KIND_PEE"];
    /// <summary>
    /// Used twice in Row, as the width of the kind's name and as the left inset of the line beside
    /// it, so the two meet without overlapping.
    /// </summary>
    const float KindWidth = 110;
    static readonly TextStyle s_statName = new(24, FontWeight.Bold, Theme.Colors.Ink);
    static readonly TextStyle s_statValue = new(26, FontWeight.ExtraBold, Theme.Colors.OnGold);

    /// <summary>The deck detail on <paramref name="layer"/>: a veil, a lacquer window, four rows of cards and the score.</summary>
    public static UIDeckDetail BuildDeckDetail(RectTransform layer)
    {
        var holder = new Box { Name = "DeckDetail" }.Build(layer);
        holder.SetActive(false);
        Text? title = null, extra = null, bak = null, score = null;
        var rows = new CalculatorText[4];
        // Declared ahead of the handlers that capture it. They read the variable when invoked, not
        // when made, so until the component is assigned below, a close or record press does
        // nothing.
        UIDeckDetail? view = null;
        RectTransform? win = null;
        // While the view shows, the back key closes it before anything under it hears the key.
        var root = new PopupFrame
        {
            Name = "Root",
            Escape = () => view?.OnClickClose(),
            Window = Place.Center(680, 1000),
            BindWindow = w => win = w,
            Children = { new Label(Theme.Texts.Title) { Name = "Title", Fit = true, Wrap = false, Place = Place.Top(56, 28, 90), Bind = t => title = t } },
        }.Build(holder.transform);
        // Needs the window that BindWindow stored during the Build above. The rows start at 100,
        // 250, 400 and 550 from the top; the last ends at 684, clear of the extra line at 716.
        for (int i = 0; i < rows.Length; i++) rows[i] = Row(win!, i);
        new Label(s_accent) { Name = "Extra", Fit = true, Place = Place.Top(40, 716, 36), Bind = t => extra = t }.Build(win);
        new Label(s_accent) { Name = "Bak", Fit = true, Place = Place.Top(40, 762, 36), Bind = t => bak = t }.Build(win);
        new Label(s_score) { Name = "Score", Fit = true, Wrap = false, Place = Place.Top(60, 816, 36), Bind = t => score = t }.Build(win);
        new IconButton("close") { Name = "Close", Place = Place.TopRight(72, 72, 18, 18), OnClick = () => view?.OnClickClose() }.Build(win);
        new IconButton("record") { Name = "Record", Place = Place.BottomCenter(84, 84, 16), OnClick = () => view?.OnClickRecord() }.Build(win);
        view = holder.AddComponent(new UIDeckDetail
        {
            m_objRoot = root,
            m_txtTitle = title,
            m_calcTextGwang = rows[0],
            m_calcTextMung = rows[1],
            m_calcTextDdee = rows[2],
            m_calcTextPee = rows[3],
            m_txtExtraCombi = extra,
            m_txtEnemyBak = bak,
            m_txtScore = score,
        });
        holder.SetActive(true);
        return view;
    }

    // One kind: a heading with its name, points and named sets, and its cards in a tight grid under it.
    static CalculatorText Row(RectTransform window, int index)
    {
        Text? line = null;
        // The 134 units hold a heading of 38 and, from 42 down, cards 90 tall, which end at 132. A
        // step of 150 leaves 16 between rows.
        var row = new Box { Name = $"Row {index + 1}", Place = Place.Top(134, 100 + index * 150, 30) }.Build(window);
        var cards = new Box { Name = "Cards", Place = Place.Top(90, 42) }.Build(row.transform);
        var grid = cards.AddComponent(new GridLayoutGroup
        {
            cellSize = new Vector2(56, 90),
            spacing = Vector2.Zero,
            childAlignment = TextAnchor.UpperLeft,
            constraint = GridLayoutGroup.Constraint.FixedRowCount,
            constraintCount = 1,
        });
        // The template makes one card picture per call, with no sprite set here. It takes no
        // raycasts, so cards don't catch the pointer.
        var maker = cards.AddComponent(new ChildMaker
        {
            m_templateChild = parent =>
            {
                var card = new SceneObject("Card", parent);
                card.AddComponent(new Image { preserveAspect = true, raycastTarget = false });
                return card;
            },
        });
        // The kind leads its own heading, so it stays named while its row is still empty.
        new Label(s_kind) { Name = "Kind", Key = s_kinds[index], Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(KindWidth, 38) }.Build(row.transform);
        // The bottom inset of 96 leaves 134 - 96 = 38, the same height as the kind's name, so both
        // read as one heading line.
        new Label(s_line) { Name = "Line", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(KindWidth, 0, 0, 96), Bind = t => line = t }.Build(row.transform);
        // At a spacing of -34, cards 56 wide advance by 22: twenty of them take 56 + 19 * 22 = 474
        // of the row's 620, where unspaced they would need 1120.
        return new CalculatorText
        {
            m_txtDescription = line,
            m_childMaker = maker,
            m_gridLayout = grid,
            m_iLimitCardCount = 10,
            m_vecLimitGridSpacing = new Vector2(-34, 0),
        };
    }

    /// <summary>
    /// Lines of the record from top to bottom. Each key is both the caption's text key and the
    /// line's object name, and StatColor matches on it, so a renamed earnings or loss key must
    /// change there too or it falls back to the plain colour. Given the view, bind returns the
    /// callback that stores the value's text in its field.
    /// </summary>
    static readonly (string key, Func<UIRecord, Action<Text>> bind)[] s_stats =
    [
        ("TXT_RECORD_LEVEL", r => t => r.m_txtLevel = t),
        ("TXT_RECORD_WIN_LOSE", r => t => r.m_txtTotalWinLose = t),
        ("TXT_RECORD_WIN_RATE", r => t => r.m_txtTotalWinRate = t),
        ("TXT_RECORD_TOTAL_EARNS", r => t => r.m_txtTotalEarns = t),
        ("TXT_RECORD_TOTAL_LOSS", r => t => r.m_txtTotalLoss = t),
        ("TXT_RECORD_TOP_EARN", r => t => r.m_txtTopEarn = t),
        ("TXT_RECORD_TOP_SCORE", r => t => r.m_txtTopScore = t),
        ("TXT_RECORD_TOP_SCORE_NO_SUPERBET", r => t => r.m_txtTopScoreNoSuperbet = t),
        ("TXT_RECORD_TOP_GO", r => t => r.m_txtTopGo = t),
        ("TXT_RECORD_TOP_STREAK", r => t => r.m_txtTopWinStreak = t),
        ("TXT_RECORD_CUR_STREAK", r => t => r.m_txtCurWinStreak = t),
        ("TXT_RECORD_TOTAL_GO", r => t => r.m_txtTotalGoCount = t),
        ("TXT_RECORD_TOTAL_STOP", r => t => r.m_txtTotalStopCount = t),
    ];

    // Money won reads as a gain and money lost as a loss; every other figure in plain dark brown.
    static SKColor StatColor(string key) => key switch
    {
        "TXT_RECORD_TOTAL_EARNS" or "TXT_RECORD_TOP_EARN" => Theme.Colors.GainOnPaper,
        "TXT_RECORD_TOTAL_LOSS" => Theme.Colors.LossOnPaper,
        _ => Theme.Colors.OnGold,
    };

    /// <summary>The record view on <paramref name="layer"/>: thirteen lines on paper.</summary>
    public static UIRecord BuildRecord(RectTransform layer)
    {
        var holder = new Box { Name = "Record" }.Build(layer);
        holder.SetActive(false);
        // Made before the frame, unlike the deck detail's view, because bind needs the instance
        // while the lines are being put together; the close handlers can then refer to it
        // directly.
        var view = new UIRecord();
        // The height follows the table: 112 for the title, 62 a line and 30 below, so thirteen
        // lines give 112 + 806 + 30 = 948. A new entry in s_stats lengthens the window by itself.
        var frame = new PopupFrame { Name = "Root", Kind = PanelKind.Paper, Escape = view.OnClickClose, Window = Place.Center(640, 112 + s_stats.Length * 62 + 30) };
        frame.Children.Add(new Label(new TextStyle(Theme.Sizes.Title, FontWeight.ExtraBold, Theme.Colors.CardRed)) { Name = "Title", Key = "TXT_RECORD_TITLE", Fit = true, Wrap = false, Place = Place.Top(56, 34, 90) });
        for (int i = 0; i < s_stats.Length; i++)
        {
            var (key, bind) = s_stats[i];
            // Lines are 58 tall at a step of 62, leaving 4 between them. The stripe shows on even
            // indexes only; on odd ones its alpha is 0.
            frame.Children.Add(new Box
            {
                Name = key,
                Place = Place.Top(58, 112 + i * 62, 44),
                Children =
                {
                    new Fill(new SKColor(0x44, 0x2a, 0x10, i % 2 == 0 ? (byte)0x14 : (byte)0)) { Name = "Stripe", CatchesPointer = false },
                    new Label(s_statName) { Name = "Name", Key = key, Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Fill(12, 280) },
                    new Label(s_statValue with { Color = StatColor(key) }) { Name = "Value", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.Fill(270, 12), Bind = bind(view) },
                },
            });
        }
        frame.Children.Add(new IconButton("close") { Name = "Close", Place = Place.TopRight(72, 72, 18, 18), OnClick = view.OnClickClose });
        // Comes after the last child is added, since Build makes the objects from the list as it
        // stands then.
        var root = frame.Build(holder.transform);
        view.m_objRoot = root;
        holder.AddComponent(view);
        // Hidden before the holder is switched on, so the record starts closed while its component
        // still becomes active.
        root.SetActive(false);
        holder.SetActive(true);
        return view;
    }
}

using System.Numerics;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

/// <summary>
/// The marks that help read the captured decks: count badges for animals, ribbons and pee, a mark
/// for each named set while it is made, the bak warnings, and the two table buttons (the
/// computer plays for me; show the chances).
/// </summary>
public static class TableHints
{
    static readonly TextStyle s_badge = new(22, FontWeight.ExtraBold, SKColors.White);
    static readonly TextStyle s_mark = new(20, FontWeight.ExtraBold, Theme.Colors.TitleGold);
    static readonly TextStyle s_bak = new(20, FontWeight.ExtraBold, Theme.Colors.Orange);
    // Two units over the smallest size, so that it stays at the smallest once the table is fitted above the tip strip.
    static readonly TextStyle s_button = new(22, FontWeight.ExtraBold, Theme.Colors.Cream, Theme.Colors.Outline);

    /// <summary>Badges and marks for one side's deck, on an overlay that draws above its cards.</summary>
    public static void BuildDeck(RectTransform overlay, UserDeck? deck, GoStopRules rules)
    {
        if (deck is null) return;
        // The deck gathers its calculators when it wakes; the tree is still asleep here.
        var calculators = deck.sceneObject.GetComponentsInChildren<Calculator>(true);
        Calculator? Of(Card.TYPE kind) => calculators.Find(c => c.m_group is { } g && g.IsGroupType(kind));
        var gwang = Of(Card.TYPE.GWANG);
        var mung = Of(Card.TYPE.MUNG);
        var ddee = Of(Card.TYPE.DDEE);
        var pee = Of(Card.TYPE.PEE_A);
        Counter(overlay, mung, rules.mung);
        Counter(overlay, ddee, rules.ddee);
        Counter(overlay, pee, rules.pee);
        Combi(overlay, mung, rules.godori, 0);
        Combi(overlay, ddee, rules.hongdan, 0);
        Combi(overlay, ddee, rules.cheongdan, 1);
        Combi(overlay, ddee, rules.chodan, 2);
        Bak(overlay, gwang, rules.gwangBak);
        Bak(overlay, mung, rules.mungBak);
        Bak(overlay, pee, rules.peeBak);
    }

    static void Counter(RectTransform overlay, Calculator? calculator, Combination combi)
    {
        if (calculator is null) return;
        Image? background = null;
        Text? count = null;
        var badge = new Box
        {
            Name = $"Counter {combi.name}",
            Place = Place.Center(40, 40),
            Children =
            {
                new Fill(SKColors.Black) { Name = "Background", CatchesPointer = false, Bind = i => background = i },
                new Label(s_badge) { Name = "Count", Wrap = false, Fit = true, Place = Place.Inset(2), Bind = t => count = t },
            },
        }.Build(overlay);
        if (background is not null) background.preserveAspect = true;
        badge.AddComponent(new UICardCounter
        {
            m_calculator = calculator,
            m_combiToCheck = combi,
            m_imgBackground = background,
            m_spriteNoScore = Theme.Art("badge_count_noscore"),
            m_spriteGetScore = Theme.Art("badge_count_score"),
            m_txtCounter = count,
        });
    }

    // A named set has no card list of its own, so the mark stands in its group's top left, one line per set.
    static void Combi(RectTransform overlay, Calculator? calculator, Combination combi, int slot)
    {
        if (calculator?.group is not { } group) return;
        var holder = new Box { Name = $"Combi {combi.name}", Place = Place.Center(0, 0) }.Build(overlay);
        var top = WorldTop(group.transform, overlay);
        // The English names (Red ribbons) need more room than the Korean ones; the mark keeps its left edge.
        float width = Kestrin.StringLocalizer.isEnglishLoaded ? 160 : 96;
        var mark = new Box
        {
            Name = "Mark",
            Place = Place.Center(width, 30, top.X - group.transform.rect.width / 2 + 52 + (width - 96) / 2, top.Y - 18 - slot * 32),
            Children =
            {
                new Panel(PanelKind.Dark) { Name = "Pill", Bind = i => i.raycastTarget = false },
                new Icon(Theme.Art("mark_combi")) { Name = "Icon", Place = Place.Left(26, 26, 2) },
                new Label(s_mark) { Name = "Name", Key = combi.name, Wrap = false, Fit = true, Align = TextAnchor.MiddleLeft, Place = Place.Fill(30, 4) },
            },
        }.Build(holder.transform);
        mark.SetActive(false);
        holder.AddComponent(new UICombiMark { m_calculator = calculator, m_combiToCheck = combi, m_objMark = mark });
    }

    static void Bak(RectTransform overlay, Calculator? calculator, Combination combi)
    {
        if (calculator?.group is not { } group) return;
        var top = WorldTop(group.transform, overlay);
        // The English names (Junk bak) are twice as long as the Korean ones and may not go below the smallest size.
        float width = Kestrin.StringLocalizer.isEnglishLoaded ? 120 : 64;
        var mark = new Box
        {
            Name = $"Bak {combi.name}",
            Place = Place.Center(width, 30, top.X + group.transform.rect.width / 2 - 36 - (width - 64) / 2, top.Y - 18),
            Children =
            {
                new Panel(PanelKind.Dark) { Name = "Pill", Bind = i => i.raycastTarget = false },
                new Label(s_bak) { Name = "Name", Key = combi.name, Wrap = false, Fit = true, Place = Place.Inset(4) },
            },
        }.Build(overlay);
        mark.SetActive(false);
        var holder = new Box { Name = $"Bak {combi.name} watch", Place = Place.Center(0, 0) }.Build(overlay);
        holder.AddComponent(new UIBakMark { m_calculator = calculator, m_combiToCheck = combi, m_objMark = mark });
    }

    // The top centre of a group in the overlay's own units.
    static Vector2 WorldTop(RectTransform group, RectTransform overlay)
    {
        var corners = new Vector3[4];
        group.GetWorldCorners(corners);
        var local = overlay.InverseTransformPoint((corners[1] + corners[2]) / 2);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>The auto-play and chance buttons, at the right of the board's middle row.</summary>
    public static (UIButtonAuto auto, UIButtonCombiProp chances) BuildButtons(RectTransform parent)
    {
        UIButtonAuto? auto = null;
        UIButtonCombiProp? chances = null;
        var autoNode = RoundButton("AutoPlay", "TXT_TABLE_AUTO", "speedup", 296, TableLayout.BOARD_MID_Y + 14, out var autoLit);
        var autoObj = autoNode.Build(parent);
        auto = autoObj.AddComponent(new UIButtonAuto { m_objActive = autoLit.obj });
        autoObj.GetComponent<Button>()!.onClick.AddPersistentListener(auto.OnClickAuto);
        var chanceObj = RoundButton("Chances", "TXT_TABLE_CHANCES", "chance", 200, TableLayout.BOARD_MID_Y + 14, out var chanceLit).Build(parent);
        chances = chanceObj.AddComponent(new UIButtonCombiProp { m_objActive = chanceLit.obj });
        chanceObj.GetComponent<Button>()!.onClick.AddPersistentListener(chances.OnClickShowCombi);
        return (auto, chances);
    }

    sealed class Lit
    {
        public SceneObject? obj;
    }

    static UiNode RoundButton(string name, string captionKey, string icon, float x, float y, out Lit lit)
    {
        var holder = new Lit();
        lit = holder;
        return new IconButton(icon)
        {
            Name = name,
            Place = Place.Center(76, 76, x, y),
            Children =
            {
                new Icon(Theme.Art("frame_select")) { Name = "On", Place = Place.Inset(-6), Bind = i => { holder.obj = i.sceneObject; i.sceneObject.SetActive(false); } },
                new Label(s_button) { Name = "Caption", Key = captionKey, Wrap = false, Fit = true, Place = Place.Bottom(26, -22, -20) },
            },
        };
    }
}

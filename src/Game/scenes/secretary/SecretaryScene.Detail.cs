/*
 * Builds the lower part of the shop window, where a secretary is viewed and hired and her
 * abilities are upgraded. DetailNode takes the UISecretaryUpgrade made by BuildShop and attaches
 * it to the node tree; callbacks there and in HireBar store texts, images and objects in its
 * fields, and the hire buttons call back into it. Ability rows are made from AbilityItem through a
 * ChildMaker, each with its own UISecretaryAbilityItem. The sections sit at fixed offsets from the
 * top and bottom edges, so a changed height must be checked against its neighbours.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static partial class SecretaryScene
{
    /// <summary>
    /// Sets more than the stage. The Words box starts 16 to its right: a width delta of -266 with a
    /// centre shift of 133 puts its left edge at 266 and leaves its right edge on the detail's own.
    /// The abilities title and rows hang 12 and 62 below its height, at 312 and 362, so a taller
    /// portrait pushes them towards the hire bar, which is fixed to the bottom.
    /// </summary>
    public static readonly Vector2 PortraitSize = new(250, 300);
    /// <summary>
    /// Each row is laid out by hand for this height. The upgrade button, 64 high and 14 above the
    /// middle, spans 36 to 100 from the bottom, and the price under it spans 4 to 34. A lower row
    /// would bring the button closer to the price.
    /// </summary>
    public const float AbilityRowHeight = 108;

    static readonly TextStyle s_desc = new(Theme.Sizes.Small, FontWeight.Bold, Theme.Colors.Cream);

    /// <summary>The chosen secretary under the strip: portrait and words at the top, her abilities, then the hire bar.</summary>
    static UiNode DetailNode(UISecretaryUpgrade upgrade)
    {
        // One badge serves three places: it is a component of the detail, upgrade reaches it
        // through m_uiIndicator, and NewMark at the end of the children gives it the mark to
        // drive. All three must get this same instance.
        var badge = new UISecretaryIndicator();
        var portrait = new UISecretaryPortrait();
        return new Box
        {
            Name = "Detail",
            Place = Place.Fill(24, 24, 326, 22),
            With = so =>
            {
                // The links are set before upgrade is attached, so the component already holds its
                // badge and portrait when it joins the object. The portrait itself is attached
                // further down, to the object that carries the image.
                upgrade.m_uiIndicator = badge;
                upgrade.m_animSecretaryIcon = portrait;
                so.AddComponent(badge);
                so.AddComponent(upgrade);
            },
            Children =
            {
                new Panel(PanelKind.Dark)
                {
                    // The stage clips its content, so the moving portrait cannot draw over the
                    // words beside it or the title below.
                    Name = "Stage",
                    Place = Place.TopLeft(PortraitSize.X, PortraitSize.Y),
                    With = so => so.AddComponent(new RectMask2D()),
                    Children =
                    {
                        new Box
                        {
                            // Anchored to the middle of the stage's bottom edge and 6 below it. At
                            // 98% the box is 245 by 294, so its lowest 6 are cut off by the mask
                            // and 12 stay free above it.
                            Name = "Portrait",
                            Place = new Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, -6), PortraitSize * 0.98f),
                            With = so =>
                            {
                                // The image is made first because two owners need the same one:
                                // portrait through m_imgPortrait and upgrade through
                                // m_imgSecretaryIcon. Giving them separate images would split the
                                // picture from its motion.
                                var image = so.AddComponent(new Image { preserveAspect = true, raycastTarget = false });
                                portrait.m_imgPortrait = image;
                                upgrade.m_imgSecretaryIcon = image;
                                so.AddComponent(portrait);
                            },
                        },
                    },
                },
                new Box
                {
                    Name = "Words",
                    Place = new Place(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), new Vector2((PortraitSize.X + 16) / 2, 0), new Vector2(-PortraitSize.X - 16, PortraitSize.Y)),
                    Children =
                    {
                        new Label(Theme.Texts.Title) { Name = "Name", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Top(56, 6), Bind = t => upgrade.m_txtSecretaryName = t },
                        new Label(s_desc) { Name = "Desc", Align = TextAnchor.UpperLeft, Place = Place.Top(130, 70), Bind = t => upgrade.m_txtSecretaryDesc = t },
                        new Box
                        {
                            Name = "Employed",
                            Place = Place.Bottom(110, 0),
                            With = so => upgrade.m_objEmployed = so,
                            Children =
                            {
                                new Icon(Theme.Art("mark_hired")) { Name = "Hired", Place = Place.TopLeft(150, 50) },
                                new Label(SecretaryNodes.Small) { Name = "RemainCaption", Key = "TXT_SECRETARY_REMAIN", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Bottom(30, 40) },
                                new Label(SecretaryNodes.Value with { Color = Theme.Colors.Celadon }) { Name = "Remain", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Bottom(40, 0), Bind = t => upgrade.m_txtHiredRemainSec = t },
                            },
                        },
                    },
                },
                new Label(s_section) { Name = "AbilitiesTitle", Key = "TXT_SECRETARY_ABILITIES", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.Top(44, PortraitSize.Y + 12) },
                new Box
                {
                    Name = "Abilities",
                    Place = Place.Top(2 * AbilityRowHeight + 10, PortraitSize.Y + 62),
                    With = so =>
                    {
                        // Rows are stretched to the full width but keep their own height. Two rows
                        // and the gap take 108 + 10 + 108 = 226, exactly the height of this box; a
                        // third would need 344 and reach from 362 to 706, into the hire bar.
                        so.AddComponent(new VerticalLayoutGroup
                        {
                            spacing = 10,
                            childAlignment = TextAnchor.UpperCenter,
                            childControlWidth = true,
                            childControlHeight = false,
                            childForceExpandWidth = true,
                            childForceExpandHeight = false,
                        });
                        // AbilityItem is passed as a method, not as a finished object, so each
                        // call builds a new row with its own component and bindings.
                        upgrade.m_childAbilities = so.AddComponent(new ChildMaker { m_templateChild = AbilityItem });
                    },
                },
                HireBar(upgrade),
                SecretaryNodes.NewMark(badge, Place.TopLeft(60, 34, -8, -8)),
            },
        };
    }

    /// <summary>
    /// Static fields of a partial class have no fixed initialisation order between its source
    /// files, so this style builds only on Theme and not on a style declared in another part of
    /// SecretaryScene.
    /// </summary>
    static readonly TextStyle s_section = new(Theme.Sizes.Body, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);

    /// <summary>The bottom of the detail: the hire price, the hire button and the day's hire for a video.</summary>
    static UiNode HireBar(UISecretaryUpgrade upgrade) => new Panel(PanelKind.Dark)
    {
        Name = "HireBar",
        Place = Place.Bottom(132, 0),
        Children =
        {
            new Label(SecretaryNodes.Small) { Name = "PriceCaption", Key = "TXT_SECRETARY_HIRE_PRICE", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(220, 28, 24, 12) },
            SecretaryNodes.PriceLabel(Place.TopLeft(220, 44, 24, 42), p => upgrade.m_uiPrice = p, SecretaryNodes.Value with { Color = Theme.Colors.TitleGold }),
            new Label(SecretaryNodes.Small) { Name = "Week", Key = "TXT_SECRETARY_HIRE_WEEK", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(220, 28, 24, 90) },
            new TextButton(ButtonKind.Gold) { Name = "Hire", Key = "TXT_SECRETARY_HIRE", OnClick = upgrade.OnClickHire, Place = Place.Right(190, 84, 20) },
            GamePopupFrame.VideoButton("TXT_SECRETARY_HIRE_RV", new Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-220, 0), new Vector2(190, 84)),
                rv =>
                {
                    // A literal Korean text, roughly "hiring a secretary", set directly and not
                    // through a TXT_ key as the captions are.
                    rv.m_szLogValue = "비서고용";
                    // The lambda supplies the true that OnHireRv needs, since the event passes no
                    // argument. It is tied to the completed reward and not to the click, and the
                    // case of no available video goes to its own handler below.
                    rv.m_eventOnRewardComplete.AddPersistentListener(() => upgrade.OnHireRv(true));
                    rv.m_eventOnVideoUnavailable.AddPersistentListener(upgrade.OnAdWatchUnavailable);
                },
                so => upgrade.m_objHireRv = so, wrapCaption: true),
        },
    };

    /// <summary>One ability row: buff name and level, value and growth, the upgrade button with its price, the max mark and the dot.</summary>
    static SceneObject AbilityItem(RectTransform? parent)
    {
        // Created before the tree because the callbacks below write into it. Hire gets its click
        // handler in the tree, while the upgrade button is only handed to row through
        // m_btnUpgrade. The Max box comes last and, at 220 wide from 6 inside the right edge,
        // spans the area of both the button and its price.
        var row = new UISecretaryAbilityItem();
        var so = new Panel(PanelKind.Paper)
        {
            Name = "Ability",
            Place = Place.Top(AbilityRowHeight),
            Children =
            {
                new Label(Theme.Texts.OnPaper) { Name = "Name", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(300, 40, 24, 12), Bind = t => row.m_txtAbilityName = t },
                new Label(Theme.Texts.OnPaper with { Size = Theme.Sizes.Small }) { Name = "LevelCaption", Text = "Lv.", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(44, 34, 24, 58) },
                new Label(Theme.Texts.OnPaper) { Name = "Level", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(60, 34, 66, 58), Bind = t => row.m_txtLevel = t },
                new Label(Theme.Texts.OnPaper with { Color = Theme.Colors.GainOnPaper, Weight = FontWeight.ExtraBold }) { Name = "Effect", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(110, 34, 128, 58), Bind = t => row.m_txtEffectValue = t },
                new Label(Theme.Texts.OnPaper with { Size = Theme.Sizes.Caption }) { Name = "BonusCaption", Key = "TXT_SECRETARY_PER_LEVEL", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.TopLeft(90, 30, 240, 60) },
                new Label(Theme.Texts.OnPaper with { Size = Theme.Sizes.Small }) { Name = "Bonus", Fit = true, Wrap = false, Align = TextAnchor.MiddleLeft, Place = Place.TopLeft(80, 30, 334, 60), Bind = t => row.m_txtBonus = t },
                new TextButton(ButtonKind.Green)
                {
                    Name = "Upgrade",
                    Key = "TXT_SECRETARY_UPGRADE",
                    Place = new Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-14, 14), new Vector2(190, 64)),
                    Bind = b => row.m_btnUpgrade = b,
                    With = b => new Icon(Theme.Art("badge_red")) { Name = "Dot", Place = Place.TopRight(26, 26, -6, -6), With = d => row.m_objIndicator = d }.Build(b.transform),
                },
                SecretaryNodes.PriceLabel(new Place(new Vector2(1, 0), new Vector2(1, 0), new Vector2(1, 0), new Vector2(-24, 4), new Vector2(170, 30)),
                    p => row.m_priceUpgrade = p, SecretaryNodes.Price with { Color = Theme.Colors.Ink, Outline = null }),
                new Box
                {
                    Name = "Max",
                    Place = new Place(new Vector2(1, 0), Vector2.One, new Vector2(1, 0.5f), new Vector2(-6, 0), new Vector2(220, -8)),
                    With = m => row.m_objMaxLevel = m,
                    Children = { new Icon(Theme.Art("mark_max")) { Name = "MaxMark", Place = Place.Center(150, 70) } },
                },
            },
        }.Build(parent);
        // Added only after Build has run the callbacks, so the row joins the object with its
        // texts, button, price and marks already set.
        so.AddComponent(row);
        return so;
    }
}

/*
 * Builds the level-up window on a canvas and wires it to a single UIPopupLevelUp. BuildLevelUp
 * first describes the window as a tree of nodes; the With and Bind callbacks in that tree hand the
 * objects they receive to the popup's fields, or to locals, while GamePopupFrame.Build runs. The
 * number, the message lines and the two positions of the message panel are filled in afterwards,
 * because they need objects that exist only then. Nothing is returned, so the popup is reached
 * through what Build registers or attaches.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static class LevelUpPopup
{
    static readonly TextStyle s_levelNumber = new(56, FontWeight.ExtraBold, Theme.Colors.Celadon, Theme.Colors.Outline);

    /// <summary>
    /// The level-up: title, the new level, the message lines (beside the hired secretary's portrait
    /// when there is one), the building that opens and the gift mail when the level brings them,
    /// and OK. The window fits what shows, so a plain level-up is no taller than it needs.
    /// </summary>
    internal static void BuildLevelUp(RectTransform canvas)
    {
        // Made ahead of the tree because the callbacks and click handlers below capture it; its
        // scene references stay unset until GamePopupFrame.Build has run.
        var popup = new UIPopupLevelUp { m_szName = "PopupLevelUp", m_audioOpen = AudioClip.Load("level_up") };
        // Filled by the Bind callbacks of the labels below. They start as null because a lambda
        // may only capture a local that is already assigned, and they are read only after the
        // build.
        Text? level = null, line1 = null, line2 = null;
        // The height of 0 is no real size: the stack set in With fits the height to its contents,
        // so only the width of 620 counts. With 40 of padding on either side, 540 is left for each
        // row.
        var window = new PopupWindow(PanelKind.Lacquer)
        {
            Name = "Window",
            Place = Place.Center(620, 0),
            With = so => Column.Stack(so, 16, new RectOffset(40, 40, 34, 34), fitHeight: true),
            Children =
            {
                new Label(Theme.Texts.Title) { Name = "Title", Key = "TXT_LEVELUP_TITLE", Fit = true, Wrap = false, Place = Place.Top(60) },
                new Label(s_levelNumber) { Name = "Level", Fit = true, Wrap = false, Place = Place.Top(80), Bind = t => level = t },
                new Box
                {
                    Name = "MessageArea",
                    Place = Place.Top(146),
                    Children =
                    {
                        new Panel(PanelKind.Dark)
                        {
                            // Takes the leftmost 120 of the 540 wide row. The hired position
                            // worked out at the end depends on this width, so change the two
                            // together.
                            Name = "Portrait",
                            Place = Place.Left(120, 146),
                            With = so =>
                            {
                                // The whole panel is kept, not just the picture in it, so that
                                // frame and portrait show or hide as one. The mask clips whatever
                                // part of the picture would reach past the panel.
                                popup.m_objCharacterRoot = so;
                                so.AddComponent(new RectMask2D());
                            },
                            Children =
                            {
                                new Box
                                {
                                    // Inset by 2 on each side so that a rim of the dark panel
                                    // stays visible around the picture.
                                    Name = "Secretary",
                                    Place = Place.Inset(2),
                                    With = so =>
                                    {
                                        // The image is added to the object first and the portrait
                                        // component second, so the component already has its
                                        // picture when it is attached. Keeping the aspect stops a
                                        // portrait of other proportions from being stretched.
                                        var portrait = new UISecretaryPortrait { m_imgPortrait = so.AddComponent(new Image { preserveAspect = true, raycastTarget = false }) };
                                        popup.m_animSecretaryIcon = so.AddComponent(portrait);
                                    },
                                },
                            },
                        },
                        new Panel(PanelKind.Dark)
                        {
                            Name = "Messages",
                            Place = Place.Center(420, 146),
                            With = so =>
                            {
                                // Kept so that the panel can be moved as a whole, taking its lines
                                // along. Two lines fit its height of 146: 14 + 56 + 2 + 56 + 14 =
                                // 142. A taller line or wider spacing needs a taller panel, and
                                // the message area and portrait with it.
                                popup.m_tLevelupMessageRoot = so.transform;
                                // A level with one line shows it in the middle of the panel; an empty line is hidden.
                                so.AddComponent(new VerticalLayoutGroup
                                {
                                    spacing = 2,
                                    childAlignment = TextAnchor.MiddleCenter,
                                    childControlWidth = true,
                                    childControlHeight = false,
                                    childForceExpandWidth = true,
                                    childForceExpandHeight = false,
                                    padding = new RectOffset(18, 18, 14, 14),
                                });
                            },
                            Children =
                            {
                                new Label(Theme.Texts.OnDark) { Name = "Line1", Fit = true, Place = Place.Top(56, 16, 18), Bind = t => line1 = t },
                                new Label(Theme.Texts.OnDark) { Name = "Line2", Fit = true, Place = Place.Top(56, 74, 18), Bind = t => line2 = t },
                            },
                        },
                    },
                },
                new Box
                {
                    Name = "LevelBonus",
                    Place = Place.Top(0),
                    With = so =>
                    {
                        // Holds both extras, so that one switch can remove them together with the
                        // gap around them. Its own height of 0 is replaced by the fitted one: 180
                        // + 12 + 96 = 288 with both panels showing, or 180 or 96 with one.
                        popup.m_objLevelBonus = so;
                        Column.Stack(so, 12, fitHeight: true);
                    },
                    Children =
                    {
                        // Dark, for the building's name is picked out in orange.
                        new Panel(PanelKind.Dark)
                        {
                            // The picture starts empty, and its Image is handed to the popup to be
                            // filled for the building concerned. It ends at 20 + 150 = 170 and the
                            // message begins at 184, so widening the picture means moving the
                            // text.
                            Name = "BuildingOpen",
                            Place = Place.Top(180),
                            With = so => popup.m_objBuildingOpen = so,
                            Children =
                            {
                                new Icon((Sprite?)null) { Name = "Building", Place = Place.Left(150, 150, 20), Bind = i => popup.m_imgBuildingOpen = i },
                                new Label(Theme.Texts.OnDark) { Name = "Message", Fit = true, Place = Place.Fill(184, 20, 16, 16), Bind = t => popup.m_txtBuildingOpen = t },
                            },
                        },
                        new Panel(PanelKind.Dark)
                        {
                            Name = "MailGift",
                            Place = Place.Top(96),
                            With = so => popup.m_objMailGift = [so],
                            Children =
                            {
                                new Icon("gift") { Name = "Gift", Place = Place.Left(64, 64, 16) },
                                new Label(Theme.Texts.OnDark) { Name = "Message", Key = "TXT_LEVELUP_GIFT", Fit = true, Align = TextAnchor.MiddleLeft, Place = Place.Fill(92, 190, 8, 8) },
                                GamePopupFrame.Button(ButtonKind.Green, "TXT_LEVELUP_MAILBOX", popup.OnClickMailBox, Place.Right(164, 64, 16), "MailBox"),
                            },
                        },
                    },
                },
                new Box
                {
                    Name = "Buttons",
                    Place = Place.Top(Theme.Sizes.ButtonHeight),
                    Children = { GamePopupFrame.Button(ButtonKind.Gold, "TXT_OK", popup.OnClickOk, Place.Center(Theme.Sizes.ButtonWidth, Theme.Sizes.ButtonHeight)) },
                },
            },
        };
        // Runs the callbacks above, so everything below must stay after it. The frame gets the
        // same OnClickOk as the OK button, which keeps one handler for both ways out.
        GamePopupFrame.Build(canvas, popup, popup.OnClickOk, window);
        // An array because the popup's field takes several texts; this window has just the one.
        popup.m_txtLevel = [level];
        // The order matters: the first entry is the upper line, the second the lower.
        popup.m_txtMessages = [line1, line2];
        // Beside a portrait the lines move right, clear of it.
        popup.m_vNoHiredPos = popup.m_tLevelupMessageRoot!.localPosition;
        // The 420 wide panel, centred in 540, spans 60 to 480 and would overlap the portrait's 0
        // to 120. Moved right by 60 it spans 120 to 540, touching the portrait's edge and the end
        // of the row.
        popup.m_vHiredPos = popup.m_vNoHiredPos + new System.Numerics.Vector3(60, 0, 0);
    }
}

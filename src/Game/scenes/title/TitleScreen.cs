/*
 * Builds the title view as one tree under the canvas and connects it to a UIInGame component,
 * which it returns. The component and its UIHndInGame handle are created first, because the tree's
 * callbacks write labels and objects into the handle and its buttons call the component. Once the
 * tree is built, the remaining references are filled in and the component is attached to the
 * canvas.
 */
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static class TitleScreen
{
    static readonly TextStyle s_plate = new(Theme.Sizes.Body, FontWeight.ExtraBold, SKColors.White, Theme.Colors.Outline);
    static readonly TextStyle s_prompt = new(Theme.Sizes.Heading, FontWeight.ExtraBold, Theme.Colors.TitleGold, Theme.Colors.Outline);

    /// <summary>
    /// The title over the table while no game is on it: the picture, level, money and gems, the
    /// loading text, and once the version gate passes the touch prompt with the play button.
    /// </summary>
    internal static UIInGame BuildMain(RectTransform canvas, Func<UIScreenShot?> screenshot, Action<SceneObject> bindScreenshotButton)
    {
        // Created ahead of the tree so that OnClickPlay can be given to the buttons, but attached
        // only at the end, when its fields are set.
        var screen = new UIInGame();
        // The canvas object should carry a CanvasScaler, which is looked up here once. The list of
        // objects to activate on start is left empty.
        var handle = new UIHndInGame { m_canvasScaler = canvas.sceneObject.GetComponent<CanvasScaler>(), m_arObjActiveOnStart = [] };
        SceneObject? touch = null, loading = null;
        var playMenu = new Box
        {
            Name = "PlayMenu",
            Children =
            {
                new Icon(Theme.Art("blanket_wide")) { Name = "Backdrop", Place = Place.Center(2400, 1280) },
                new Icon(Theme.Art("title")) { Name = "Title", Place = Place.Fill() },
                new Box
                {
                    Name = "Status",
                    Place = Place.Top(72, 20, 20),
                    Children =
                    {
                        Plate("Level", "star", Place.Left(150, 64, 0), t => handle.m_txtLevel = t),
                        Plate("Money", "money", Place.Left(280, 64, 164), t => handle.m_txtMoney = t),
                        Plate("Gem", "gem", Place.Left(140, 64, 458), t => handle.m_txtGem = t),
                    },
                },
                new Label(s_prompt) { Name = "Loading", Key = "TXT_LOADING", Fit = true, Place = Place.BottomCenter(600, 60, 316), With = so => loading = so },
                new Box
                {
                    Name = "TouchToStart",
                    With = so => touch = so,
                    Children =
                    {
                        new Fill(SKColors.Transparent)
                        {
                            // Turns the area into one large play button with the same handler as
                            // the gold one. It comes first among its siblings, so the prompt and
                            // the gold button are drawn over it, as are the social buttons, banner
                            // and land button added after this box; moving it later would lay it
                            // over them.
                            Name = "TouchArea",
                            With = so => so.AddComponent(new Button()).onClick.AddPersistentListener(screen.OnClickPlay),
                        },
                        new Label(s_prompt) { Name = "Prompt", Key = "TXT_TOUCH_TO_START", Fit = true, Place = Place.BottomCenter(600, 56, 316) },
                        new TextButton(ButtonKind.Gold)
                        {
                            Name = "Play",
                            Key = "TXT_PLAY",
                            Place = Place.BottomCenter(320, 100, 180),
                            OnClick = screen.OnClickPlay,
                        },
                    },
                },
                SocialLayout.RatingMark(a => handle.m_aniRatingMark = a),
                SocialLayout.TitleButtons(screenshot, bindScreenshotButton),
                SocialLayout.OtherGameBanner(),
                LandScreen.LandButton(Place.TopRight(80, 80, 6, 150)),
                new Icon("check") { Name = "RemoteReady", Place = Place.BottomCenter(32, 32, 24), With = so => handle.m_objRemoteReady = so },
            },
        };
        // Building runs the With and Bind callbacks, so touch and loading are still null before
        // this line and must be read after it.
        handle.m_objPlayMenu = playMenu.Build(canvas);
        // The touch prompt and the loading text both stand 316 above the bottom edge and would
        // overlap. Neither is hidden here; the component receives both objects.
        screen.m_objTouchMsg = touch;
        screen.m_objLoadingMsg = loading;
        screen.m_uiHandle = handle;
        // Attached to the canvas rather than to the play menu, so switching the menu off does not
        // switch the component off with it.
        canvas.sceneObject.AddComponent(screen);
        return screen;
    }

    /// <summary>
    /// A dark plate with an icon and a right-aligned value. The icon covers 8 to 56 and the text
    /// starts at 60, so a long value shrinks instead of running under the icon. The callers keep 14
    /// between plates: 150 + 14 = 164, then 164 + 280 + 14 = 458.
    /// </summary>
    static UiNode Plate(string name, string icon, Place place, Action<Text> bind) => new Panel(PanelKind.Dark)
    {
        Name = name,
        Place = place,
        Children =
        {
            new Icon(icon) { Name = "Icon", Place = Place.Left(48, 48, 8) },
            new Label(s_plate) { Name = "Value", Fit = true, Wrap = false, Align = TextAnchor.MiddleRight, Place = Place.Fill(60, 16, 6, 6), Bind = bind },
        },
    };
}

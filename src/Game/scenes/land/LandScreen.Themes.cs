/*
 * Lays out the strip of city buttons on the land screen and the template for a single button.
 * ThemeBar creates a UIThemeMenu and gives it the row that holds the buttons, the two arrows and
 * ThemeButton as the method that makes them; no city button is built here. The arrows call the
 * UILand methods for the previous and next city. ThemeButton stacks three looks in one button and
 * hands them to its UIButtonTheme in a fixed order.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;

namespace Dalmoria;

public static partial class LandScreen
{
    /// <summary>
    /// Shared by the button and the row's height, so both change together. At 58 it leaves 4 above
    /// and below in the 66 high bar.
    /// </summary>
    public static readonly Vector2 ThemeButtonSize = new(200, 58);

    /// <summary>The row of city buttons between the previous and next buttons; the row slides to bring the chosen city to the middle.</summary>
    static UiNode ThemeBar(UILand land)
    {
        var menu = new UIThemeMenu { m_templateThemeBtn = ThemeButton };
        // The bar runs from 294 to 360, 12 above PagesTop at 372, so a taller bar also means
        // moving the pages.
        return new Box
        {
            Name = "Themes",
            Place = Place.Top(66, 294, 12),
            With = so => so.AddComponent(menu),
            Children =
            {
                new Box
                {
                    // The insets of 74 keep the row clear of the arrows, which are 62 wide and
                    // centred 313 from the middle, so their inner edges lie at 282.
                    Name = "Window",
                    Place = Place.Fill(74, 74, 0, 0),
                    With = so =>
                    {
                        // Clips the row, which grows wider than the window as cities are added.
                        so.AddComponent(new RectMask2D());
                        // Fully transparent and not a raycast target, so it neither shows nor
                        // takes taps.
                        so.AddComponent(new Image { color = SKColors.Transparent, raycastTarget = false });
                    },
                    Children =
                    {
                        // A row of no width: its right edge, the point the chosen button is brought to, is the window's middle.
                        new Box
                        {
                            Name = "Row",
                            Place = new Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, ThemeButtonSize.Y)),
                            With = so =>
                            {
                                // The menu gets the row itself as the parent for its buttons. The
                                // fade goes on the window, the row's parent, so that it stays put
                                // while the row slides; this needs the row to be parented already
                                // when the callback runs.
                                menu.m_transBtnParent = so.transform;
                                // The cities beyond the window's ends fade out there, so that the row reads as one that goes on.
                                EdgeFade.AddTo(so.transform.parent!.sceneObject, so.transform, Backdrop, true);
                                // Buttons keep their own size and are set out rightwards from the
                                // row's origin, 200 + 8 = 208 apart. The centre of button i
                                // therefore lies at 100 + i * 208, for example 516 for the third,
                                // and the row has to move left by that much to centre it.
                                so.AddComponent(new HorizontalLayoutGroup
                                {
                                    spacing = 8,
                                    childAlignment = TextAnchor.MiddleLeft,
                                    childControlWidth = false,
                                    childControlHeight = false,
                                    childForceExpandWidth = false,
                                    childForceExpandHeight = false,
                                });
                            },
                        },
                    },
                },
                new IconButton("back") { Name = "Prev", Place = Place.Center(62, 62, -313), OnClick = land.OnClickPrevTheme, With = so => menu.m_objPreButton = so },
                new IconButton("back")
                {
                    Name = "Next",
                    Place = Place.Center(62, 62, 313),
                    OnClick = land.OnClickNextTheme,
                    With = so =>
                    {
                        menu.m_objNextButton = so;
                        // The same "back" picture as the previous button, turned to point right by
                        // a negative x scale.
                        so.transform.localScale = new Vector3(-1, 1, 1);
                    },
                },
            },
        };
    }

    /// <summary>One city button: grey, gold while chosen, a lock with the opening level while the player's level is below it.</summary>
    static UIButtonTheme ThemeButton(RectTransform? parent)
    {
        var button = new UIButtonTheme();
        // Ends up with two labels, for the plain and the chosen look; the locked look shows a
        // level instead, which goes to m_txtOpenLevel.
        var names = new List<Text?>();
        // Filled in node order: None at 0, Selected at 1, Locked at 2. Reordering the boxes below
        // changes what each index means.
        var states = new List<SceneObject?>();
        var style = Theme.ButtonText(ButtonKind.Grey) with { Size = Theme.Sizes.Small };
        new Box
        {
            Name = "ThemeButton",
            Place = new Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, ThemeButtonSize),
            With = so =>
            {
                // This grey face belongs to the button itself and so shows behind the None and
                // Locked looks, which have no background of their own.
                var image = so.AddComponent(new Image { sprite = Theme.Button(ButtonKind.Grey), type = ImageType.Sliced });
                so.AddComponent(new Button { targetGraphic = image, colors = Theme.ButtonTints }).onClick.AddPersistentListener(button.OnClickTheme);
                Theme.Clicks(so);
                so.AddComponent(button);
            },
            Children =
            {
                new Box
                {
                    Name = "None",
                    With = states.Add,
                    Children = { new Label(style) { Name = "Name", Fit = true, Wrap = false, Place = Place.Inset(8), Bind = names.Add } },
                },
                new Box
                {
                    Name = "Selected",
                    With = so =>
                    {
                        states.Add(so);
                        // Gold laid over the grey face; it is no raycast target, so taps pass
                        // through to the button's own image.
                        so.AddComponent(new Image { sprite = Theme.Button(ButtonKind.Gold), type = ImageType.Sliced, raycastTarget = false });
                    },
                    Children = { new Label(Theme.ButtonText(ButtonKind.Gold) with { Size = Theme.Sizes.Body }) { Name = "Name", Fit = true, Wrap = false, Place = Place.Inset(8), Bind = names.Add } },
                },
                new Box
                {
                    Name = "Locked",
                    With = states.Add,
                    Children =
                    {
                        new Icon("lock") { Name = "Lock", Place = Place.Left(30, 30, 8) },
                        new Label(style) { Name = "Level", Fit = true, Wrap = false, Place = Place.Fill(38, 6, 6, 6), Bind = t => button.m_txtOpenLevel = t },
                    },
                },
            },
        }.Build(parent);
        // Copied only after Build, because the callbacks add the labels while the tree is built;
        // an array taken earlier would be empty.
        button.m_txtThemeName = names.ToArray();
        button.m_objStates = states;
        return button;
    }
}

/*
 * Builds the kit's controls (lists, windows, buttons and boxes) under the rig's canvas and checks
 * their behaviour in a running engine. A control is described by an object whose Build creates the
 * scene objects, and Bind hands back the component a test wants to read. Tests then push input,
 * add rows, hide parts or resize the window, step the host, and read positions, sizes and states.
 * Layout is worked out during frames, so a value read before stepping would be the old one. The
 * last tests cover the shared sound and popup services and the scaling of a theme canvas.
 */
using System.Numerics;
using Dalmoria;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;
using Xunit;

namespace Dalmoria.Tests.Ui;

[Collection("engine")]
public class VocabularyTests
{
    [Fact]
    public void AListScrollsByWheelAndByDragWithinItsRows()
    {
        using var rig = new UiRig();
        ScrollRect? scroll = null;
        var list = new ListView { Name = "List", Place = Place.Center(400, 400), Bind = s => scroll = s };
        for (int i = 0; i < 20; i++) list.Children.Add(new Label(Theme.Texts.OnDark) { Name = "Row" + i, Text = $"row {i}" });
        var built = list.Build(rig.Layer.transform);
        rig.Show();
        rig.Host.Step();
        var content = scroll!.content!;
        // Twenty rows have nineteen gaps between them, with none after the last.
        Assert.Equal(20 * Theme.Sizes.RowHeight + 19 * list.Gap, content.rect.height, 1);
        Assert.Equal(0, content.anchoredPosition.Y, 1);

        // The middle of the 720 by 1280 window, where the centred list lies; input elsewhere would
        // miss it.
        var centre = new Vector2(360, 640);
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, centre));
        rig.Host.Input.Push(new InputEvent(InputEventKind.Wheel, centre, Wheel: -2));
        rig.Host.Step();
        float afterWheel = content.anchoredPosition.Y;
        Assert.True(afterWheel > 50, $"wheel moved the rows to {afterWheel}");

        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerDown, centre));
        // The drag covers 150 in five steps with a frame after each, so it is seen as movement and
        // not as one jump. The check asks for more than 100, which leaves room for travel used up
        // before the drag begins.
        for (int i = 1; i <= 5; i++)
        {
            rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, centre - new Vector2(0, 30 * i)));
            rig.Host.Step();
        }
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerUp, centre - new Vector2(0, 150)));
        rig.Host.Step();
        Assert.True(content.anchoredPosition.Y > afterWheel + 100, $"drag moved the rows to {content.anchoredPosition.Y}");
        Assert.NotNull(built.GetComponent<RectMask2D>());
    }

    /// <summary>A list's edge fades while rows lie beyond it: the foot at the top, both in the middle, the head at the end, none when all rows fit.</summary>
    [Fact]
    public void AListFadesAtTheEdgesItScrollsPast()
    {
        using var rig = new UiRig();
        ScrollRect? scroll = null;
        var list = new ListView { Name = "List", Place = Place.Center(400, 400), Bind = s => scroll = s };
        for (int i = 0; i < 3; i++) list.Children.Add(new Label(Theme.Texts.OnDark) { Name = "Row" + i, Text = $"row {i}" });
        var built = list.Build(rig.Layer.transform);
        var top = built.transform.Find("FadeStart")!.sceneObject;
        var foot = built.transform.Find("FadeEnd")!.sceneObject;
        rig.Show();
        rig.Host.Step();
        // Three rows fit into the list, so there is nothing to fade at either edge.
        Assert.False(top.activeSelf);
        Assert.False(foot.activeSelf);

        // These rows go straight into the content after the list was built, so the fades have to
        // follow its current size, not the number of rows at build time.
        for (int i = 3; i < 20; i++) new Label(Theme.Texts.OnDark) { Name = "Row" + i, Text = $"row {i}", Place = Place.Top(Theme.Sizes.RowHeight) }.Build(scroll!.content!);
        rig.Host.Step(2);
        Assert.False(top.activeSelf);
        Assert.True(foot.activeSelf);

        // The position runs from 1 at the first row to 0 at the last.
        scroll!.verticalNormalizedPosition = 0.5f;
        rig.Host.Step(2);
        Assert.True(top.activeSelf);
        Assert.True(foot.activeSelf);

        scroll.verticalNormalizedPosition = 0;
        rig.Host.Step(2);
        Assert.True(top.activeSelf);
        Assert.False(foot.activeSelf);
    }

    /// <summary>
    /// A window fitted to its list grows with the rows up to its built height and keeps one row
    /// when empty; a window whose parts share one place takes their height off while all are hidden.
    /// </summary>
    [Fact]
    public void APopupWindowIsSizedToWhatItShows()
    {
        using var rig = new UiRig();
        var window = new PopupWindow { Name = "Window", Place = Place.Center(600, 800) };
        var list = new ListView { Name = "List", RowHeight = 80, Gap = 10, FitWindow = true, Place = Place.Fill(40, 40, 120, 160) };
        window.Children.Add(list);
        var built = window.Build(rig.Layer.transform);
        var content = built.transform.Find("List")!.Find("Content")!;
        rig.Show();
        rig.Host.Step(2);
        // Empty: one row's room, the title's 120 above it and the buttons' 160 below.
        Assert.Equal(120 + 80 + 160, built.transform.rect.height, 1);

        for (int i = 0; i < 3; i++) new Label(Theme.Texts.OnDark) { Name = "Row" + i, Text = $"row {i}", Place = Place.Top(80) }.Build(content);
        rig.Host.Step(2);
        // 120 + 240 + 20 + 160 makes 540, still below the built height of 800.
        Assert.Equal(120 + 3 * 80 + 2 * 10 + 160, built.transform.rect.height, 1);

        for (int i = 3; i < 12; i++) new Label(Theme.Texts.OnDark) { Name = "Row" + i, Text = $"row {i}", Place = Place.Top(80) }.Build(content);
        rig.Host.Step(2);
        // Twelve rows would need 120 + 960 + 110 + 160 = 1350, so the window stops at its built
        // height.
        Assert.Equal(800, built.transform.rect.height, 1);

        var sheet = new PopupWindow { Name = "Sheet", Place = Place.Center(600, 900) }.Build(rig.Layer.transform);
        var video = new Box { Name = "Video", Place = Place.Bottom(100, 140) }.Build(sheet.transform);
        var free = new Box { Name = "Free", Place = Place.Bottom(100, 140) }.Build(sheet.transform);
        // Both boxes take the same place at the foot, so its height is free just when neither is
        // shown.
        new Box { Name = "Fit", With = so => so.AddComponent(new WindowShrinksWhileHidden { m_objWatched = [video, free], m_fHeight = 110 }) }.Build(sheet.transform);
        rig.Host.Step(2);
        Assert.Equal(900, sheet.transform.rect.height, 1);
        video.SetActive(false);
        rig.Host.Step(2);
        // One box is still visible, so the window keeps its full height.
        Assert.Equal(900, sheet.transform.rect.height, 1);
        free.SetActive(false);
        rig.Host.Step(2);
        // With both hidden the window loses m_fHeight: 900 - 110 = 790. Showing either one again
        // restores it.
        Assert.Equal(790, sheet.transform.rect.height, 1);
        video.SetActive(true);
        rig.Host.Step(2);
        Assert.Equal(900, sheet.transform.rect.height, 1);
    }

    [Fact]
    public void AButtonLightensUnderThePointerDarkensWhenHeldAndRunsItsWiring()
    {
        using var rig = new UiRig();
        int clicks = 0;
        Button? button = null;
        var so = new TextButton(ButtonKind.Red) { Key = "TXT_OK", Place = Place.Center(240, 84), OnClick = () => clicks++, Bind = b => button = b }.Build(rig.Layer.transform);
        rig.Show();
        var image = so.GetComponent<Image>()!;
        var centre = new Vector2(360, 640);
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, centre));
        // Ten frames give the colour time to move to its new state before it is read.
        rig.Host.Step(10);
        Assert.Equal(SelectionState.Highlighted, button!.currentState);
        var hover = image.color;
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerDown, centre));
        rig.Host.Step(10);
        Assert.Equal(SelectionState.Pressed, button.currentState);
        // Held is compared with hovered through the red channel, which must drop as the button
        // darkens.
        Assert.True(image.color.Red < hover.Red);
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerUp, centre));
        rig.Host.Step();
        // The click counts on release, with the pointer still over the button.
        Assert.Equal(1, clicks);
        Assert.True(so.transform.Find("Caption")!.sceneObject.GetComponent<Text>()!.resolvedFontSize >= Theme.MinTextSize);
    }

    [Fact]
    public void PlacesAnchorToTheirEdges()
    {
        using var rig = new UiRig();
        var parent = new Box { Place = Place.Center(600, 400) }.Build(rig.Layer.transform);
        Rect Of(Place p) => new Box { Place = p }.Build(parent.transform).transform.rect;
        var fill = Of(Place.Fill(10, 20, 30, 40));
        // The four insets are left, right, top and bottom: 600 - 10 - 20 = 570 and 400 - 30 - 40 =
        // 330.
        Assert.Equal(new Vector2(570, 330), fill.Size);
        var top = new Box { Place = Place.Top(60, 20, 50) }.Build(parent.transform).transform;
        Assert.Equal(new Vector2(500, 60), top.rect.Size);
        // Local positions are measured from the parent's centre, so its top edge is at 200 and the
        // box's top edge lies 20 below it.
        Assert.Equal(400 / 2f - 20, top.localPosition.Y, 3);
        var corner = new Box { Place = Place.TopRight(64, 64, 26, 26) }.Build(parent.transform).transform;
        // The box is positioned by its own top right corner, 26 in from both edges of the parent:
        // (274, 174).
        Assert.Equal(new Vector2(300 - 26, 200 - 26), new Vector2(corner.localPosition.X, corner.localPosition.Y));
    }

    [Fact]
    public void TheKitServicesPlayPopupSoundsAndTheLayerTakesTheBackKey()
    {
        using var rig = new UiRig();
        KitServices.Create();
        // A second call must not add another manager, so callers may ask for the services more
        // than once.
        KitServices.Create();
        Assert.Single(EngineObject.FindObjectsByType<SoundManager>());
        var layer = KitServices.CreatePopupLayer();
        layer.SetActive(true);
        rig.Host.Step();
        var effect = SoundManager.Instance!.m_soundEffect!;
        Assert.False(effect.isPlaying);
        Assert.NotNull(Kestrin.UIPopupOk.RequestOpen("A", "B", null));
        Assert.True(effect.isPlaying);
        Assert.NotNull(SoundManager.Instance.PlayEffectGroup(SoundManager.Instance.m_audioFxClose));
        rig.Host.Step();
        rig.Escape();
        // The search includes inactive objects, so the popup is found even if closing has switched
        // it off.
        Assert.False(EngineObject.FindFirstObjectByType<Kestrin.UIPopupOk>(true)!.isOpend);
    }

    [Fact]
    public void AThemeCanvasKeepsTheWholeReferenceInViewAsTheWindowResizes()
    {
        using var rig = new UiRig();
        rig.Show();
        var canvas = rig.Layer.transform;
        Assert.Equal(new Vector2(720, 1280), canvas.rect.Size);
        rig.Host.WindowSize = new Vector2(1600, 900);
        rig.Host.Step(2);
        // The smaller of the two scales wins. At 1600 by 900 that is 900 / 1280, so the height
        // stays 1280 and the width grows to about 2276.
        Assert.Equal(1280, canvas.rect.height, 1);
        Assert.True(canvas.rect.width > 720);
        rig.Host.WindowSize = new Vector2(600, 1400);
        rig.Host.Step(2);
        // Here the width decides: 600 / 720 is the smaller scale, and the height becomes 1400 *
        // 720 / 600 = 1680.
        Assert.Equal(720, canvas.rect.width, 1);
        Assert.True(canvas.rect.height > 1280);
    }
}

/*
 * Drives the screen-fitting components through several window shapes and compares the anchors,
 * scaler match values and camera rectangle they produce. Each test boots its own UiRig, builds the
 * objects it needs, changes Host.WindowSize or calls a component directly, and then reads the
 * result. SendMessageResize runs the size-change step at once, so a new window size can be checked
 * without stepping a frame. The observed events are static, which is why the class sits in the
 * "engine" collection: xUnit runs the tests of one collection one after another.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Ui;

[Collection("engine")]
public class ScreenFittingTests
{
    [Fact]
    public void TheManagerPublishesOrientationThenSizeAndTheWindowIsItsOwnSafeArea()
    {
        using var rig = new UiRig();
        var seen = new List<string>();
        // Both observers write to one list, so the assertions check the order of the two events as
        // well as their values. They are added before the manager exists, or its first publication
        // would be missed.
        UIEventManager.onScreenOrientation.AddObserver(o => seen.Add(o.ToString()));
        UIEventManager.onScreenResolution.AddObserver(s => seen.Add($"{s.X}x{s.Y}"));
        new SceneObject("Events", rig.Layer.transform).AddComponent(new UIEventManager());
        rig.Show();
        Assert.Equal(["Portrait", "720x1280"], seen);
        Assert.Equal(new Rect(0, 0, 720, 1280), UICanvasSafeArea.GetSafeArea());
        Assert.Equal(0, rig.Count(LogLevel.Error, "GetSafeArea"));

        rig.Host.WindowSize = new Vector2(1600, 900);
        UiRig.Find(rig.Layer.GetComponent<Canvas>()!, "Events").GetComponent<UIEventManager>()!.SendMessageResize();
        Assert.Equal(["Portrait", "720x1280", "LandscapeLeft", "1600x900"], seen);
        // Normalise folds the two directions of an axis into one value, so turning a device upside
        // down counts as the same orientation.
        Assert.Equal(ScreenOrientation.Portrait, UIEventManager.Normalise(ScreenOrientation.PortraitUpsideDown));
        Assert.Equal(ScreenOrientation.LandscapeLeft, UIEventManager.Normalise(ScreenOrientation.LandscapeRight));
    }

    [Theory]
    [InlineData(ScreenOrientation.Portrait, false, 0, 0.05f)]
    [InlineData(ScreenOrientation.Portrait, true, 0, 150f / 1280)]
    [InlineData(ScreenOrientation.LandscapeRight, false, 0, 0)]
    public void BordersMoveTheAnchorsInwardsForTheirOrientation(ScreenOrientation orientation, bool pixels, float minX, float minY)
    {
        using var rig = new UiRig();
        var area = new SceneObject("Area", rig.Layer.transform).AddComponent(new UICanvasSafeArea
        {
            m_bPixel = pixels,
            m_borderPortrait = pixels ? new Rect(0, 150, 0, 0) : new Rect(0, 0.05f, 0, 0),
        });
        // The anchors start as a safe area with 100 of 2340 cut off the top. The border has no top
        // part, so max.Y must come back unchanged at about 0.957.
        var min = Vector2.Zero;
        var max = new Vector2(1, 2240f / 2340);
        area.ApplyBorder(orientation, ref min, ref max);
        Assert.Equal(minX, min.X, 5);
        Assert.Equal(minY, min.Y, 5);
        Assert.Equal(2240f / 2340, max.Y, 5);
    }

    [Fact]
    public void SafeRectanglesTakeTheAreaOnceAndTheBannerAreaAlwaysLaysItsBorder()
    {
        using var rig = new UiRig();
        new SceneObject("Events", rig.Layer.transform).AddComponent(new UIEventManager());
        var a = new SceneObject("A", rig.Layer.transform).transform;
        var b = new SceneObject("B", rig.Layer.transform).transform;
        // The null entry checks that a gap in the list does not stop the area from being applied.
        new SceneObject("Area", rig.Layer.transform).AddComponent(new UICanvasSafeArea { m_arrUiRects = [a, null], m_borderPortrait = new Rect(0, 0.1f, 0, 0) });
        var banner = new SceneObject("Banner", rig.Layer.transform).AddComponent(new UICanvasSafeBannerArea { m_arrUiRects = [b], m_bUseBorderOnly = true, m_borderPortrait = new Rect(0, 0.2f, 0, 0) });
        rig.Show();
        Assert.Equal(new Vector2(0, 0.1f), a.anchorMin);
        Assert.Equal(Vector2.One, a.anchorMax);
        Assert.Equal(new Vector2(0, 0.2f), b.anchorMin);
        // Undoing the anchor and applying the same orientation again shows that the banner area
        // does not skip a repeated call.
        b.anchorMin = Vector2.Zero;
        banner.ApplySafeArea(ScreenOrientation.Portrait);
        Assert.Equal(new Vector2(0, 0.2f), b.anchorMin);
    }

    [Theory]
    [InlineData(2340, 1080, 1)]
    [InlineData(1024, 768, 0)]
    public void TheScalerKeepsTheWholeReferenceInView(float w, float h, float match)
    {
        using var rig = new UiRig();
        var so = new SceneObject("Canvas");
        so.SetActive(false);
        so.AddComponent(new Canvas());
        var canvasScaler = so.AddComponent(new CanvasScaler { referenceResolution = new Vector2(1280, 720) });
        var scaler = so.AddComponent(new UICanvasScaler());
        so.SetActive(true);
        scaler.OnScreenResolution(new Vector2(w, h));
        Assert.Equal(match, canvasScaler.matchWidthOrHeight);
        // The ratio is height over width, 0.5625, not the more usual width over height.
        Assert.Equal(720f / 1280, UICanvasScaler.GetReferenceAspectRatio(), 5);
    }

    [Fact]
    public void TheWideScreenScalerBlendsPortraitOnceTurnedAndTheCameraGetsBars()
    {
        using var rig = new UiRig();
        rig.Host.WindowSize = new Vector2(1920, 1080);
        var scalerObject = new SceneObject("Canvas");
        scalerObject.SetActive(false);
        var canvasScaler = scalerObject.AddComponent(new CanvasScaler());
        scalerObject.AddComponent(new Canvas());
        var wide = scalerObject.AddComponent(new UIWideScreenScaler { m_arrCanvasScaler = [canvasScaler] });
        scalerObject.SetActive(true);
        rig.Host.Step();
        Assert.Equal(0, canvasScaler.matchWidthOrHeight);
        rig.Host.WindowSize = new Vector2(1080, 1920);
        wide.SendMessageResize();
        Assert.Equal(0.25f, canvasScaler.matchWidthOrHeight);
        // Returning to landscape keeps 0.25: the start value of 0 holds only until the first turn
        // to portrait.
        rig.Host.WindowSize = new Vector2(1920, 1080);
        wide.SendMessageResize();
        Assert.Equal(0.25f, canvasScaler.matchWidthOrHeight);

        rig.Host.WindowSize = new Vector2(2340, 1080);
        var cameraObject = new SceneObject("View");
        cameraObject.AddComponent(new CameraViewport());
        var camera = cameraObject.AddComponent(new UIWorldSpaceCameraScaler());
        // At a height of 1080 the 16:9 view is 1920 wide, and 1920 / 2340 gives 0.8205. The
        // remaining 0.1795 is split into two equal bars of 0.0897.
        Assert.Equal(0.0897f, camera.uiCamera!.rect.x, 3);
        Assert.Equal(0.8205f, camera.uiCamera.rect.width, 3);
    }
}

/// <summary>
/// The step is non-public, so it is found by name through reflection. Renaming it would still
/// compile, but GetMethod would return null and the tests would fail when they run.
/// </summary>
static class ResizeExtensions
{
    /// <summary>Runs a component's size-change step as the engine would after a resize.</summary>
    public static void SendMessageResize(this MonoBehaviour behaviour) =>
        typeof(Behaviour).GetMethod("OnRectTransformDimensionsChange", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.Invoke(behaviour, null);
}

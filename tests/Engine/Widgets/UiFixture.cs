using System.Numerics;
using Kestrin.Engine;

namespace Kestrin.Engine.Tests;

/// <summary>A booted headless engine with the event system, a 720 x 1280 root canvas and pointer helpers in window units (y down).</summary>
sealed class UiFixture
{
    public readonly HeadlessHost Host = new();
    public readonly RectTransform Root;

    public UiFixture()
    {
        Host.Boot();
        EventSystem.Install();
        Root = new SceneObject("canvas").AddComponent(new Canvas()).transform;
    }

    public EventSystem Events => EventSystem.current!;

    /// <summary>An object with a box graphic, placed by its centre (canvas units, y up from the lower left) and size.</summary>
    public (SceneObject obj, Box box) Rect(string name, RectTransform? parent, float cx, float cy, float w, float h)
    {
        var obj = new SceneObject(name, parent ?? Root);
        var t = obj.transform;
        t.anchorMin = t.anchorMax = Vector2.Zero;
        t.sizeDelta = new Vector2(w, h);
        t.anchoredPosition = new Vector2(cx, cy);
        return (obj, obj.AddComponent(new Box()));
    }

    public void Push(InputEventKind kind, float x, float y, PointerButton button = PointerButton.Left) =>
        Host.Input.Push(new InputEvent(kind, new Vector2(x, 1280 - y), button));

    /// <summary>Press and release at a canvas point (y up), without stepping.</summary>
    public void Click(float x, float y)
    {
        Push(InputEventKind.PointerMove, x, y);
        Push(InputEventKind.PointerDown, x, y);
        Push(InputEventKind.PointerUp, x, y);
    }

    public void Key(InputEventKind kind, Key key, bool ctrl = false) =>
        Host.Input.Push(new InputEvent(kind, Vector2.Zero, Key: key, Ctrl: ctrl));

    public void Text(InputEventKind kind, string text) =>
        Host.Input.Push(new InputEvent(kind, Vector2.Zero, Text: text));

    public void Wheel(float x, float y, float steps)
    {
        Push(InputEventKind.PointerMove, x, y);
        Host.Input.Push(new InputEvent(InputEventKind.Wheel, new Vector2(x, 1280 - y), Wheel: steps));
    }
}

/*
 * Sends pointer input through the host and checks that it reaches the actions and sounds wired to
 * UI objects. Target makes a surface that can be hit and Record wires an event to a shared log, so
 * the order of events can be compared as a list. The sound test reads the shared effect source of
 * SoundManager instead.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Ui;

[Collection("engine")]
public class PointerComponentTests
{
    static UiEvent Record(List<string> log, string name)
    {
        var e = new UiEvent();
        e.AddPersistentListener(() => log.Add(name));
        return e;
    }

    /// <summary>
    /// The new square sits at the layer's default position, so two targets overlap unless one is
    /// moved or hidden.
    /// </summary>
    static SceneObject Target(UiRig rig, string name)
    {
        var so = new SceneObject(name, rig.Layer.transform);
        so.transform.sizeDelta = new Vector2(200, 200);
        so.AddComponent(new UIGraphic());
        return so;
    }

    [Fact]
    public void PointerEventsReachTheirWiredActionsAndTheButtonStillClicks()
    {
        using var rig = new UiRig();
        var log = new List<string>();
        var plain = Target(rig, "Plain");
        plain.AddComponent(new UIPointerEvent { onPointerDown = Record(log, "down"), onPointerUp = Record(log, "up"), onPointerEnter = Record(log, "enter"), onPointerExit = Record(log, "exit") });
        rig.Show();
        rig.Click(plain);
        // The exit is reported when the pointer leaves, not on release, so it has to be moved away
        // first.
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, new Vector2(5, 5)));
        rig.Host.Step();
        Assert.Equal(["enter", "down", "up", "exit"], log);

        log.Clear();
        // Hidden because the button takes the same place and must receive the click itself.
        plain.SetActive(false);
        var buttonObject = Target(rig, "Button");
        var button = buttonObject.AddComponent(new UIButtonEvent { onPointerDown = Record(log, "down") });
        button.onClick.AddListener(() => log.Add("click"));
        rig.Host.Step();
        rig.Click(buttonObject);
        Assert.Equal(["down", "click"], log);
    }

    [Fact]
    public void ClickAndToggleSoundsPlayThroughTheManager()
    {
        using var rig = new UiRig();
        // The services must exist before SoundManager.Instance is read on the next line.
        Dalmoria.KitServices.Create();
        var effect = SoundManager.Instance!.m_soundEffect!;
        // 48000 samples at 48000 Hz last one second, long enough to be still playing when it is
        // checked.
        var clip = AudioClip.Create("tick", new float[48000], 1, 48000);
        var buttonObject = Target(rig, "Button");
        buttonObject.AddComponent(new Button());
        buttonObject.AddComponent(new UIClickSound { m_audioClip = clip });
        var toggleObject = Target(rig, "Toggle");
        // The squares are 200 high, so a shift of 300 leaves a gap of 100 between them.
        toggleObject.transform.anchoredPosition = new Vector2(0, 300);
        var toggle = toggleObject.AddComponent(new Toggle());
        toggleObject.AddComponent(new UIToggleSound { m_audioClip = clip });
        rig.Show();
        toggle.isOn = true;
        Assert.True(effect.isPlaying);
        // Stopped first, so that a sound from switching off could not be mistaken for this one.
        // The toggle sounds only when switched on.
        effect.Stop();
        toggle.isOn = false;
        Assert.False(effect.isPlaying);
        rig.Click(buttonObject);
        Assert.True(effect.isPlaying);
    }
}

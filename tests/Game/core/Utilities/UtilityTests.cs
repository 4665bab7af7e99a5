/*
 * Covers small engine-side helpers: timed destruction, child templates, the virtual pad, listener
 * wiring, toggles, byte packing, colour gradients and delayed animation. Tests that need the
 * engine boot a fresh host, build scene objects, then advance frames with Step and check the
 * result. Time.timeScale is static, so the test that stops time also starts it again. The class
 * belongs to the "engine" collection, whose tests xUnit does not run in parallel with one another.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using SkiaSharp;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class UtilityTests
{
    [Fact]
    public void DestroyTimerFollowsGameTime()
    {
        var host = TestHost.Boot();
        var frozen = new SceneObject("frozen");
        frozen.AddComponent<DestroyTimer>();
        var hider = new SceneObject("hider");
        // With m_bDisable the timer switches its object off instead of destroying it, so the
        // object can be used again.
        var timer = hider.AddComponent(new DestroyTimer { m_bDisable = true });
        Time.timeScale = 0;
        // At time scale 0 even 200 steps let no game time pass, so neither timer may fire.
        host.Step(200);
        Assert.True(EngineObject.Alive(frozen) && hider.activeSelf);
        Time.timeScale = 1;
        host.Step(70);
        Assert.False(EngineObject.Alive(frozen));
        Assert.False(hider.activeSelf);
        hider.SetActive(true);
        // Reactivating starts the wait afresh: 30 steps are too few, and the 40 after them bring
        // it to the 70 that sufficed before.
        host.Step(30);
        Assert.True(hider.activeSelf);
        host.Step(40);
        Assert.False(hider.activeSelf);
    }

    [Fact]
    public void TemplatesMakeChildrenAtCreationAndFirstFrame()
    {
        var host = TestHost.Boot();
        var obj = new SceneObject("maker");
        // The object is inactive while the component is added, so the creation templates run at
        // SetActive(true). That yields a and b at once, with the null entry skipped, and c only
        // after the first step.
        obj.SetActive(false);
        var maker = obj.AddComponent(new TemplateInstantiater
        {
            m_objAtCreation = [p => new SceneObject("a", p), null, p => new SceneObject("b", p)],
            m_objAtFirstFrame = [p => new SceneObject("c", p)],
        });
        obj.SetActive(true);
        Assert.Equal(2, obj.transform.childCount);
        host.Step();
        Assert.Equal(["a", "b", "c"], obj.transform.Children.Select(c => c.name));
    }

    [Fact]
    public void VirtualPadMapsTheTouchAreaToUnitInput()
    {
        TestHost.Boot();
        var area = new SceneObject("pad");
        // With the pivot at zero the pad spans 100 to 400 on both axes, so its centre is (250,
        // 250) and its half width 150.
        area.transform.pivot = Vector2.Zero;
        area.transform.sizeDelta = new Vector2(300, 300);
        area.transform.position = new Vector3(100, 100, 0);
        var stick = new SceneObject("stick", area.transform).transform;
        var pad = area.AddComponent(new VirtualPad { m_tranTouchArea = area.transform, m_tranStick = stick, m_vecTouchAreaSize = new Vector2(300, 300) });
        // A touch on the corner is (1, 1) from the centre, which is cut to length 1, giving 0.7071
        // per axis.
        pad.OnPointerDown(new PointerEventData(PointerButton.Left) { position = new Vector2(400, 400) });
        Assert.Equal(0.70710677f, pad.input.X, 5);
        Assert.Equal(pad.input.X, pad.input.Y);
        Assert.Equal(pad.input.X * 100, stick.anchoredPosition.X, 3);
        // 75 below the centre over a half width of 150 gives -0.5.
        pad.OnDrag(new PointerEventData(PointerButton.Left) { position = new Vector2(250, 175) });
        Assert.Equal(new Vector3(0, -0.5f, 0), pad.input);
        pad.OnPointerUp(new PointerEventData(PointerButton.Left));
        Assert.Equal(Vector3.Zero, pad.input);
        Assert.Equal(new Vector2(2, 3), new ScreenLook { Sensitivity = new Vector2(2, 1) }.ApplySensitivity(new Vector2(1, 3)));
    }

    [Fact]
    public void ButtonAndFieldWiring()
    {
        var host = TestHost.Boot();
        var button = new SceneObject("ok").AddComponent<Button>();
        int clicks = 0, wired = 0;
        button.onClick.AddPersistentListener(() => wired++);
        button.AddListnerOnClick(() => clicks += 10);
        // Passing true drops the listener added before it, so one click adds 1 and not 11. The
        // persistent listener survives.
        button.AddListnerOnClick(() => clicks++, true);
        button.onClick.Invoke();
        Assert.Equal((1, 1), (clicks, wired));
        ((Button?)null).AddListnerOnClick(() => clicks++);
        button.SetColor(SKColors.Gold);
        Assert.Equal(SKColors.Gold, button.colors.disabledColor);

        var field = new SceneObject("coupon").AddComponent<InputField>();
        var submitted = new List<string>();
        field.AddListnerOnEnter(submitted.Add, true);
        field.AddListnerOnEnter(submitted.Add, true);
        Assert.Equal(1, field.onEndEdit.listenerCount);
        // An edit that ends without Return being pressed is not a submission; the pushed key event
        // makes the next one count.
        field.onEndEdit.Invoke("LOSTFOCUS");
        host.Input.Push(new InputEvent(InputEventKind.KeyDown, Vector2.Zero, Key: Key.Return));
        field.onEndEdit.Invoke("GIFT2026");
        Assert.Equal(["GIFT2026"], submitted);
    }

    [Fact]
    public void TogglesWordsAndGradients()
    {
        TestHost.Boot();
        var on = new SceneObject("on");
        on.SetActive(false);
        new ObjectToggle { m_objOn = on }.SetToggle(true);
        Assert.True(on.activeSelf);

        // The low word is -1 and must not spread its sign into the high word.
        Assert.Equal(0x0001FFFF, UtilBytes.MakeLong(unchecked((short)0xFFFF), 1));
        Assert.Equal(-1, UtilBytes.HiWord(unchecked((int)0xFFFF1234)));
        Assert.Equal(0x1234, UtilBytes.LoWord(0x00011234));
        Assert.Equal(255, UtilBytes.HiByte(-256));
        Assert.Equal((short)0x0201, UtilBytes.MakeWord(1, 2));
        Assert.Equal(1, UtilBytes.LoByte(0x0201));

        // Three equal weights split 0 to 1 into thirds. 0.5 is halfway through the middle band,
        // hence half red and half green.
        var gradient = new ColorCalculator { m_lstColors = [new(1, new SKColorF(1, 0, 0)), new(1, new SKColorF(0, 1, 0)), new(1, new SKColorF(0, 0, 1))] };
        Assert.Equal(new SKColorF(1, 0, 0), gradient.GetColor(0.2f));
        Assert.Equal(new SKColorF(0.5f, 0.5f, 0), gradient.GetColor(0.5f));
        Assert.Equal(new SKColorF(0, 0, 1), gradient.GetColor(0.9f));
        Assert.Equal(new SKColorF(0, 0, 1), gradient.GetColor(0.7f)); // the last band is flat
        // A calculator left at its defaults gives white, while an empty list gives transparent.
        Assert.Equal((SKColorF)SKColors.White, new ColorCalculator().GetColor(0.5f));
        Assert.Equal((SKColorF)SKColors.Transparent, new ColorCalculator { m_lstColors = [] }.GetColor(0.5f));
    }

    [Fact]
    public void RandomAnimationStartsAfterItsDelay()
    {
        var host = TestHost.Boot();
        var obj = new SceneObject("flag");
        var animator = obj.AddComponent<Animator>();
        // Equal bounds make the random delay exactly 0.5 s: still waiting after one step of 0.1,
        // over after six.
        obj.AddComponent(new RandomAniPlayer { m_delayMin = 0.5f, m_delayMax = 0.5f });
        host.Step(1, 0.1f);
        Assert.False(animator.enabled);
        host.Step(5, 0.1f);
        Assert.True(animator.enabled);
    }
}

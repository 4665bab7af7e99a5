/*
 * Checks window focus, named popups, the option popup, the cloud manager's questions, the time-out
 * pause and the swipe menu on real scene objects. Every test makes its own UiRig, places objects
 * under rig.Layer, calls the game code and reads the outcome from the components or from static
 * members. Focus, language, frame rate, pause and the cloud manager's callbacks are reached
 * through statics, so the tests share one xUnit collection, which runs them one after another.
 * Where a result arrives with a frame, rig.Host.Step() has to come before the assertion.
 */
using System.Numerics;
using Dalmoria;
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Ui;

[Collection("engine")]
public class WindowAndOptionTests
{
    /// <summary>
    /// Keeps the focus callbacks in the order they came, so a test can check the whole history of a
    /// window and not just who has the focus now.
    /// </summary>
    public sealed class Watcher : UIWindowComponent
    {
        public readonly List<string> log = new();
        public override void OnFocused() => log.Add("focused");
        public override void OnUnfocused() => log.Add("unfocused");
    }

    static (UIFocusWindow window, Watcher watcher) Window(RectTransform parent, string name)
    {
        var so = new SceneObject(name, parent);
        var window = so.AddComponent(new UIFocusWindow());
        return (window, so.AddComponent(new Watcher()));
    }

    /// <summary>
    /// The rig is shown before the windows are made, so each one opens as it is built: A gains the
    /// focus, then B takes it. That gives A's log its first two entries, and closing B adds the
    /// third.
    /// </summary>
    [Fact]
    public void TheWindowShownLastHasTheFocusAndHandsItBack()
    {
        using var rig = new UiRig();
        rig.Show();
        var (a, wa) = Window(rig.Layer.transform, "A");
        var (b, wb) = Window(rig.Layer.transform, "B");
        Assert.Same(b, UIFocusWindow.GetFocusedWindow());
        Assert.Equal(["focused", "unfocused"], wa.log);
        b.CloseWindow();
        Assert.Same(a, UIFocusWindow.GetFocusedWindow());
        Assert.Equal(["focused", "unfocused", "focused"], wa.log);

        // A window shown under an active later sibling stays out of the focus list.
        b.OpenWindow();
        // With A closed and moved to first sibling, B is the active later sibling. A is then
        // switched on through its scene object, not through OpenWindow, and must not take the
        // focus from B.
        a.CloseWindow();
        a.transform.SetAsFirstSibling();
        a.sceneObject.SetActive(true);
        Assert.Same(b, UIFocusWindow.GetFocusedWindow());
        Assert.False(a.isFocused);

        // Clearing this flag exempts B from CloseAllWindow, so its object has to stay active.
        b.m_bCloseAll = false;
        UIFocusWindow.CloseAllWindow();
        Assert.True(b.sceneObject.activeSelf);
    }

    [Fact]
    public void ANamedPopupIsMadeOnceAndItsButtonIsClearedWhenClosed()
    {
        using var rig = new UiRig();
        rig.Localizer();
        rig.Show();
        int made = 0, clicks = 0;
        // The counter in the template shows how often a popup is really built, whatever
        // CreatePopup returns.
        Template<SceneObject> template = parent =>
        {
            made++;
            var so = new SceneObject("Single", parent);
            var title = new SceneObject("Title", so.transform).AddComponent(new Text());
            var buttonObject = new SceneObject("Ok", so.transform);
            buttonObject.AddComponent(new Image());
            so.AddComponent(new UIFocusWindow());
            so.AddComponent(new UIPopupSingle
            {
                m_uiPopup = new UIHandlePopup { m_txtTitle = title },
                m_uiButton = new UIHandleButton { m_btnOK = buttonObject.AddComponent(new Button()) },
            });
            return so;
        };
        Assert.False(UIPopup.IsPopupOpened("notice"));
        var popup = UIPopupSingle.CreatePopup(template, rig.Layer.transform, "notice", "TXT_NOTICE", "B", () => clicks++)!;
        // The name "notice" is already open, so the same popup comes back and the template does
        // not run again. The second callback is still added to the button, which is why one click
        // below counts 2.
        Assert.Same(popup, UIPopupSingle.CreatePopup(template, rig.Layer.transform, "notice", "TXT_NOTICE", "B", () => clicks++));
        Assert.Equal(1, made);
        Assert.True(UIPopup.IsPopupOpened("notice"));
        rig.Host.Step();
        Assert.Equal("알림", popup.m_uiPopup.m_txtTitle!.text);

        // One click runs both callbacks, closes the popup and clears it: no listener stays on the
        // button and the title is blank.
        popup.m_uiButton.m_btnOK!.onClick.Invoke();
        Assert.Equal(2, clicks);
        Assert.False(UIPopup.IsPopupOpened("notice"));
        Assert.Equal(0, popup.m_uiButton.m_btnOK.onClick.listenerCount);
        Assert.Equal("", popup.m_uiPopup.m_txtTitle.text);
    }

    [Fact]
    public void TheOptionPopupFlipsSwitchesAndFollowsTheLanguageWhileHidden()
    {
        using var rig = new UiRig();
        rig.Localizer();
        var root = new SceneObject("Options", rig.Layer.transform);
        var soundOn = new SceneObject("SoundOn", root.transform);
        var soundOff = new SceneObject("SoundOff", root.transform);
        var frameOn = new SceneObject("FrameOn", root.transform);
        var frameOff = new SceneObject("FrameOff", root.transform);
        var language = new SceneObject("Language", root.transform).AddComponent(new Text());
        var contents = new SceneObject("Contents", root.transform).transform;
        var options = root.AddComponent(new UIOptionBase
        {
            m_togSound = new ObjectToggle { m_objOn = soundOn, m_objOff = soundOff },
            m_togFrame = new ObjectToggle { m_objOn = frameOn, m_objOff = frameOff },
            m_txtLanguage = language,
            m_rtContents = contents,
        });
        // Set before the rig is shown, so the first frame rate click below starts from a known 60.
        FrameRateManager.currentFrameRate.value = 60;
        rig.Show();
        // The popup is not open, yet its switches and language text are already filled in.
        Assert.False(options.isOpend);
        Assert.True(soundOn.activeSelf);
        Assert.Equal("한국어", language.text);

        options.OnClickSound();
        Assert.False(soundOn.activeSelf);
        Assert.True(soundOff.activeSelf);
        options.OnClickSound();
        Assert.True(SoundObjectBase.IsOn(SoundObjectBase.TYPE.SOUNDS));
        Assert.True(soundOn.activeSelf);

        options.OnClickFrameRate();
        Assert.Equal(30, FrameRateManager.currentFrameRate.value);
        // The "on" object stands for 30 frames per second here, not for the higher rate.
        Assert.True(frameOn.activeSelf);
        options.OnClickFrameRate();
        Assert.Equal(60, FrameRateManager.currentFrameRate.value);
        // 120 is neither of the two rates the switch goes between; a click from there lands on 30,
        // as it does from 60.
        FrameRateManager.currentFrameRate.value = 120;
        options.OnClickFrameRate();
        Assert.Equal(30, FrameRateManager.currentFrameRate.value);

        StringLocalizer.currentLanguage = StringLocalizer.LANGUAGE.ENGLISH;
        Assert.Equal("ENGLISH", language.text);

        // Opening scrolls the contents back to the top: y goes from 300 to 0 while x keeps its 5.
        contents.anchoredPosition = new Vector2(5, 300);
        Assert.True(UIOptionBase.RequestOpen());
        Assert.Equal(new Vector2(5, 0), contents.anchoredPosition);
    }

    [Fact]
    public void TheCloudManagersMessagesAndQuestionsUseTheKitPopups()
    {
        using var rig = new UiRig();
        rig.Localizer();
        // The popups are not handed to CloudManager by the test; its static callbacks reach them
        // once they are built and shown.
        var ok = KitPopups.BuildOk(rig.Layer.transform);
        var ask = KitPopups.BuildYesNo(rig.Layer.transform);
        rig.Show();
        CloudManager.AskSaveCloud();
        rig.Host.Step();
        Assert.True(ask.isOpend);
        Assert.Equal("이 컴퓨터의 백업 파일에 데이터를 백업하시겠습니까?", ask.m_txtMessage!.text);
        ask.OnClickNo();

        int closed = 0;
        CloudManager.showOk.Call(CloudManager.CLOUD_LOAD_FAILED_TITLE, CloudManager.LOAD_FAILED_MESSAGE, () => closed++);
        rig.Host.Step();
        Assert.Equal("복원 실패", ok.m_txtTitle!.text);
        Assert.Equal("백업 파일이 없거나 손상되었습니다. 아무것도 바뀌지 않았습니다.", ok.m_txtMessage!.text);
        ok.Close();
        Assert.Equal(1, closed);

        // The callback is static and outlives the popup, so a destroyed popup must take its
        // handler off, or a later message would call into a dead object.
        EngineObject.Destroy(ok.sceneObject);
        rig.Host.Step();
        Assert.True(CloudManager.showOk.isEmpty);
    }

    [Fact]
    public void EveryCloudManagerTextHasAKoreanLine()
    {
        using var rig = new UiRig();
        rig.Localizer();
        // Constants count as static fields, and IsLiteral leaves out the ones that are not const.
        // A text added to CloudManager as a public const is therefore checked without touching
        // this test.
        var texts = typeof(CloudManager).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => (string)f.GetRawConstantValue()!).ToList();
        // With an empty list the loop below would pass without checking anything.
        Assert.NotEmpty(texts);
        // A text that comes back unchanged is taken as having no Korean line.
        foreach (var text in texts) Assert.NotEqual(text, StringLocalizer.GetLocalizedString(text));
    }

    [Fact]
    public void ATimeOutShowsThePausePopupOnceAndHoldsOneGamePause()
    {
        using var rig = new UiRig();
        rig.Localizer();
        var pause = KitPopups.BuildPause(rig.Layer.transform);
        rig.Show();
        TimeManager.onTimeOut.Call();
        // The second time-out comes while the popup is open. If it took a pause of its own, the
        // single close below would leave the game paused.
        TimeManager.onTimeOut.Call();
        Assert.True(pause.isOpend);
        Assert.True(TimeManager.isGamePaused);
        pause.OnClosedRewardVideo();
        Assert.False(pause.isOpend);
        Assert.False(TimeManager.isGamePaused);

        TimeManager.onTimeOut.Call();
        // Destroying the open popup has to give its pause back, since nothing is left on screen
        // that could end it.
        EngineObject.Destroy(pause.sceneObject);
        rig.Host.Step();
        Assert.False(TimeManager.isGamePaused);
    }

    [Fact]
    public void ADragFiresOneSwipeReversedAndDiagonalsCountAsSideways()
    {
        using var rig = new UiRig();
        var menu = new SceneObject("Menu", rig.Layer.transform).AddComponent(new UIGestureMenu());
        var log = new List<string>();
        UiEvent Record(string name)
        {
            var e = new UiEvent();
            e.AddPersistentListener(() => log.Add(name));
            return e;
        }
        menu.m_eventUp = Record("up");
        menu.m_eventDown = Record("down");
        menu.m_eventLeft = Record("left");
        menu.m_eventRight = Record("right");
        rig.Show();
        var drag = new PointerEventData(PointerButton.Left) { pressPosition = new Vector2(300, 600) };
        menu.OnBeginDrag(drag);
        // The offsets are measured from the press point, not from the previous step: y goes 550,
        // 460, 300. The whole drag may log one swipe, and moving towards lower y fires the "up"
        // event.
        foreach (float dy in new[] { -50f, -140f, -300f })
        {
            drag.position = drag.pressPosition + new Vector2(0, dy);
            menu.OnDrag(drag);
        }
        // Beginning a drag again allows another swipe. The move of (200, 200) is equally far on
        // both axes and must count as sideways; towards higher x it fires "left".
        menu.OnBeginDrag(drag);
        drag.position = drag.pressPosition + new Vector2(200, 200);
        menu.OnDrag(drag);
        Assert.Equal(["up", "left"], log);
    }
}

/*
 * Drives the kit's OK, yes/no, language and pause popups through the path a player takes: a static
 * request opens the loaded popup, a click or Escape closes it, and the callback reports back. Each
 * test builds its popups under the layer of a fresh UiRig, sets up the localizer where texts are
 * needed, and then shows the layer. Input pushed to the host and newly opened popups are given
 * frames through Host.Step before the results are checked.
 */
using Dalmoria;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Ui;

/// <summary>
/// xUnit does not run tests of one collection in parallel. These tests need that, because the popup
/// requests, the current language and the escape event are static and shared.
/// </summary>
[Collection("engine")]
public class KitPopupTests
{
    /// <summary>
    /// Checks the order as well as the count: the window must already be closed when the callback
    /// runs, so a callback may open the same popup again.
    /// </summary>
    [Fact]
    public void OkPopupShowsItsTextsAndCallsBackOnceAfterClosing()
    {
        using var rig = new UiRig();
        rig.Localizer();
        var ok = KitPopups.BuildOk(rig.Layer.transform);
        rig.Show();
        Assert.False(ok.isOpend);

        int calls = 0;
        bool hiddenWhenCalled = false;
        // The callback notes isOpend at the moment it runs; reading it after the click could not
        // tell which came first. "NO_SUCH_TEXT" has no row in the table and so is shown as it
        // stands.
        Assert.Same(ok, Kestrin.UIPopupOk.RequestOpen("TXT_NOTICE", "NO_SUCH_TEXT", () => { calls++; hiddenWhenCalled = !ok.isOpend; }));
        rig.Host.Step();
        Assert.True(ok.isOpend);
        Assert.Equal("알림", ok.m_txtTitle!.text);
        Assert.Equal("NO_SUCH_TEXT", ok.m_txtMessage!.text);

        rig.Click(UiRig.Find(ok, "Window/Ok"));
        Assert.False(ok.isOpend);
        Assert.Equal(1, calls);
        Assert.True(hiddenWhenCalled);

        // A close request runs the callback too; a second close does nothing.
        int second = 0;
        // Reopening replaces the earlier callback, which is why calls is still 1 at the end.
        Kestrin.UIPopupOk.RequestOpen("TXT_NOTICE", "TXT_OK", () => second++);
        Assert.True(Kestrin.UIPopupOk.RequestClose());
        ok.Close();
        Assert.Equal(1, second);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// The log holds the answers in the order they ran, so a callback of a replaced or dismissed
    /// question would show up as an extra entry.
    /// </summary>
    [Fact]
    public void YesNoRunsOnlyTheAnswerGivenAndOnlyForTheLatestQuestion()
    {
        using var rig = new UiRig();
        rig.Localizer();
        var ask = KitPopups.BuildYesNo(rig.Layer.transform);
        rig.Show();
        var log = new List<string>();

        Kestrin.UIPopupYesNo.RequestOpen("TXT_NOTICE", "first", () => log.Add("yes1"), () => log.Add("no1"));
        // Asked while the first question is still open: it takes over the message and both
        // callbacks, and "no1" is not run for the question it replaces.
        Kestrin.UIPopupYesNo.RequestOpen("TXT_NOTICE", "second", () => log.Add("yes2"), () => log.Add("no2"));
        rig.Host.Step();
        Assert.Equal("second", ask.m_txtMessage!.text);
        rig.Click(UiRig.Find(ask, "Window/Answers/Yes"));
        Assert.Equal(["yes2"], log);

        Kestrin.UIPopupYesNo.RequestOpen("TXT_NOTICE", "third", () => log.Add("yes3"), () => log.Add("no3"));
        rig.Host.Step();
        rig.Click(UiRig.Find(ask, "Window/Answers/No"));
        Assert.Equal(["yes2", "no3"], log);

        Kestrin.UIPopupYesNo.RequestOpen("TXT_NOTICE", "fourth", () => log.Add("yes4"), () => log.Add("no4"));
        // Unlike the OK popup, closing by request gives no answer, so neither yes4 nor no4 runs.
        Kestrin.UIPopupYesNo.RequestClose();
        Assert.False(ask.isOpend);
        Assert.Equal(["yes2", "no3"], log);
    }

    /// <summary>
    /// With no popup built, a request gives null or false and drops its callbacks unrun. A caller
    /// that waits for an answer has to check the result.
    /// </summary>
    [Fact]
    public void RequestsWithoutALoadedPopupDoNothing()
    {
        using var rig = new UiRig();
        int calls = 0;
        Assert.Null(Kestrin.UIPopupOk.RequestOpen("A", "B", () => calls++));
        Assert.Null(Kestrin.UIPopupYesNo.RequestOpen("A", "B", () => calls++, () => calls++));
        Assert.False(UIPopupLanguage.RequestOpen(() => calls++));
        Assert.False(UIPopupLanguage.RequestClose());
        Assert.Null(UIPopupLanguage.GetPopup());
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// The first frame closes a popup that is already open, and its callback runs then. Callers
    /// must therefore let a new popup have a frame before they open it, as the other tests do.
    /// </summary>
    [Fact]
    public void APopupOpenedBeforeItsFirstFrameIsHiddenThenAndCallsBack()
    {
        using var rig = new UiRig();
        rig.Localizer();
        var ok = KitPopups.BuildOk(rig.Layer.transform);
        // The layer is switched on directly here, so the popup has not had a frame when the
        // request comes.
        rig.Layer.SetActive(true);
        int calls = 0;
        Kestrin.UIPopupOk.RequestOpen("A", "B", () => calls++);
        Assert.True(ok.isOpend);
        rig.Host.Step();
        Assert.False(ok.isOpend);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Escape acts on release and closes one popup at a time, the newest first. For the yes/no
    /// popup it counts as No; for the OK popup it runs the callback.
    /// </summary>
    [Fact]
    public void EscapeGoesToTheNewestShownPopupThenToTheGame()
    {
        using var rig = new UiRig();
        rig.Localizer();
        new SceneObject("Events").AddComponent(new UIEventManager());
        var ok = KitPopups.BuildOk(rig.Layer.transform);
        var ask = KitPopups.BuildYesNo(rig.Layer.transform);
        rig.Show();
        int unhandled = 0, okClosed = 0, no = 0;
        UIEventManager.onInputEscape.Add(() => unhandled++);

        Kestrin.UIPopupOk.RequestOpen("A", "B", () => okClosed++);
        // The yes callback may be null as long as that answer is not given.
        Kestrin.UIPopupYesNo.RequestOpen("A", "B", null, () => no++);
        rig.Host.Step();

        // Holding the key does nothing until it is released.
        rig.Host.Input.Push(new InputEvent(InputEventKind.KeyDown, default, Key: Key.Escape));
        rig.Host.Step(3);
        Assert.True(ask.isOpend);

        rig.Host.Input.Push(new InputEvent(InputEventKind.KeyUp, default, Key: Key.Escape));
        rig.Host.Step();
        Assert.False(ask.isOpend);
        Assert.True(ok.isOpend);
        Assert.Equal(1, no);

        rig.Escape();
        Assert.False(ok.isOpend);
        Assert.Equal(1, okClosed);
        Assert.Equal(0, unhandled);

        rig.Escape();
        rig.Escape();
        // Both presses came with no popup open, so each reached the game's own handler; the two
        // earlier ones were used up by the popups.
        Assert.Equal(2, unhandled);
    }

    /// <summary>
    /// The switch takes effect while the popup stays open: title and marks change on the click,
    /// without a new request.
    /// </summary>
    [Fact]
    public void LanguageButtonsSwitchTheLanguageAndMarkTheCurrentOne()
    {
        using var rig = new UiRig("en");
        rig.Localizer();
        var popup = KitPopups.BuildLanguage(rig.Layer.transform);
        rig.Show();
        UIPopupLanguage.RequestOpen();
        rig.Host.Step();
        var title = UiRig.Find(popup, "Window/Title").GetComponent<Text>()!;
        var korean = UiRig.Find(popup, "Window/Languages/KOREAN");
        Assert.Equal("Language", title.text);
        Assert.False(UiRig.Find(korean.GetComponent<UIButtonLanguage>()!, "Selected").activeSelf);

        rig.Click(korean);
        Assert.Equal(StringLocalizer.LANGUAGE.KOREAN, StringLocalizer.currentLanguage);
        Assert.Equal("언어 선택", title.text);
        Assert.True(UiRig.Find(korean.GetComponent<UIButtonLanguage>()!, "Selected").activeSelf);
        Assert.False(UiRig.Find(popup, "Window/Languages/ENGLISH/Selected").activeSelf);
        // Korean is stored as 0, so the fallback is -1; with 0 as the fallback, a choice that was
        // not saved would pass unnoticed.
        Assert.Equal(0, rig.Prefs.GetInt(StringLocalizer.PREFS_KEY_LANGUAGE, -1));

        // Once the pointer has left, the chosen button stands in full colour and the other is dimmed.
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, new System.Numerics.Vector2(5, 5)));
        rig.Host.Step(30);
        Assert.Equal(SkiaSharp.SKColors.White, korean.GetComponent<Image>()!.color);
        Assert.Equal(Theme.Colors.Unselected, UiRig.Find(popup, "Window/Languages/ENGLISH").GetComponent<Image>()!.color);
    }

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    public void EveryKitPopupSetsItsTextsAtTheSmallestSizeOrMoreAndInsideTheirBoxes(string language)
    {
        using var rig = new UiRig(language);
        rig.Localizer();
        KitPopups.BuildAll(rig.Layer.transform);
        rig.Show();
        Kestrin.UIPopupOk.RequestOpen("TXT_PAUSE_TITLE", "TXT_PAUSE_MESSAGE", null);
        Kestrin.UIPopupYesNo.RequestOpen("TXT_LANGUAGE_TITLE", "TXT_LANGUAGE_MESSAGE", null, null);
        // The pause popup is opened by its time-out handler and not by a static request.
        EngineObject.FindFirstObjectByType<UIPopupPause>(true)!.OnTimeOut();
        UIPopupLanguage.RequestOpen();
        rig.Host.Step(30);

        var texts = rig.Layer.GetComponentsInChildren<Text>();
        // Keeps the loop from passing on a nearly empty layer if the popups did not open.
        Assert.True(texts.Count >= 12);
        foreach (var text in texts)
        {
            Assert.False(string.IsNullOrEmpty(text.text), text.name);
            // An ID without a row is shown as it stands, so a leftover "TXT_" means a text missing
            // from the table.
            Assert.DoesNotContain("TXT_", text.text);
            TextFit.AssertFits(text);
        }
    }
}

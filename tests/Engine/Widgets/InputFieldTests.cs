/*
 * Drives an InputField through a headless host: the tests queue key, text and pointer events, step
 * the host, then compare the field's committed text with what its label shows. The first test
 * follows Hangul composition from preview to commit and the two ways an edit ends. The second
 * follows the caret through paste, deletion and a length limit. Queued events take effect during
 * Step, so assertions come after it, and several events in one step are handled in the order they
 * were pushed.
 */
using Kestrin.Engine;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public class InputFieldTests
{
    /// <summary>
    /// The field is centred at (300, 300) and covers x 100 to 500 and y 270 to 330, which decides
    /// which clicks land on it. With the default limit of 0 the Hangul test can still type, so 0
    /// does not mean an empty field.
    /// </summary>
    static (UiFixture ui, InputField field, Text label, Box placeholder) Build(int limit = 0)
    {
        var ui = new UiFixture();
        var (obj, _) = ui.Rect("field", null, 300, 300, 400, 60);
        var label = new SceneObject("text", obj.transform).AddComponent(new Text { alignment = TextAnchor.MiddleLeft });
        var placeholder = new SceneObject("placeholder", obj.transform).AddComponent(new Box());
        var caret = new SceneObject("caret", obj.transform).AddComponent(new Box());
        var field = obj.AddComponent(new InputField { textComponent = label, placeholder = placeholder, caret = caret, characterLimit = limit });
        return (ui, field, label, placeholder);
    }

    [Fact]
    public void HangulComposesLiveCommitsOnTextAndReturnEndsTheEdit()
    {
        var (ui, field, label, placeholder) = Build();
        var changes = new List<string>();
        var ends = new List<(string text, bool byReturn)>();
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(t => ends.Add((t, Input.returnKeyDown)));
        ui.Host.Step();
        Assert.True(placeholder.enabled);

        ui.Click(300, 300);
        ui.Host.Step();
        Assert.True(field.isFocused);
        Assert.True(ui.Host.TextInputOn);

        ui.Text(InputEventKind.TextComposition, "ㅎ");
        ui.Host.Step();
        Assert.Equal("ㅎ", label.text);
        Assert.False(placeholder.enabled);
        Assert.Equal("", field.text);
        ui.Text(InputEventKind.TextComposition, "하");
        ui.Text(InputEventKind.TextComposition, "한");
        ui.Host.Step();
        Assert.Equal("한", label.text);
        // Commit and next composition arrive in the same step: field.text takes just the committed
        // syllable, while the label shows it followed by the new preview.
        ui.Text(InputEventKind.TextInput, "한");
        ui.Text(InputEventKind.TextComposition, "ㄱ");
        ui.Host.Step();
        Assert.Equal("한", field.text);
        Assert.Equal("한ㄱ", label.text);
        // Backspace during composition belongs to the IME.
        ui.Key(InputEventKind.KeyDown, Key.Backspace);
        // The empty composition clears the preview. Had the Backspace queued before it reached the
        // field, the committed syllable would be gone from the label.
        ui.Text(InputEventKind.TextComposition, "");
        ui.Host.Step();
        Assert.Equal("한", label.text);
        ui.Text(InputEventKind.TextInput, "글");
        ui.Host.Step();
        Assert.Equal("한글", field.text);
        // Two entries for two commits: the composition previews raised no change event.
        Assert.Equal(["한", "한글"], changes);

        ui.Key(InputEventKind.KeyDown, Key.Return);
        ui.Host.Step();
        Assert.False(field.isFocused);
        Assert.False(ui.Host.TextInputOn);
        Assert.Equal([("한글", true)], ends);

        // A press elsewhere also ends an edit, without Return.
        ui.Click(300, 300);
        // This point lies outside the field, and both clicks are queued before one step, so the
        // field gains and loses focus within it.
        ui.Click(600, 1000);
        ui.Host.Step();
        Assert.Equal(("한글", false), ends[^1]);
    }

    [Fact]
    public void PasteBackspaceAndCaretKeysEditAtTheCaretWithinTheLimit()
    {
        var (ui, field, label, _) = Build(limit: 8);
        // The line break is dropped on paste, so these six characters become "abcd".
        ui.Host.SetClipboardText("ab\r\ncd");
        ui.Host.Step();
        field.ActivateInputField();
        ui.Key(InputEventKind.KeyDown, Key.V, ctrl: true);
        ui.Host.Step();
        Assert.Equal("abcd", field.text);
        // The caret goes from 4 to 2, Backspace removes the b and leaves it at 1, and XYZ goes in
        // there, giving "aXYZcd". End then puts the "!" last, for seven characters.
        ui.Key(InputEventKind.KeyDown, Key.Left);
        ui.Key(InputEventKind.KeyDown, Key.Left);
        ui.Key(InputEventKind.KeyDown, Key.Backspace);
        ui.Text(InputEventKind.TextInput, "XYZ");
        ui.Key(InputEventKind.KeyDown, Key.End);
        ui.Text(InputEventKind.TextInput, "!");
        ui.Host.Step();
        Assert.Equal("aXYZcd!", field.text);
        // Only one more character fits; a plain V without Ctrl types nothing by itself.
        ui.Key(InputEventKind.KeyDown, Key.Home);
        ui.Key(InputEventKind.KeyDown, Key.V, ctrl: true);
        ui.Key(InputEventKind.KeyDown, Key.V);
        ui.Host.Step();
        Assert.Equal("aaXYZcd!", field.text);
        Assert.Equal("aaXYZcd!", label.text);
        // The one pasted character left the caret at 1, so Delete removes the second a and the
        // caret stays where it is.
        ui.Key(InputEventKind.KeyDown, Key.Delete);
        ui.Host.Step();
        Assert.Equal("aXYZcd!", field.text);
        Assert.Equal(1, field.caretPosition);
    }
}

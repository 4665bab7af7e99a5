/*
 * Builds a one-button popup from a template: the static factories get the instance from InitPopup,
 * then hand it the texts and the callback, and a click returns through OnClickOK.
 */
using Kestrin.Engine;

namespace Kestrin;

/// <summary>A named popup with a title, a message and one button that closes it and then runs the caller's callback.</summary>
public sealed class UIPopupSingle : UIPopup
{
    public UIHandleButton m_uiButton;

    public static UIPopupSingle? CreatePopup(Template<SceneObject>? template, RectTransform? parent, string name, string title, string message, EventEx.On? onClickOk) =>
        CreatePopup(template, parent, name, title, message, "OK", onClickOk);

    public static UIPopupSingle? CreatePopup(Template<SceneObject>? template, RectTransform? parent, string name, string title, string message, string buttonText, EventEx.On? onClickOk)
    {
        var popup = InitPopup<UIPopupSingle>(template, name, parent);
        // If InitPopup yields null, setup is skipped and the caller receives null.
        popup?.InitPopupSingle(title, message, buttonText, onClickOk);
        return popup;
    }

    public void InitPopupSingle(string title, string message, string buttonText, EventEx.On? callback)
    {
        m_uiPopup.InitUIHandle(title, message);
        // The lambda carries the callback to the click; no field here holds it.
        m_uiButton.InitUIHandle(buttonText, () => OnClickOK(callback));
    }

    public void OnClickOK(EventEx.On? callback)
    {
        // Closing comes first, so the callback runs only once ClosePopup has returned; a null
        // callback just closes.
        ClosePopup();
        callback?.Invoke();
    }

    public override void Clear()
    {
        base.Clear();
        m_uiButton.ClearUIHandle();
    }
}

using Kestrin.Engine;

namespace Kestrin;

/// <summary>The title and message texts of a popup, each bound to a text ID.</summary>
public struct UIHandlePopup
{
    public Text? m_txtTitle;
    public Text? m_txtMessage;

    public readonly void InitUIHandle(string? title, string? message)
    {
        m_txtTitle?.SetLocalizedText(title);
        m_txtMessage?.SetLocalizedText(message);
    }

    public readonly void ClearUIHandle()
    {
        m_txtTitle?.ClearText();
        m_txtMessage?.ClearText();
    }
}

/// <summary>A popup's button and its caption: the caption bound to a text ID, the click to an action.</summary>
public struct UIHandleButton
{
    public Text? m_txtButton;
    public Button? m_btnOK;

    public readonly void InitUIHandle(string? buttonText, Action? onClick)
    {
        m_txtButton?.SetLocalizedText(buttonText);
        if (onClick is not null) m_btnOK?.onClick.AddListener(onClick);
    }

    public readonly void ClearUIHandle()
    {
        m_txtButton?.ClearText();
        m_btnOK?.onClick.RemoveAllListeners();
    }
}

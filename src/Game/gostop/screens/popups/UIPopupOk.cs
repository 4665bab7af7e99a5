using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The game's notice: a title, a message and OK. An empty title or message leaves the text shown
/// before; the OK callback is the last one given and runs after the popup has closed.
/// </summary>
public class UIPopupOk : UIPopupBase
{
    public Text? m_txtTitle;
    public Text? m_txtMessage;
    public EventEx.Type m_onClick;

    public void Open(string title, string message, EventEx.On? onClick)
    {
        if (!string.IsNullOrEmpty(title) && Alive(m_txtTitle)) m_txtTitle!.text = StringLocalizer.GetLocalizedString(title);
        if (!string.IsNullOrEmpty(message) && Alive(m_txtMessage)) m_txtMessage!.text = StringLocalizer.GetLocalizedString(message);
        m_onClick.Set(onClick);
        Open();
    }

    /// <summary>Whether the open popup waits on a callback that a new request must not throw away.</summary>
    public virtual bool holdsCallback => isOpend && !m_onClick.isEmpty;

    public virtual void OnClickOk()
    {
        Close();
        m_onClick.Call();
    }
}

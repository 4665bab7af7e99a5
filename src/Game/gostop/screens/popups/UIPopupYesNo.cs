using Kestrin;

namespace Dalmoria;

/// <summary>The game's question: yes is the inherited OK, no closes and runs the no callback.</summary>
public class UIPopupYesNo : UIPopupOk
{
    public EventEx.Type m_onClickNo;

    public void Open(string title, string message, EventEx.On? onClickYes, EventEx.On? onClickNo)
    {
        m_onClickNo.Set(onClickNo);
        Open(title, message, onClickYes);
    }

    public override bool holdsCallback => base.holdsCallback || (isOpend && !m_onClickNo.isEmpty);

    public void OnClickNo()
    {
        Close();
        m_onClickNo.Call();
    }
}

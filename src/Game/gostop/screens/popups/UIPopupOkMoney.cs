using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A notice with a signed amount of money: the table's ppeok payouts and the videos' payouts.</summary>
public sealed class UIPopupOkMoney : UIPopupOk
{
    public Text? m_txtMoney;

    public void Open(string title, string message, EventEx.On? onClick, long money)
    {
        if (Alive(m_txtMoney)) m_txtMoney!.text = Defines.Text.GetEarnMoney(money);
        Open(title, message, onClick);
    }
}

using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// A notice with a signed amount of money: the table's ppeok payouts and the videos' payouts. A
/// payout with an announcement picture shows it above the window.
/// </summary>
public sealed class UIPopupOkMoney : UIPopupOk
{
    public Text? m_txtMoney;
    public Image? m_imgPicture;

    public void Open(string title, string message, EventEx.On? onClick, long money, Sprite? picture = null)
    {
        if (Alive(m_txtMoney)) m_txtMoney!.text = Defines.Text.GetEarnMoney(money);
        if (Alive(m_imgPicture))
        {
            m_imgPicture!.sprite = picture;
            m_imgPicture.sceneObject.SetActive(picture is not null);
        }
        Open(title, message, onClick);
    }
}

using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>One cell of the lotto view: the money it would pay, lit while the run passes and marked when it stops there.</summary>
public sealed class UILottoItem : UISequentialSpinItem
{
    public Text? m_txtName;

    public void Initialize(long amount)
    {
        if (Alive(m_txtName)) m_txtName!.text = Defines.Text.GetMoneyBesideIcon(amount);
        SetRewarded(false);
        SetSelected(false);
    }
}

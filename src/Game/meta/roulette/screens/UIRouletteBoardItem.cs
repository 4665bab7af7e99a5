using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>One sector of a roulette wheel: the money it shows, standing at its slot's angle.</summary>
public sealed class UIRouletteBoardItem : UIRotationalSpinItem
{
    public Text? m_txtRewardValue;
    public long m_lAmount;

    public long amount => m_lAmount;

    /// <summary>Shows the amount in one Korean unit with one decimal, rounded down, in the grade's colour, at the slot.</summary>
    public void Initialize(long amount, int slot, float degreesPerSlot, RouletteItemGrade? grade)
    {
        m_lAmount = amount;
        if (Alive(m_txtRewardValue))
        {
            m_txtRewardValue!.text = Defines.Text.GetMoneyShortText(amount, false, 1);
            if (grade is not null) m_txtRewardValue.color = grade.m_color;
        }
        Initialize(slot, degreesPerSlot);
    }
}

using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One roulette wheel: its sectors show the row's entries (scaled by the wheel's multiplier) in
/// a fixed slot order, its spin button asks for the spin it was set up for, and a draw turns it
/// until the drawn entry rests under the pointer, then hands over to the reward callback.
/// </summary>
public sealed class UIRouletteBoard : UIRotationalSpinner<UIRouletteBoardItem>
{
    /// <summary>What the wheel shows around it: the spin button, the turning, or the result.</summary>
    public enum MODE
    {
        READY = 0,
        SPIN = 1,
        OKAY = 2,
    }

    public ChildMaker? m_itemMaker;
    public SceneObject?[] m_readyObjects = [];
    public SceneObject?[] m_spinObjects = [];
    public SceneObject?[] m_finishedObjects = [];
    public RouletteItemGradeList? m_rouletteItemGradeList;
    public int[] m_arrItemSequences = [0, 6, 2, 4, 1, 5, 3, 7];
    public MODE m_curMode = MODE.OKAY;
    public EventEx.Type m_onClickSpin;
    public EventEx.On? m_onReqReward;

    public MODE curMode => m_curMode;

    /// <summary>Sets the wheel up: its sectors, the ready mode and both callbacks.</summary>
    public void Initialize(List<LottoRewardValue?>? entries, EventEx.On? onClickSpin, EventEx.On? onReqReward, float multiplier)
    {
        InitItems(entries, multiplier);
        SetMode(MODE.READY);
        m_onClickSpin.Set(onClickSpin);
        m_onReqReward = onReqReward;
    }

    /// <summary>Makes one sector per entry; a wheel set up again stops turning first, so no old turn reports its end.</summary>
    public void InitItems(List<LottoRewardValue?>? entries, float multiplier)
    {
        StopCo(false);
        m_lstItems.Clear();
        if (!Alive(m_itemMaker)) return;
        m_itemMaker!.ClearChildren();
        if (entries is null) return;
        float degrees = 360f / Math.Max(1, entries.Count);
        for (int i = 0; i < entries.Count; i++)
        {
            var item = m_itemMaker.CreateChild<UIRouletteBoardItem>();
            if (item is null) continue;
            var grade = m_rouletteItemGradeList?.GetData(i);
            long amount = (long)((entries[i]?.value ?? 0) * multiplier);
            item.Initialize(amount, GetSequence(i), degrees, grade);
            m_lstItems.Add(item);
        }
    }

    public int GetSequence(int index) => index >= 0 && index < m_arrItemSequences.Length ? m_arrItemSequences[index] : 0;

    /// <summary>Turns the wheel so that entry <paramref name="index"/> stops under the pointer, then calls the reward callback.</summary>
    public void StartSpin(int index)
    {
        SetMode(MODE.SPIN);
        Spin(GetSequence(index), m_onReqReward);
    }

    public void FinishSpin() => SetMode(MODE.OKAY);

    public void SetMode(MODE mode)
    {
        Log.Info($"UIRouletteBoard.SetMode(MODE = {mode})");
        m_curMode = mode;
        switch (mode)
        {
            case MODE.READY:
                Show(m_spinObjects, false);
                Show(m_finishedObjects, false);
                Show(m_readyObjects, true);
                break;
            case MODE.SPIN:
                Show(m_readyObjects, false);
                Show(m_finishedObjects, false);
                Show(m_spinObjects, true);
                break;
            case MODE.OKAY:
                Show(m_readyObjects, false);
                Show(m_spinObjects, false);
                Show(m_finishedObjects, true);
                break;
        }
    }

    /// <summary>The spin button; only a wheel that is ready asks, so a second click during the turn buys nothing.</summary>
    public void OnClickSpin()
    {
        if (m_curMode != MODE.READY) return;
        m_onClickSpin.Call();
    }

    static void Show(SceneObject?[] objects, bool on)
    {
        foreach (var o in objects) if (Alive(o)) o!.SetActive(on);
    }
}

using System.Collections;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The lotto view of the free spin: eight cells with the free share of each entry, a light that
/// runs over them to the drawn one, and the prize in a money notice. It shows every free draw,
/// also one started from the roulette popup, and pauses the game while it is up.
/// </summary>
public sealed class UILotto : UISequentialSpinner<UILottoItem>
{
    /// <summary>Which of its objects the view shows.</summary>
    public enum MODE
    {
        READY = 0,
        SPIN = 1,
        ONE_MORE = 2,
        OKAY = 3,
    }

    public SceneObject? m_objRoot;
    public SceneObject? m_objRootItems;
    public SceneObject?[] m_readyObjects = [];
    public SceneObject?[] m_spinObjects = [];
    public SceneObject?[] m_finishedObjects = [];
    public SceneObject?[] m_tutorialObjects = [];
    public UIPopupOkMoney? m_popupReward;
    public bool m_bTutorial;
    public MODE m_curMode = MODE.OKAY;

    EventEx.On<int>? m_onStartSpin;
    EventEx.On<long>? m_onRewardSpin;
    EventEx.On<UIInGame.MODE>? m_onRequestInGameMode;
    EventEx.On<bool>? m_onShowLotto;

    public MODE curMode => m_curMode;

    public bool isOpen => Alive(m_objRoot) && m_objRoot!.activeSelf;

    protected override void Start()
    {
        Initialize();
        m_onStartSpin = StartSpin;
        m_onRewardSpin = OnRewardSpin;
        m_onRequestInGameMode = _ => OnRequestInGameMode();
        m_onShowLotto = Open;
        LottoManager.onSpinRoulette.Add(m_onStartSpin);
        LottoManager.onRewardRoulette.Add(m_onRewardSpin);
        UIInGame.onRequestMode.Add(m_onRequestInGameMode);
        CommonUI.onShowLotto.Add(m_onShowLotto);
    }

    protected override void OnDestroy()
    {
        LottoManager.onSpinRoulette.Delete(m_onStartSpin);
        LottoManager.onRewardRoulette.Delete(m_onRewardSpin);
        UIInGame.onRequestMode.Delete(m_onRequestInGameMode);
        CommonUI.onShowLotto.Delete(m_onShowLotto);
        if (isOpen) m_objRoot.SetActiveWithPause(false);
    }

    public void Initialize()
    {
        m_lstItems.Clear();
        if (Alive(m_objRootItems)) m_lstItems.AddRange(m_objRootItems!.GetComponentsInChildren<UILottoItem>(true));
        InitItems();
    }

    /// <summary>Each cell shows the free share of its entry, as a free spin pays it; without a row in force the cells hide.</summary>
    public void InitItems()
    {
        var rewards = LottoManager.rouletteRewards;
        for (int i = 0; i < m_lstItems.Count; i++)
        {
            var cell = m_lstItems[i];
            var entry = rewards is not null && i < rewards.Count ? rewards[i] : null;
            if (entry is not null) cell.Initialize(LottoManager.FreeAmount(entry.value));
            cell.sceneObject.SetActive(entry is not null);
        }
    }

    public void Open(bool ready)
    {
        SetMode(ready ? MODE.READY : MODE.OKAY);
        InitItems();
        m_objRoot.SetActiveWithPause(true);
    }

    /// <summary>Closes, except while the light runs: ready or finished, the player can always leave.</summary>
    public void Close()
    {
        if (m_curMode == MODE.SPIN) return;
        m_objRoot.SetActiveWithPause(false);
    }

    public void SetMode(MODE mode)
    {
        Log.Info($"UILotto.SetMode(MODE = {mode}");
        m_curMode = mode;
        Show(m_readyObjects, mode == MODE.READY);
        Show(m_spinObjects, mode == MODE.SPIN);
        Show(m_finishedObjects, mode == MODE.OKAY && !m_bTutorial);
        Show(m_tutorialObjects, mode == MODE.OKAY && m_bTutorial);
    }

    public void OnRequestInGameMode() => Close();

    public void OnClickLand()
    {
        Close();
        UIInGame.RequestMode(UIInGame.MODE.LAND);
    }

    public void RequestSpin() => LottoManager.ReqSpinRoulette();

    /// <summary>Every free draw runs the light to its cell, paying the draw when the light stops.</summary>
    public void StartSpin(int index)
    {
        SetMode(MODE.SPIN);
        Spin(index, OnSpinEnd);
    }

    // A run whose payment paid nothing (a share under one won) leaves the view ready again, so it can still be closed.
    void OnSpinEnd()
    {
        LottoManager.ReqRewardRoulette();
        if (m_curMode == MODE.SPIN) SetMode(MODE.READY);
    }

    /// <summary>Every free payment ends the run (its own payment then finds nothing left) and shows the prize.</summary>
    public void OnRewardSpin(long prize)
    {
        StopCo(true);
        StartCo(CoSpinEnding(prize));
    }

    public IEnumerator CoSpinEnding(long prize)
    {
        SetMode(MODE.OKAY);
        yield return new WaitForSecondsRealtime(1);
        if (Alive(m_popupReward)) m_popupReward!.Open("", "", null, prize);
    }

    public void OnClickAd(bool rewarded)
    {
        if (rewarded) CommonUI.ShowLotto(true);
    }

    public void OnAdUnavailable() => CommonUI.ShowRvUnavailable();

    static void Show(SceneObject?[] objects, bool on)
    {
        foreach (var o in objects) if (Alive(o)) o!.SetActive(on);
    }
}

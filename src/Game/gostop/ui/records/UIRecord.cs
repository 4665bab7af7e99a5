/*
 * Shows the player's level and play statistics in a panel that pauses the game while open. Start
 * subscribes to the load and open events, and the texts are first filled once the saved data is
 * loaded, whether that happened before or after Start. From then on, level and record changes
 * rewrite the texts even while the panel is hidden. ShowRecord reaches the view through a static
 * event, so callers need no reference to it.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The record view: the player's level and play statistics. Anyone may ask for it through
/// <see cref="ShowRecord"/>; while it is open the game is paused.
/// </summary>
public sealed class UIRecord : MonoBehaviour
{
    public static EventEx.Type onShowRecord;

    public SceneObject? m_objRoot;
    public Text? m_txtLevel;
    public Text? m_txtTotalWinLose;
    public Text? m_txtTotalWinRate;
    public Text? m_txtTotalEarns;
    public Text? m_txtTotalLoss;
    public Text? m_txtTopEarn;
    public Text? m_txtTopScore;
    public Text? m_txtTopScoreNoSuperbet;
    public Text? m_txtTopGo;
    public Text? m_txtTopWinStreak;
    public Text? m_txtCurWinStreak;
    public Text? m_txtTotalGoCount;
    public Text? m_txtTotalStopCount;
    public TimeManager.PauseHandler m_pauseHandler;

    EventEx.On? m_onLoad, m_onOpen;
    EventEx.On<ObEncInt>? m_onLevel;
    EventEx.On<RecordSave>? m_onRecord;
    /// <summary>
    /// Set by the first load; it keeps the level observer and the record handler from being added
    /// again.
    /// </summary>
    bool m_bLoaded;

    /// <summary>
    /// The event is static and would carry its handlers into the next boot, so each boot starts it
    /// empty.
    /// </summary>
    static UIRecord() => Runtime.Booting += () => onShowRecord = default;

    /// <summary>Opens the record view, when there is one.</summary>
    public static void ShowRecord() => onShowRecord.Call();

    protected override void Start()
    {
        m_onLoad = OnLoadComplete;
        m_onOpen = Open;
        // Data may be loaded before this view starts, in which case waiting for the event alone
        // could leave the texts unfilled.
        if (PlayManager.isDataLoaded) OnLoadComplete();
        PlayManager.onLoadComplete.Add(m_onLoad);
        onShowRecord.Add(m_onOpen);
    }

    protected override void OnDestroy()
    {
        // Gives the pause back if the view is destroyed while still open.
        m_pauseHandler.Resume();
        PlayManager.onLoadComplete.Delete(m_onLoad);
        onShowRecord.Delete(m_onOpen);
        PlayManager.userLevel.DelObserver(m_onLevel);
        RecordSave.onChanged.Delete(m_onRecord);
    }

    void OnLoadComplete()
    {
        if (m_bLoaded) return;
        m_bLoaded = true;
        m_onLevel = o => SetText(m_txtLevel, o.Value.ToString(CultureInfo.InvariantCulture));
        m_onRecord = OnChangedRecord;
        PlayManager.userLevel.AddObserver(m_onLevel, true);
        // Fills the texts from the current record now, without waiting for a change to be
        // reported.
        OnChangedRecord(PlayManager.playRecord);
        RecordSave.onChanged.Add(m_onRecord);
    }

    public void Open() => Show(true);

    public void OnClickClose() => Show(false);

    /// <summary>Only a change acts: showing takes the view's game pause, hiding gives it back.</summary>
    public void Show(bool bShow)
    {
        // The root's own active flag serves as the open state, so opening twice pauses once;
        // without a root nothing is paused.
        if (m_objRoot is null || m_objRoot.activeSelf == bShow) return;
        m_objRoot.SetActive(bShow);
        if (bShow) m_pauseHandler.Pause();
        else m_pauseHandler.Resume();
    }

    public void OnChangedRecord(RecordSave? record)
    {
        // With no record, the texts show the values of a newly made one.
        record ??= new RecordSave();
        var inv = CultureInfo.InvariantCulture;
        SetText(m_txtTotalWinLose, Defines.Text.GetRecordText(record.m_iTotalWin, record.m_iTotalLose));
        SetText(m_txtTotalWinRate, Defines.Text.GetWinRate(record.m_iTotalWin, record.m_iTotalLose));
        SetText(m_txtTotalEarns, Defines.Text.GetMoneyText(record.m_iTotalEarnMoney));
        SetText(m_txtTotalLoss, Defines.Text.GetMoneyText(record.m_iTotalLossMoney));
        SetText(m_txtTopEarn, Defines.Text.GetMoneyText(record.m_iTopEarnMoney));
        SetText(m_txtTopScore, Defines.Text.Count(record.m_iTopScore, Defines.Text.SCORE_TO_STRING));
        SetText(m_txtTopScoreNoSuperbet, Defines.Text.Count(record.m_iTopScoreNoSuperBet, Defines.Text.SCORE_TO_STRING));
        SetText(m_txtTopGo, Defines.Text.Count(record.m_iTopGoCount, Defines.Text.COUNT_GO_TO_STRING));
        SetText(m_txtTopWinStreak, Defines.Text.GetWinStreakText(record.m_iTopWinStreak));
        SetText(m_txtCurWinStreak, Defines.Text.GetWinStreakText(record.m_iCurWinStreak));
        SetText(m_txtTotalGoCount, Defines.Text.Count(record.m_iGoCount, Defines.Text.COUNT_GO_TO_STRING));
        SetText(m_txtTotalStopCount, Defines.Text.Count(record.m_iStopCount, Defines.Text.COUNT_STOP_TO_STRING));
    }

    static void SetText(Text? text, string value)
    {
        // Each text is optional; one that is not assigned is skipped.
        if (text is not null) text.text = value;
    }
}

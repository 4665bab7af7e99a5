/*
 * Keeps texts and marks in step with static game state by subscription, with no per-frame work.
 * Start fills the strip at once if the data is already loaded, then registers a handler for each
 * source, and each handler rewrites only its own part. The two super-bet handlers share the
 * reserve text: one writes its words, the other decides whether it is visible. OnDestroy undoes
 * the registrations made in Start.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The table's head strip: level, bet per point, the play record, the super-bet multiplier of the
/// game on the table or the multiplier the next offer would make, and the gauge of the last five
/// results. It only reads game state; it is shown while the main screen is on the table.
/// </summary>
public sealed class UIPlayBoard : MonoBehaviour
{
    public static readonly int ShowHash = Animator.StringToHash("Show");

    public Text? m_txtLevel;
    public Text? m_txtBetMoney;
    public Text? m_txtSuperBetMulti;
    public Text? m_txtSuperBetReserve;
    public Text? m_txtPlayRecord;
    /// <summary>
    /// Slot i here and in the fails array both stand for result i, so the two must be filled in the
    /// same order; null slots are skipped.
    /// </summary>
    public SceneObject?[] m_arrSuperBetGauges = [];
    public SceneObject?[] m_arrSuperBetFails = [];
    public Animator? m_animator;
    public TimeManager.PauseHandler m_pauseHandler;

    EventEx.On? m_onLoadComplete;
    EventEx.On<Level?, Level?, EventEx.On>? m_onChangedLevel;
    EventEx.On<List<bool>>? m_onSuperBetStatus;
    EventEx.On<RecordSave>? m_onPlayRecord;
    EventEx.On<ObEncInt>? m_onSuperBet;
    EventEx.On<UIInGame.MODE>? m_onMode;
    ObEncInt? m_superBet;

    protected override void Start()
    {
        // Loading may have finished before this component started, so data already there is shown
        // directly instead of waiting for the event.
        if (PlayManager.isDataLoaded) OnLoadComplete();
        m_onLoadComplete = OnLoadComplete;
        m_onChangedLevel = OnChangedLevel;
        m_onSuperBetStatus = OnSuperBetStatus;
        m_onPlayRecord = OnPlayRecord;
        PlayManager.onLoadComplete.Add(m_onLoadComplete);
        PlayManager.onChangedLevel.Add(m_onChangedLevel);
        PlayManager.onSuperBetStatus.Add(m_onSuperBetStatus);
        RecordSave.onChanged.Add(m_onPlayRecord);
        // Kept in a field so that OnDestroy detaches from the very object observed here, whatever
        // the static refers to by then.
        m_superBet = PlayBoard.s_iSuperBet;
        m_onSuperBet = o => OnSuperBetMultiplier(o.Value);
        m_superBet.AddObserver(m_onSuperBet, true);
        m_onMode = OnInGameMode;
        UIInGame.currentMode.AddObserver(m_onMode, true);
    }

    protected override void OnDestroy()
    {
        // A strip destroyed while holding its pause would otherwise leave that pause in force.
        m_pauseHandler.Resume();
        PlayManager.onLoadComplete.Delete(m_onLoadComplete);
        PlayManager.onChangedLevel.Delete(m_onChangedLevel);
        PlayManager.onSuperBetStatus.Delete(m_onSuperBetStatus);
        RecordSave.onChanged.Delete(m_onPlayRecord);
        m_superBet?.DelObserver(m_onSuperBet);
        UIInGame.currentMode.DelObserver(m_onMode);
    }

    public void SetLevel(int iLevel)
    {
        if (m_txtLevel is not null) m_txtLevel.text = Defines.Text.Count(iLevel, Defines.Text.LEVEL_TO_STRING);
    }

    public void SetBetMoney(long iBetMoney)
    {
        if (m_txtBetMoney is not null) m_txtBetMoney.text = Defines.Text.GetBetMoney(iBetMoney);
    }

    public void Show(bool bShow) => m_animator?.SetBool(ShowHash, bShow);

    /// <summary>Zero or less holds the strip's game pause; above zero lets it go.</summary>
    public void TimeScale(float fScale)
    {
        if (fScale <= 0) m_pauseHandler.Pause();
        else m_pauseHandler.Resume();
    }

    public void OnClickRecord() => UIRecord.ShowRecord();

    void OnLoadComplete()
    {
        SetLevel(PlayManager.userLevel.Value);
        SetBetMoney(PlayManager.currentBet);
        OnPlayRecord(PlayManager.playRecord);
        OnSuperBetStatus(PlayManager.superBetStatus);
    }

    void OnChangedLevel(Level? previous, Level? next, EventEx.On confirm)
    {
        SetLevel(next?.no ?? 0);
        SetBetMoney(next?.betMoney ?? 0);
    }

    void OnPlayRecord(RecordSave record)
    {
        if (m_txtPlayRecord is null) return;
        // The streak is named only from 2 up: 12 wins with a streak of 3 show both numbers, with a
        // streak of 1 just the total.
        string text = record.m_iCurWinStreak > 1
            ? Defines.Text.Format(Defines.Text.WIN_COUNT_STREAK_FORMAT, record.m_iTotalWin, record.m_iCurWinStreak)
            : Defines.Text.Count(record.m_iTotalWin, Defines.Text.WIN_COUNT_TO_STRING);
        m_txtPlayRecord.text = text;
    }

    void OnSuperBetStatus(List<bool>? results)
    {
        int n = results?.Count ?? 0;
        int wins = 0;
        for (int i = 0; i < n; i++)
            if (results![i]) wins++;
        // A slot past the last result has both marks off. For win, loss, win: n is 3 and wins 2,
        // gauges 0 and 2 and fail 1 light up, and slots 3 and 4 stay dark. Null results give n =
        // 0, so the index is never reached.
        for (int i = 0; i < m_arrSuperBetGauges.Length; i++) m_arrSuperBetGauges[i]?.SetActive(i < n && results![i]);
        for (int i = 0; i < m_arrSuperBetFails.Length; i++) m_arrSuperBetFails[i]?.SetActive(i < n && !results![i]);
        if (m_txtSuperBetReserve is not null)
            m_txtSuperBetReserve.text = wins > 0 ? "x" + PlayManager.GetSuperBetMultiplier(wins).ToString(CultureInfo.InvariantCulture) : "";
    }

    void OnSuperBetMultiplier(int iValue)
    {
        // A multiplier of 1 or less counts as no super bet: the reserve text then takes the
        // multiplier's place, so the two are never switched on together.
        bool shown = iValue > 1;
        if (m_txtSuperBetMulti is not null)
        {
            m_txtSuperBetMulti.text = Defines.Text.Count(iValue, Defines.Text.MULTIPLIER_TO_STRING);
            m_txtSuperBetMulti.sceneObject.SetActive(shown);
        }
        m_txtSuperBetReserve?.sceneObject.SetActive(!shown);
    }

    void OnInGameMode(UIInGame.MODE mode) => Show(mode == UIInGame.MODE.BOARD);
}

using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

public sealed partial class UIRoulette
{
    /// <summary>
    /// Sets up the wheel of the moment: the cash wheel while the server time is unconfirmed or no
    /// free spin is left, otherwise the free wheel. A draw still pending is paid first.
    /// </summary>
    public void ApplySpinMode()
    {
        LottoManager.SettlePendingDraw();
        if (TimeManager.isExpiredServerTime || LottoManager.rouletteDayRemains.Value < LottoManager.ROULETTE_DAY_LIMIT) SetUpCash();
        else SetUpFree();
    }

    void SetUpFree()
    {
        isCashMode = false;
        m_uiRouletteFree?.Initialize(LottoManager.rouletteRewards, RequestSpinFree, OnFreeSpinEnd, LottoManager.FREE_ROULETTE_REWARD_MULTIPLIER);
        if (Alive(m_aniRoulette)) m_aniRoulette!.SetInteger(Constants.Animation.Hash.SpinMode, 0);
    }

    void SetUpCash()
    {
        isCashMode = true;
        m_uiRouletteCash?.Initialize(LottoManager.rouletteRewards, RequestSpinCash, OnCashSpinEnd, 1);
        if (Alive(m_aniRoulette)) m_aniRoulette!.SetInteger(Constants.Animation.Hash.SpinMode, 1);
    }

    public void RequestSpinFree() => LottoManager.ReqSpinRoulette();

    public void RequestSpinCash() => LottoManager.ReqSpinRouletteCash(false);

    /// <summary>The video button's reward: one of the day's video spins.</summary>
    public void RequestSpinRv() => LottoManager.ReqSpinRouletteCash(true);

    public void OnClickOpenRoulette() => LottoManager.ReqOpenRoulette();

    public void OnAdWatchUnavailable() => CommonUI.ShowRvUnavailable();

    /// <summary>The roulette has been opened (or was open): the offer gives way to the wheel and its guide.</summary>
    public void OnOpenRoulette(ObEncBool open)
    {
        if (!open.Value || !isLockShown) return;
        m_objLock!.SetActive(false);
        if (Alive(m_objGuide)) m_objGuide!.SetActive(true);
        ApplySpinMode();
        base.Open(m_onLockClose);
        m_onLockClose = null;
    }

    // Only a shown popup animates a draw and shows its prize; a hidden wheel cannot turn, and another view may be showing the draw.
    public void OnStartSpinFree(int index)
    {
        if (!isOpend) return;
        if (isCashMode) SetUpFree();
        m_uiRouletteFree?.StartSpin(index);
    }

    public void OnStartSpinCash(int index)
    {
        if (!isOpend) return;
        if (!isCashMode) SetUpCash();
        m_uiRouletteCash?.StartSpin(index);
    }

    public void OnRewardSpinFree(long amount)
    {
        if (!isOpend) return;
        m_uiRouletteFree?.FinishSpin();
        ShowReward(new RewardData(CURRENCY_TYPE.MONEY, amount));
    }

    public void OnRewardSpinCash(RewardData reward)
    {
        if (!isOpend) return;
        m_uiRouletteCash?.FinishSpin();
        ShowReward(reward);
    }

    void ShowReward(RewardData reward)
    {
        if (!UIRewardPopup.RequestOpen(REWARD_TITLE, reward, ApplySpinMode)) ApplySpinMode();
    }

    // A turn whose payment paid nothing (a free share under one won) leaves its wheel ready again.
    void OnFreeSpinEnd()
    {
        LottoManager.ReqRewardRoulette();
        if (m_uiRouletteFree?.curMode == UIRouletteBoard.MODE.SPIN) ApplySpinMode();
    }

    void OnCashSpinEnd()
    {
        LottoManager.ReqRewardRouletteCash();
        if (m_uiRouletteCash?.curMode == UIRouletteBoard.MODE.SPIN) ApplySpinMode();
    }

    public void OnRemainSecFreeSpin(int seconds)
    {
        // The countdown ticks every second; while the roulette is closed its text waits for the opening.
        if (isOpend) ShowRemainSecFreeSpin(seconds);
    }

    void ShowRemainSecFreeSpin(int seconds)
    {
        if (!Alive(m_txtRemainSecFreeSpin)) return;
        m_txtRemainSecFreeSpin!.text = TimeManager.isExpiredServerTime
            ? Defines.Text.TIME_NOT_SYNCED_SERVERTIME_TITLE
            : seconds.FromSecondsToText(Defines.Text.DayTimeFormat);
    }

    /// <summary>The day rollover gave the free spin back: the free wheel returns, unless a turn is still showing.</summary>
    public void OnFreeRouletteRemain(int count)
    {
        if (count != LottoManager.ROULETTE_DAY_LIMIT || isSpinning) return;
        ApplySpinMode();
    }

    public bool isSpinning => m_uiRouletteFree?.curMode == UIRouletteBoard.MODE.SPIN || m_uiRouletteCash?.curMode == UIRouletteBoard.MODE.SPIN;
}

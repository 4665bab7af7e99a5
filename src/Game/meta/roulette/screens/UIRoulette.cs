using System.Globalization;
using Kestrin;
using Kestrin.Ads;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The roulette popup: the free wheel (a tenth of each entry) while today's free spin is left and
/// the server time is confirmed, otherwise the cash wheel with its gem and video spins; the
/// countdown to the next free spin; and, before the roulette is opened, the offer to open it.
/// Every spin goes through <see cref="LottoManager"/>; the wheels only show what it drew.
/// </summary>
public sealed partial class UIRoulette : UIPopupGlobal<UIRoulette>
{
    public const string REWARD_TITLE = "룰렛 당첨";

    public UIRouletteBoard? m_uiRouletteFree;
    public UIRouletteBoard? m_uiRouletteCash;
    public Animator? m_aniRoulette;
    public Text? m_txtRemainSecFreeSpin;
    public Text? m_txtPriceCashSpin;
    public Text? m_txtPriceOpen;
    public SceneObject? m_objLock;
    public SceneObject? m_objGuide;
    public UIButtonRvDailyCount? m_btnRvRoulette;

    EventEx.On<ObEncBool>? m_onOpenRoulette;
    EventEx.On<int>? m_onStartSpinFree;
    EventEx.On<long>? m_onRewardSpinFree;
    EventEx.On<int>? m_onStartSpinCash;
    EventEx.On<RewardData>? m_onRewardSpinCash;
    EventEx.On<ObEncInt>? m_onFreeRouletteRemain;
    EventEx.On<ObEncInt>? m_onRemainSecFreeSpin;
    EventEx.On<UIInGame.MODE>? m_onRequestInGameMode;
    EventEx.On? m_onLockClose;

    /// <summary>Whether the cash wheel is the one set up and shown.</summary>
    public bool isCashMode { get; private set; }

    public bool isLockShown => Alive(m_objLock) && m_objLock!.activeSelf;

    protected override void Start()
    {
        m_onOpenRoulette = OnOpenRoulette;
        m_onStartSpinFree = OnStartSpinFree;
        m_onRewardSpinFree = OnRewardSpinFree;
        m_onStartSpinCash = OnStartSpinCash;
        m_onRewardSpinCash = OnRewardSpinCash;
        m_onFreeRouletteRemain = count => OnFreeRouletteRemain(count.Value);
        m_onRemainSecFreeSpin = seconds => OnRemainSecFreeSpin(seconds.Value);
        m_onRequestInGameMode = OnRequestInGameMode;
        LottoManager.isOpenRoulette.AddObserver(m_onOpenRoulette, true);
        LottoManager.onSpinRoulette.Add(m_onStartSpinFree);
        LottoManager.onRewardRoulette.Add(m_onRewardSpinFree);
        LottoManager.onSpinRouletteCash.Add(m_onStartSpinCash);
        LottoManager.onRewardRouletteCash.Add(m_onRewardSpinCash);
        LottoManager.rouletteDayRemains.AddObserver(m_onFreeRouletteRemain, false);
        LottoManager.rouletteRemainSeconds.AddObserver(m_onRemainSecFreeSpin, true);
        UIInGame.onRequestMode.Add(m_onRequestInGameMode);
        if (Alive(m_txtPriceCashSpin)) m_txtPriceCashSpin!.text = Defines.Roulette.CASH_ROULETTE_PRICE.ToString(CultureInfo.InvariantCulture);
        if (Alive(m_btnRvRoulette)) m_btnRvRoulette!.SetDailyValue(LottoManager.rouletteRvDayRemains);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LottoManager.isOpenRoulette.DelObserver(m_onOpenRoulette);
        LottoManager.onSpinRoulette.Delete(m_onStartSpinFree);
        LottoManager.onRewardRoulette.Delete(m_onRewardSpinFree);
        LottoManager.onSpinRouletteCash.Delete(m_onStartSpinCash);
        LottoManager.onRewardRouletteCash.Delete(m_onRewardSpinCash);
        LottoManager.rouletteDayRemains.DelObserver(m_onFreeRouletteRemain);
        LottoManager.rouletteRemainSeconds.DelObserver(m_onRemainSecFreeSpin);
        UIInGame.onRequestMode.Delete(m_onRequestInGameMode);
        // The video button may be gone already, or never have woken inside the hidden root: its counter is let go here either way.
        m_btnRvRoulette?.Clear();
    }

    /// <summary>Below the open level a notice; before the opening the offer to open; otherwise the wheel of the moment.</summary>
    public override void Open(EventEx.On? onClose)
    {
        ShowRemainSecFreeSpin(LottoManager.rouletteRemainSeconds.Value);
        if (PlayManager.userLevel.Value < Defines.Roulette.OPEN_LEVEL)
        {
            CommonUI.ShowNotice(Defines.Text.ROULETTE_NOT_OPEN_TITLE, Defines.Text.ROULETTE_NOT_OPEN_MESSAGE, null);
            return;
        }
        if (LottoManager.isOpenRoulette.Value)
        {
            ApplySpinMode();
            base.Open(onClose);
            return;
        }
        m_onLockClose = onClose;
        if (Alive(m_txtPriceOpen)) m_txtPriceOpen!.text = Defines.Roulette.OPEN_ROULETTE_PRICE.ToString(CultureInfo.InvariantCulture);
        if (Alive(m_objLock)) m_objLock!.SetActive(true);
    }

    /// <summary>Closes; a spin drawn but not shown to its end is paid now, so that closing never loses it.</summary>
    public override void Close()
    {
        LottoManager.SettlePendingDraw();
        if (Alive(m_objGuide)) m_objGuide!.SetActive(false);
        base.Close();
    }

    /// <summary>Closes the opening offer without opening the roulette.</summary>
    public void CloseLock()
    {
        if (!isLockShown) return;
        m_objLock!.SetActive(false);
        PlaySoundClose();
        var onClose = m_onLockClose;
        m_onLockClose = null;
        onClose?.Invoke();
    }

    public void OnRequestInGameMode(UIInGame.MODE mode)
    {
        CloseLock();
        Close();
    }
}

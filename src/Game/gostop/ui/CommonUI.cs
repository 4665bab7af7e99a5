using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>
/// The one place through which game logic asks for a message to the player. Each request raises
/// a static event for the screen that shows it; with no screen listening the request falls back,
/// as a rule by running the caller's callback at once, so that no game step stalls.
/// </summary>
public sealed class CommonUI
{
    public static EventEx.Type<string, string, EventEx.On?> onShowNotice;
    public static EventEx.Type<string, string, EventEx.On?, EventEx.On?> onShowYesNo;
    public static EventEx.Type<string, string, long, EventEx.On?> onShowSpecialNoticeMoney;
    public static EventEx.Type onFailedWithdrawCooltime;
    public static EventEx.Type<string, string, EventEx.On?> onFailedNotEnoughMoney;
    public static EventEx.Type<string, string, EventEx.On?> onFailedNotEnoughGem;
    public static EventEx.Type<bool> onShowLotto;

    static CommonUI() => Runtime.Booting += () =>
    {
        onShowNotice = default;
        onShowYesNo = default;
        onShowSpecialNoticeMoney = default;
        onFailedWithdrawCooltime = default;
        onFailedNotEnoughMoney = default;
        onFailedNotEnoughGem = default;
        onShowLotto = default;
    };

    public static void ShowNotice(string title, string message, EventEx.On? onClickOk)
    {
        if (onShowNotice.Call(title, message, onClickOk)) return;
        onClickOk?.Invoke();
    }

    public static void ShowYesNo(string title, string message, EventEx.On? onClickYes, EventEx.On? onClickNo)
    {
        if (onShowYesNo.Call(title, message, onClickYes, onClickNo)) return;
        onClickYes?.Invoke();
    }

    public static void ShowNoticeMoney(string title, string message, long money, EventEx.On? onClickOk)
    {
        if (onShowSpecialNoticeMoney.Call(title, message, money, onClickOk)) return;
        onClickOk?.Invoke();
    }

    /// <summary>No rewarded video can be shown: tells why, by the network's reachability.</summary>
    public static void ShowRvUnavailable()
    {
        string message = NetworkStatus.currentStatus.value == NetworkReachability.NotReachable
            ? Defines.Text.CHECK_NETWORK_CONNECTION_MESSAGE
            : Defines.Text.RV_LOADING_MESSAGE;
        ShowNotice(Defines.Text.RV_UNAVAILABLE_TITLE, message, null);
    }

    /// <summary>Asks the lotto view to open (ready to spin when the flag is set); with no view, a set flag spins and pays at once.</summary>
    public static void ShowLotto(bool bRewarded)
    {
        if (onShowLotto.Call(bRewarded)) return;
        if (bRewarded && LottoManager.ReqSpinRoulette()) LottoManager.ReqRewardRoulette();
    }

    /// <summary>Shows a mission's reward under the mission's name; nothing for no mission.</summary>
    public static void ShowMissionRewarded(MissionData? mission)
    {
        if (mission is null) return;
        UIRewardPopup.RequestOpen(StringLocalizer.GetLocalizedString(mission.m_szMissionName), mission.m_rewardData, null);
    }

    public static bool CheckUserLevel(int iNeedLevel, EventEx.On? onClickOk)
    {
        if (PlayManager.userLevel.Value >= iNeedLevel) return true;
        ShowNotice(Defines.Text.NOT_ENOUGH_USER_LEVEL, Defines.Text.Format(Defines.Text.NEED_LEVEL_FORMAT, iNeedLevel), onClickOk);
        return false;
    }

    public static bool CheckUserMoney(long iNeedMoney, EventEx.On? onConfirm)
    {
        if (PlayManager.playerMoney.Value >= iNeedMoney) return true;
        string message = Defines.Text.Format(Defines.Text.NEED_MONEY_FORMAT, Defines.Text.GetAmount(iNeedMoney));
        if (!onFailedNotEnoughMoney.Call(Defines.Text.NOT_ENOUGH_USER_MONEY, message, onConfirm))
            ShowNotice(Defines.Text.NOT_ENOUGH_USER_MONEY, message, onConfirm);
        return false;
    }

    public static bool CheckUserGem(int iNeedGem, EventEx.On? onConfirm)
    {
        if (PlayManager.playerGem.Value >= iNeedGem) return true;
        string message = Defines.Text.Format(Defines.Text.NEED_GEM_FORMAT, iNeedGem);
        if (!onFailedNotEnoughGem.Call(Defines.Text.NOT_ENOUGH_USER_GEM, message, onConfirm))
            ShowNotice(Defines.Text.NOT_ENOUGH_USER_GEM, message, onConfirm);
        return false;
    }

    /// <summary>Whether the player can pay the base price; refuses with the lacking currency's message.</summary>
    public static bool CheckPriceData(PriceData? priceData, EventEx.On? onConfirm) =>
        priceData is null || CheckPrice(priceData.priceType, priceData.basePrice, onConfirm);

    /// <summary>Whether the player can pay the price of one step; refuses with the lacking currency's message.</summary>
    public static bool CheckPriceData(PriceData? priceData, int iStep, EventEx.On? onConfirm) =>
        priceData is null || CheckPrice(priceData.priceType, priceData.GetPrice(iStep), onConfirm);

    /// <summary>Whether the player can pay <paramref name="iCount"/> steps from <paramref name="iCurStep"/> at once.</summary>
    public static bool CheckPriceData(PriceData? priceData, int iCurStep, int iCount, EventEx.On? onConfirm) =>
        priceData is null || CheckPrice(priceData.priceType, priceData.GetPrice(iCurStep, iCount), onConfirm);

    static bool CheckPrice(CURRENCY_TYPE eType, long lPrice, EventEx.On? onConfirm) => eType switch
    {
        // A gem price beyond the counter's range saturates rather than wrapping into an affordable one.
        CURRENCY_TYPE.GEM => CheckUserGem(SaturatingMath.ClampToInt(lPrice), onConfirm),
        CURRENCY_TYPE.MONEY => CheckUserMoney(lPrice, onConfirm),
        _ => true,
    };

    /// <summary>
    /// Whether the rent account may be withdrawn now: an empty account is refused with its
    /// message; during the cool-down the cool-down popup is offered (its video withdraws), or,
    /// with no popup to offer it, the account is withdrawn at once.
    /// </summary>
    public static bool CheckWithdraw()
    {
        if (LandManager.buildingAccount.Value <= 0)
        {
            onFailedNotEnoughMoney.Call(Defines.Text.WITHDRAW_NO_BALANCE_TITLE, Defines.Text.WITHDRAW_NO_BALANCE_MESSAGE, null);
            return false;
        }
        if (LandManager.withdrawRemainSeconds.Value <= 0) return true;
        if (!onFailedWithdrawCooltime.Call()) LandManager.WithdrawBuildingAcount();
        return false;
    }
}

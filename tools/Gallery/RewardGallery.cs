/*
 * Pairs entry names with functions that take the host. Building the array opens nothing: the work
 * sits in an inner lambda handed to MainGallery.Show. Entries that need a particular state set it
 * inside that lambda, before or around the popup request.
 */
using Kestrin;

namespace Dalmoria;

/// <summary>The reward popups, the mailbox and the coupon box as the gallery shows them, opened the way the game opens them.</summary>
public static class RewardGallery
{
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("reward-list", host => MainGallery.Show(host, () => UIRewardList.RequestOpen("TXT_MAIL_TITLE", host.SystemLanguage == "ko" ? "레벨 10 달성을 축하합니다!" : "Congratulations on reaching level 10!",
            [new RewardData(CURRENCY_TYPE.MONEY, 12345678), null, new RewardData(CURRENCY_TYPE.GEM, 1500)], null))),
        new("reward-list-attendance", host => MainGallery.Show(host, () => UIRewardList.GetPopup()!.OnRewardedOvertimeBonus(
            [new RewardData(CURRENCY_TYPE.MONEY, 3000000), new RewardData(CURRENCY_TYPE.GEM, 5)]))),
        new("reward-popup-money", host => MainGallery.Show(host, () => UIRewardPopup.RequestOpen(UIRoulette.REWARD_TITLE, new RewardData(CURRENCY_TYPE.MONEY, 12345678), null))),
        new("reward-popup-gem", host => MainGallery.Show(host, () => UIRewardPopup.RequestOpen(UIRoulette.REWARD_TITLE, new RewardData(CURRENCY_TYPE.GEM, 1500), null))),
        new("mail-box", host => MainGallery.Show(host, () =>
        {
            PlayManager.SetNewEnemy(Level.GetLevel(10), 100000);
            UIGostopMailBox.RequestOpenMailBox();
        })),
        new("mail-box-empty", host => MainGallery.Show(host, () =>
        {
            RemoteCloudMailBox.RequestRecvMail(1);
            // The mail-received entry consists of the same receive call alone, so the reward list
            // is closed here to leave the emptied box in view.
            UIRewardList.RequestClose();
            UIGostopMailBox.RequestOpenMailBox();
        })),
        new("mail-received", host => MainGallery.Show(host, () => RemoteCloudMailBox.RequestRecvMail(1))),
        new("coupon-box", host => MainGallery.Show(host, () => UICouponBox.RequestOpen())),
        new("coupon-box-used", host => MainGallery.Show(host, () =>
        {
            UICouponBox.RequestOpen();
            // The code is marked as rewarded before the click, and the typed text must match it to
            // show the used case. The popup is requested first because GetPopup() is dereferenced
            // straight away.
            RemoteCouponBox.AddCouponRewarded("DALMORIA2026");
            UICouponBox.GetPopup()!.m_inputCoupon!.text = "DALMORIA2026";
            UICouponBox.GetPopup()!.OnClickInput();
        })),
    ];
}

/*
 * Gallery entries that pair a name with an action; nothing opens until the gallery calls that
 * action with a host, which MainGallery.Show receives along with the opening call.
 */
namespace Dalmoria;

/// <summary>The reward popups as the gallery shows them, opened over the title the way their payers open them.</summary>
public static class RewardGallery
{
    /// <summary>
    /// The first entry puts a null between two rewards, so the list popup is also shown with a gap.
    /// The attendance entry needs GetPopup to return a popup, because its result is used without a
    /// check.
    /// </summary>
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("reward-list", host => MainGallery.Show(host, () => UIRewardList.RequestOpen("우편함", "레벨 10 달성을 축하합니다!",
            [new RewardData(CURRENCY_TYPE.MONEY, 12345678), null, new RewardData(CURRENCY_TYPE.GEM, 1500)], null))),
        new("reward-list-attendance", host => MainGallery.Show(host, () => UIRewardList.GetPopup()!.OnRewardedOvertimeBonus(
            [new RewardData(CURRENCY_TYPE.MONEY, 3000000), new RewardData(CURRENCY_TYPE.GEM, 5)]))),
        new("reward-popup-money", host => MainGallery.Show(host, () => UIRewardPopup.RequestOpen("룰렛 당첨", new RewardData(CURRENCY_TYPE.MONEY, 12345678), null))),
        new("reward-popup-gem", host => MainGallery.Show(host, () => UIRewardPopup.RequestOpen("룰렛 당첨", new RewardData(CURRENCY_TYPE.GEM, 1500), null))),
    ];
}

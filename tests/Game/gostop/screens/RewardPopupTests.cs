/*
 * Drives the reward list and the single-reward popup in a ScreenRig, checking what they show, what
 * closes them and what a granted reward pays. The popup tests open a window through its static
 * RequestOpen, step the host, then read texts by object name or click a button by path. The popups
 * and the mode event are reached through statics, so each test builds its own rig and disposes it
 * at the end. The last test opens no window: it calls ProcessReward and compares the balances
 * before and after.
 */
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Screens;

[Collection("engine")]
public sealed class RewardPopupTests
{
    /// <summary>
    /// Takes the first Text found under each child of the list's content, in child order. The
    /// message is itself such a child, so it comes out at index 0, ahead of the rewards.
    /// </summary>
    static List<string> Rows()
    {
        var content = EngineObject.FindFirstObjectByType<UIRewardList>()!.m_childRewards!.transform;
        var rows = new List<string>();
        foreach (var row in content.Children)
            rows.Add(row.sceneObject.GetComponentInChildren<Text>()!.text);
        return rows;
    }

    [Fact]
    public void TheListShowsItsMessageAboveOneRowForEachRewardAndASecondOpeningReplacesThem()
    {
        using var rig = new ScreenRig();
        // The null among the rewards must be skipped: three entries go in and two reward rows come
        // out.
        UIRewardList.RequestOpen("우편함", "첫 편지", [new RewardData(CURRENCY_TYPE.MONEY, 12345678), null, new RewardData(CURRENCY_TYPE.GEM, 1500)], null);
        rig.Host.Step(2);
        Assert.Equal("우편함", ScreenRig.TextOf("RewardList", "Title"));
        // Money is split at ten thousand, so 12345678 reads as 1234만 and 5678, while gems get an x
        // and a thousands separator.
        Assert.Equal(["첫 편지", "1234만5678냥", "x1,500"], Rows());
        // The message row carries no UIRewardData and drops out here. Joining the active icons of
        // a row means that one with both lit would read "Money,Gem" and fail.
        var shownIcons = EngineObject.FindFirstObjectByType<UIRewardList>()!.m_childRewards!.transform.Children
            .Select(r => r.sceneObject.GetComponent<UIRewardData>()).Where(r => r is not null)
            .Select(r => string.Join(",", r!.m_objRewardTypes!.Where(o => o!.activeSelf).Select(o => o!.name)));
        Assert.Equal(["Money", "Gem"], shownIcons);

        UIRewardList.RequestOpen("쿠폰", "둘째", [new RewardData(CURRENCY_TYPE.GEM, 5)], null);
        rig.Host.Step(2);
        Assert.Equal(["둘째", "x5"], Rows());
        // This overload takes no message, so the reward is the only row. It is read without a
        // step, which requires the old rows to have left the content by the time RequestOpen
        // returns.
        UIRewardList.RequestOpen("쿠폰", [new RewardData(CURRENCY_TYPE.MONEY, 100)], null);
        Assert.Equal(["100냥"], Rows());
    }

    /// <summary>
    /// The NONE case still opens the popup and keeps its title, but amount and sentence are empty
    /// and no icon is lit.
    /// </summary>
    [Theory]
    [InlineData(CURRENCY_TYPE.MONEY, 12345678L, "1234만5678냥", "1234만5678냥을 획득하였습니다.", "Money")]
    [InlineData(CURRENCY_TYPE.GEM, 1500L, "x1,500", "보석을 1,500개 획득하였습니다.", "Gem")]
    [InlineData(CURRENCY_TYPE.NONE, 10L, "", "", null)]
    public void TheSinglePopupShowsTheCurrencyIconAmountAndSentence(CURRENCY_TYPE type, long amount, string shown, string sentence, string? icon)
    {
        using var rig = new ScreenRig();
        Assert.True(UIRewardPopup.RequestOpen("룰렛 당첨", new RewardData(type, amount), null));
        rig.Host.Step(2);
        Assert.Equal("룰렛 당첨", ScreenRig.TextOf("RewardPopup", "Title"));
        Assert.Equal(shown, ScreenRig.TextOf("RewardPopup", "Amount"));
        Assert.Equal(sentence, ScreenRig.TextOf("RewardPopup", "Message"));
        var popup = UIRewardPopup.GetPopup()!;
        var icons = popup.m_uiReward!.m_objRewardTypes!.Where(o => o!.activeSelf).Select(o => o!.name);
        Assert.Equal(icon is null ? [] : [icon], icons);
    }

    [Fact]
    public void AModeRequestClosesBothPopupsAndRunsTheirCallbacksAndOkClosesToo()
    {
        using var rig = new ScreenRig();
        var closed = new List<string>();
        UIRewardPopup.RequestOpen("룰렛 당첨", new RewardData(CURRENCY_TYPE.GEM, 1), () => closed.Add("popup"));
        UIRewardList.RequestOpen("우편함", "", [new RewardData(CURRENCY_TYPE.GEM, 1)], () => closed.Add("list"));
        rig.Host.Step(2);
        UIInGame.RequestMode(UIInGame.MODE.BOARD);
        // No step lies between the request and this check, so both callbacks must run inside
        // RequestMode. Sorting keeps the order of closing out of the test.
        Assert.Equal(["list", "popup"], closed.Order());
        Assert.False(UIRewardPopup.GetPopup()!.isOpend);
        Assert.False(UIRewardList.GetPopup()!.isOpend);

        // The instance was closed just above, so this call has to open it again, with a title and
        // message of its own. 3000 is under ten thousand and shows no 만 part.
        UIRewardList.GetPopup()!.OnRewardedAttendance([new RewardData(CURRENCY_TYPE.MONEY, 3000)]);
        rig.Host.Step(2);
        Assert.Equal("주간 보상", ScreenRig.TextOf("RewardList", "Title"));
        Assert.Equal([Defines.Text.ATTENDANCE_REWARDED_MESSAGE, "3000냥"], Rows());
        rig.Click("Rewards/TXT_OK");
        Assert.False(UIRewardList.GetPopup()!.isOpend);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLandButtonTurnsTheMainScreenToTheLandAndClosesThePopup(bool list)
    {
        using var rig = new ScreenRig();
        var modes = new List<UIInGame.MODE>();
        // Kept in a variable so that Delete gets the very delegate that was added; the event is
        // static and would otherwise go on calling this handler.
        EventEx.On<UIInGame.MODE> onMode = modes.Add;
        UIInGame.onRequestMode.Add(onMode);
        int closed = 0;
        if (list) UIRewardList.RequestOpen("우편함", "", [new RewardData(CURRENCY_TYPE.GEM, 1)], () => closed++);
        else UIRewardPopup.RequestOpen("룰렛 당첨", new RewardData(CURRENCY_TYPE.GEM, 1), () => closed++);
        rig.Host.Step(2);
        rig.Click("Rewards/TXT_REWARD_LAND");
        rig.Host.Step(2);
        UIInGame.onRequestMode.Delete(onMode);
        Assert.Equal([UIInGame.MODE.LAND], modes);
        // A mode request closes these popups too, so the count guards against the callback running
        // twice for one click.
        Assert.Equal(1, closed);
        Assert.False(UIRewardList.GetPopup()!.isOpend);
        Assert.False(UIRewardPopup.GetPopup()!.isOpend);
    }

    [Fact]
    public void GrantingPaysMoneyAndGemsWithTheReasonAndAnUnknownCurrencyPaysNothing()
    {
        using var rig = new ScreenRig();
        var analytics = (MemoryAnalytics)rig.Services.Online!.Analytics;
        long money = PlayManager.playerMoney.Value;
        int gems = PlayManager.playerGem.Value;
        // Drops what was logged while the rig started, leaving only the grants below.
        analytics.Events.Clear();
        new RewardData(CURRENCY_TYPE.MONEY, 700).ProcessReward("쿠폰 보상");
        new RewardData(CURRENCY_TYPE.GEM, 3).ProcessReward("미션 보상");
        new RewardData(CURRENCY_TYPE.NONE, 99).ProcessReward("없음");
        new RewardData((CURRENCY_TYPE)5, 99).ProcessReward("없음");
        Assert.Equal(money + 700, PlayManager.playerMoney.Value);
        Assert.Equal(gems + 3, PlayManager.playerGem.Value);
        // Each increase event must carry a parameter whose text starts with 방법, as First throws
        // without one. Two entries for four calls show that the last two grants logged no
        // increase.
        var paid = analytics.Events.Where(e => e.name.Contains("Increased")).Select(e => e.parameters.First(p => p.ToString().StartsWith("방법")).ToString());
        Assert.Equal(["방법=쿠폰 보상", "방법=미션 보상"], paid);
    }
}

/*
 * Checks how a mail is shown as a row in the mailbox: its reward slots, its buttons and its
 * countdown. The first test opens the box on three remote mails chosen for different cases and
 * follows them over time until one expires and another is deleted. The second feeds single
 * attachments to DerizedaVeraze.GetRewardData, whose answer decides whether there is anything to
 * show or receive.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Xunit;
using static Dalmoria.Tests.Meta.MailRig;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class MailRowTests
{
    /// <summary>
    /// Fails with an exception when no row carries the ID, so it can't be used to test that a row
    /// is gone.
    /// </summary>
    static UIGostopMailBoxItem Row(int id) =>
        EngineObject.FindFirstObjectByType<UIGostopMailBox>(true)!.m_mailItemMaker!.transform.Children
            .Select(c => c.sceneObject.GetComponent<UIGostopMailBoxItem>()!).First(r => r.mailID == id);

    /// <summary>
    /// Only slots that are switched on count; unused ones stay in the row.
    /// </summary>
    static string[] Slots(UIGostopMailBoxItem row) =>
        row.m_uiRewards.Where(s => s!.sceneObject.activeSelf).Select(s => s!.m_txtRewardAmount!.text).ToArray();

    [Fact]
    public void RowsShowWhatFitsOfTheRewardsCountDownOnceASecondAndVanishWhenTheMailRunsOut()
    {
        // Mail 3 was sent 22 hours ago and lives 24, leaving two hours or 7200 seconds. Mail 6 has
        // two seconds left. Mail 4 has no lifetime, and none of its attachments can be paid.
        var config = Config(
            ("MAIL_ID_LIST", "\"3,4,6\""),
            ("MAIL_ID_3", Mail(3, TimeSpan.FromHours(-22), 24, MAIL_TYPE.NORMAL, ("MONEY", "100"), ("GEM", "2"), ("MONEY", "300"))),
            ("MAIL_ID_4", Mail(4, TimeSpan.FromHours(-1), 0, MAIL_TYPE.NORMAL, ("COIN", "5"), ("GEM", "lots"), ("MONEY", "0"))),
            ("MAIL_ID_6", Mail(6, TimeSpan.FromHours(-24) + TimeSpan.FromSeconds(2), 24, MAIL_TYPE.NORMAL, ("GEM", "-1"))));
        using var rig = Launch(Folder(), config);
        UIGostopMailBox.RequestOpenMailBox();
        rig.Host.Step(2);

        var three = Row(3);
        // Two of the three attachments are shown; the 300 finds no slot.
        Assert.Equal(["100냥", "x2"], Slots(three));
        Assert.True(three.m_objReceiveBtn!.activeSelf);
        Assert.False(three.m_objDeleteBtn!.activeSelf);
        var bar = three.m_sliderExpireTime!;
        Assert.Equal(86400f, bar.maxValue);
        Assert.InRange(bar.value, 7199, 7200);
        string shown = three.m_txtExpireTime!.text;

        var four = Row(4);
        // An unknown key, an amount that is no number and a zero all yield no reward, so the row
        // offers deletion instead of receipt.
        Assert.Empty(Slots(four));
        Assert.False(four.m_objReceiveBtn!.activeSelf);
        Assert.True(four.m_objDeleteBtn!.activeSelf);
        Assert.False(four.isExistExpireTime);
        Assert.Equal(["x-1"], Slots(Row(6)));

        // Slightly more than a second of frames, enough for one tick of the countdown: the text
        // changes and the bar drops by about 1.
        rig.Host.Step(61);
        Assert.NotEqual(shown, three.m_txtExpireTime!.text);
        Assert.InRange(bar.value, 7198, 7199);
        // The row is fetched while it still exists. Afterwards it may be destroyed or merely
        // switched off, and either is accepted.
        var six = Row(6);
        rig.Host.StepUntil(() => !EngineObject.Alive(six) || !six.sceneObject.activeSelf, 180);
        Assert.True(!EngineObject.Alive(six) || !six.sceneObject.activeSelf);
        Assert.DoesNotContain(RemoteCloudMailBox.userMails, m => m.ID == 6);
        // Looked up afresh, since the rows may have been rebuilt when mail 6 went.
        four = Row(4);

        long money = PlayManager.playerMoney.Value;
        rig.Click(four.m_objDeleteBtn!);
        rig.Host.Step(2);
        // Deleting records the mail as received, without paying anything.
        Assert.True(Received(4));
        Assert.Equal(money, PlayManager.playerMoney.Value);
        Assert.DoesNotContain(RemoteCloudMailBox.userMails, m => m.ID == 4);
    }

    /// <summary>
    /// NONE with 0 stands for a null result. The same 12345678901 is valid as money but too large
    /// for gems, as it exceeds the int limit of 2147483647. Keys are case-sensitive, and zero or
    /// exponent notation is refused while a negative amount is accepted.
    /// </summary>
    [Theory]
    [InlineData("MONEY", "12345678901", CURRENCY_TYPE.MONEY, 12345678901L)]
    [InlineData("GEM", "15", CURRENCY_TYPE.GEM, 15L)]
    [InlineData("GEM", "-3", CURRENCY_TYPE.GEM, -3L)]
    [InlineData("GEM", "12345678901", CURRENCY_TYPE.NONE, 0L)]
    [InlineData("gem", "15", CURRENCY_TYPE.NONE, 0L)]
    [InlineData("MONEY", "0", CURRENCY_TYPE.NONE, 0L)]
    [InlineData("MONEY", "1e3", CURRENCY_TYPE.NONE, 0L)]
    [InlineData("", "", CURRENCY_TYPE.NONE, 0L)]
    public void AttachmentsStandForMoneyOrGemsByTheirExactKey(string key, string value, CURRENCY_TYPE type, long amount)
    {
        var reward = DerizedaVeraze.GetRewardData(new RemoteMailData.AttachmentData { m_szKey = key, m_szValue = value });
        Assert.Equal((type, amount), reward is null ? (CURRENCY_TYPE.NONE, 0L) : (reward.type, reward.amount));
        var own = new RewardData(CURRENCY_TYPE.GEM, 0);
        // A reward that is already of the right type comes back as the same object, even with
        // amount 0.
        Assert.Same(own, DerizedaVeraze.GetRewardData(own));
        Assert.Null(DerizedaVeraze.GetRewardData(null));
    }
}

/*
 * Covers the gifts the game itself mails out when the player reaches a level, as opposed to mails
 * from the remote configuration. A level change releases waiting gifts: normal ones become visible
 * in the mailbox, hidden ones are paid on the spot. The tests close and relaunch the game on the
 * same data folder, and restore a backup into a fresh one, to show that send times persist and
 * nothing is paid twice. The last test mixes both kinds of mail in one box.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Xunit;
using static Dalmoria.Tests.Meta.MailRig;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class GiftMailTests
{
    /// <summary>
    /// An empty list keeps remote mails out, so badge and rows count gifts alone.
    /// </summary>
    const string NoRemoteMail = """{"MAIL_ID_LIST":""}""";

    static List<int> Visible() => GostopMailManager.s_clientMailList.Select(m => m.ID).ToList();

    static void LevelUp(int level) => PlayManager.SetNewEnemy(Level.GetLevel(level), 100000);

    static int Badge() => EngineObject.FindFirstObjectByType<UIMailBoxIndicator>(true)!.counter;

    [Fact]
    public void AGiftAppearsAtItsLevelKeepsItsSendTimeOverARelaunchAndPaysOnce()
    {
        var folder = Folder();
        long money;
        int gems;
        DateTime sent;
        using (var rig = Launch(folder, NoRemoteMail, keep: true))
        {
            LevelUp(2);
            Assert.Empty(Visible());
            Assert.Equal(0, Badge());
            LevelUp(3);
            Assert.Equal([10001], Visible());
            Assert.Equal(1, Badge());
            sent = GostopMailManager.s_clientMailList[0].sendTime;
            Assert.Equal(TimeManager.LocalNow, sent, TimeSpan.FromSeconds(1));
            // Five hours go by before the game closes, so a send time taken anew would differ from
            // the saved one.
            rig.Host.ManualClock.Advance(TimeSpan.FromHours(5));
            rig.Host.Step();
        }
        using (var rig = Launch(folder, NoRemoteMail, keep: true))
        {
            Assert.Equal([10001], Visible());
            var mail = GostopMailManager.s_clientMailList[0];
            Assert.Equal(sent, mail.sendTime);
            Assert.Equal(sent.AddHours(GiftMails.LifetimeHours), mail.expireTime);
            money = PlayManager.playerMoney.Value;
            gems = PlayManager.playerGem.Value;

            UIGostopMailBox.RequestOpenMailBox();
            rig.Host.Step(2);
            Assert.Equal("레벨 3 달성 선물", RowTitle());
            // Three attempts in all, two presses in one frame and a direct request, must pay 5000
            // money and 10 gems once.
            RemoteMailTests.DoubleClick(rig, ScreenRig.Visible("Features/Receive")!);
            GostopMailManager.RequestRecvClientMail(10001);
            rig.Host.Step(2);
            Assert.Equal((money + 5000, gems + 10), (PlayManager.playerMoney.Value, PlayManager.playerGem.Value));
            Assert.Equal(["우편 보상(클라)", "우편 보상(클라)"], Reasons(rig));
            Assert.Equal("레벨 3 달성 선물", ScreenRig.TextOf("Rewards", "Title"));
            Assert.Empty(Visible());
            Assert.Equal(0, Badge());
        }
        using (var rig = Launch(folder, NoRemoteMail))
        {
            Assert.Empty(Visible());
            // The balance shows that the payment was saved and not repeated.
            Assert.Equal(money + 5000, PlayManager.playerMoney.Value);
        }
    }

    static string RowTitle()
    {
        var box = UIGostopMailBox.GetPopup()!;
        return box.m_mailItemMaker!.GetChild<UIGostopMailBoxItem>(0)!.m_txtTitle!.text;
    }

    /// <summary>
    /// Its condition level of 4 lies above that of gift 10001, which appears at 3, so one jump to
    /// level 4 triggers both.
    /// </summary>
    static ClientMailData Hidden() => new()
    {
        m_iID = 20001,
        m_eType = MAIL_TYPE.HIDDEN,
        m_iConditionLevel = 4,
        m_lstAttachments = [new RewardData(CURRENCY_TYPE.GEM, 7)],
    };

    /// <summary>
    /// The gift lives only in the current scene's manager, so each launch has to add it again, and
    /// before the level changes. It goes into the full settings as well as the list of gifts still
    /// held back.
    /// </summary>
    static void AddGift(ClientMailData mail)
    {
        var manager = EngineObject.FindFirstObjectByType<GostopMailManager>()!;
        manager.m_clientMailSettings.Add(mail);
        manager.m_clientMailReserved.Add(mail);
    }

    [Fact]
    public void AHiddenGiftIsPaidUnseenWhenItsLevelComesAndNeverAgainAfterARelaunchOrOnAnotherMachine()
    {
        var first = Folder();
        int gems;
        using (var rig = Launch(first, NoRemoteMail, keep: true))
        {
            AddGift(Hidden());
            gems = PlayManager.playerGem.Value;
            LevelUp(4);
            Assert.Equal(gems + 7, PlayManager.playerGem.Value);
            Assert.Equal(["우편 보상(클라)"], Reasons(rig));
            Assert.False(UIRewardList.GetPopup()!.isOpend);
            Assert.Equal([10001], Visible());
            Assert.True(Received(20001));
            // These frames give the backup time to reach the disk; its folder is copied further
            // down.
            rig.Host.Step(30);
        }
        using (var rig = Launch(first, NoRemoteMail, keep: true))
        {
            AddGift(Hidden());
            // Fetching goes through the gifts again at level 4, and the saved receipt of 20001 is
            // what prevents a second payment.
            EngineObject.FindFirstObjectByType<GostopMailManager>()!.FetchClientMail();
            Assert.Equal(gems + 7, PlayManager.playerGem.Value);
        }

        // The gem backed every value up. Restored on a new machine, the level arrives before the
        // received list; the gift is not paid again on the way, and the level's gifts show.
        var second = Folder();
        // Only the backup folder is copied, so the second machine has no save of its own until the
        // restore.
        Directory.CreateDirectory(Path.Combine(second, "backup"));
        foreach (var file in Directory.GetFiles(Path.Combine(first, "backup")))
            File.Copy(file, Path.Combine(second, "backup", Path.GetFileName(file)));
        using (var rig = Launch(second, NoRemoteMail))
        {
            AddGift(Hidden());
            Restore(rig);
            Assert.Equal((4, gems + 7), (PlayManager.userLevel.Value, PlayManager.playerGem.Value));
            // With no reason logged, the 7 gems must have come from the restored balance and not
            // from a new payment.
            Assert.Empty(Reasons(rig));
            Assert.Equal([10001], Visible());
        }
        // Both launches on this folder kept it, so it is removed by hand.
        Directory.Delete(first, recursive: true);
    }

    [Fact]
    public void TheMailboxJoinsBothKindsLatestFirstAndALaterLevelChangeExaminesOnlyTheHeldBackGifts()
    {
        var config = Config(("MAIL_ID_LIST", "\"1\""), ("MAIL_ID_1", Mail(1, TimeSpan.Zero, 0, MAIL_TYPE.NORMAL, ("GEM", "1"))));
        using var rig = Launch(Folder(), config);
        LevelUp(5);
        Assert.Equal([10001, 10002], Visible());
        // Two gifts and one remote mail.
        Assert.Equal(3, Badge());
        var box = (UIGostopMailBox)UIGostopMailBox.GetPopup()!;
        UIGostopMailBox.RequestOpenMailBox();
        rig.Host.Step(2);
        // The remote mail was sent at the start time and the gifts later, so it comes last. Gifts
        // released together stay in ID order.
        Assert.Equal([10001, 10002, 1], box.m_lstMailDatas.Select(m => m.ID));

        // The minute gives 10003 a later send time than the others, which puts it on top of the
        // box. The manager's own list keeps it at the end.
        rig.Host.ManualClock.Advance(TimeSpan.FromMinutes(1));
        LevelUp(10);
        Assert.Equal([10001, 10002, 10003], Visible());
        Assert.Equal([10003, 10001, 10002, 1], box.m_lstMailDatas.Select(m => m.ID));
        GostopMailManager.RequestRecvClientMail(10002);
        // Announcing a completed load must not bring back 10002, which has just been received.
        PlayManager.onLoadComplete.Call();
        Assert.Equal([10001, 10003], Visible());
        UIInGame.RequestMode(UIInGame.MODE.BOARD);
        Assert.False(box.isOpend);
    }
}

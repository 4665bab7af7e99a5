/*
 * Follows mails defined in the remote configuration from their records to their payment. At launch
 * the listed IDs are read, bad records are logged and skipped, hidden mails are paid, and the rest
 * wait in RemoteCloudMailBox.userMails, latest first. The tests move the clock to see mails
 * released and expired, and use double clicks, relaunches and a restore to show that each is paid
 * once. DoubleClick also serves the coupon and gift tests.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Xunit;
using static Dalmoria.Tests.Meta.MailRig;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class RemoteMailTests
{
    /// <summary>Two presses on the same spot within one frame.</summary>
    internal static void DoubleClick(ScreenRig rig, SceneObject target)
    {
        // Corners 0 and 2 lie diagonally opposite, so their average is the centre. Pointer
        // positions count from the top and world corners from the bottom, hence the flip: in a
        // window 800 high, a centre at 200 becomes 600.
        var corners = new System.Numerics.Vector3[4];
        target.transform.GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2;
        var at = new System.Numerics.Vector2(centre.X, rig.Host.WindowSize.Y - centre.Y);
        rig.Host.Input.Push(new InputEvent(InputEventKind.PointerMove, at));
        for (int i = 0; i < 2; i++)
        {
            rig.Host.Input.Push(new InputEvent(InputEventKind.PointerDown, at));
            rig.Host.Input.Push(new InputEvent(InputEventKind.PointerUp, at));
        }
        // All the events are queued before this single step, which is what puts both presses in
        // one frame.
        rig.Host.Step();
    }

    static List<int> UserMails() => RemoteCloudMailBox.userMails.Select(m => m.ID).ToList();

    [Fact]
    public void MailsAreReleasedAndExpireOnTimeAndBadRecordsAreLoggedAndSkipped()
    {
        // The list holds an empty entry, a letter, a zero and a repeated 5, which add no mail. Key
        // 7 contains a record with ID 8, 8 has no key, and 9 is text that can't be read. Mail 10
        // ran out an hour ago, 11 has one hour left, and 12 is sent an hour from now.
        var config = Config(
            ("MAIL_ID_LIST", "\"5,,x,0,5,7,8,9,10,11,12\""),
            ("MAIL_ID_5", Mail(5, TimeSpan.FromHours(-1), 0, MAIL_TYPE.NORMAL, ("GEM", "1"))),
            ("MAIL_ID_7", Mail(8, TimeSpan.FromHours(-1))),
            ("MAIL_ID_9", "\"{ not a record\""),
            ("MAIL_ID_10", Mail(10, TimeSpan.FromHours(-2), 1)),
            ("MAIL_ID_11", Mail(11, TimeSpan.FromHours(-2), 3)),
            ("MAIL_ID_12", Mail(12, TimeSpan.FromHours(1))));
        using var rig = Launch(Folder(), config);
        Assert.Equal([5, 11], UserMails());
        Assert.Equal(1, Count(rig, LogLevel.Error, "wrong mail ID. key ID = 7, mail ID = 8"));
        Assert.Equal(1, Count(rig, LogLevel.Error, "not exist mail. ID = 8"));
        // An unreadable record is reported twice: as a failed read and as a missing mail.
        Assert.Equal(1, Count(rig, LogLevel.Error, "not exist mail. ID = 9"));
        Assert.Equal(1, Count(rig, LogLevel.Error, "GetValue<RemoteMailData>(MAIL_ID_9) is failed!"));

        var announced = new List<List<int>>();
        RemoteCloudMailBox.onUserMailList.Add(list => announced.Add(list.Select(m => m.ID).ToList()));
        // Stops just short of the hour, where mail 11 expires and mail 12 is released at the same
        // instant.
        rig.Host.ManualClock.Advance(TimeSpan.FromHours(1) - TimeSpan.FromSeconds(1));
        rig.Host.Step();
        Assert.Equal([5, 11], UserMails());
        rig.Host.Step(120);
        Assert.Equal([12, 5], UserMails());
        // Mail 12 is released before 11 is dropped, so listeners once see all three, ordered by
        // send time.
        Assert.Contains([12, 5, 11], announced);
    }

    [Fact]
    public void AHiddenMailIsPaidUnseenAndAListedOneByItsButtonEachOnceAcrossDoubleClicksAndRelaunches()
    {
        var folder = Folder();
        var config = Config(
            ("MAIL_ID_LIST", "\"1,2\""),
            ("MAIL_ID_1", Mail(1, TimeSpan.FromDays(-3), 0, MAIL_TYPE.NORMAL, ("GEM", "30"), ("MONEY", "30000"), ("COIN", "9"))),
            ("MAIL_ID_2", Mail(2, TimeSpan.FromDays(-3), 0, MAIL_TYPE.HIDDEN, ("MONEY", "777"))));
        long money;
        using (var rig = Launch(folder, config, keep: true))
        {
            // The hidden mail was already paid during launch, so the balance read below includes
            // its 777.
            Assert.True(Received(2));
            Assert.Equal([1], UserMails());
            Assert.False(UIRewardList.GetPopup()!.isOpend);
            money = PlayManager.playerMoney.Value;
            int gems = PlayManager.playerGem.Value;

            UIGostopMailBox.RequestOpenMailBox();
            rig.Host.Step(2);
            DoubleClick(rig, ScreenRig.Visible("Features/Receive")!);
            RemoteCloudMailBox.RequestRecvMail(1);
            rig.Host.Step(2);
            Assert.Equal((money + 30000, gems + 30), (PlayManager.playerMoney.Value, PlayManager.playerGem.Value));
            // One entry comes from the hidden mail and two from mail 1. Its COIN attachment is
            // ignored and logs none.
            Assert.Equal(["우편 보상(원격)", "우편 보상(원격)", "우편 보상(원격)"], Reasons(rig));
            Assert.Equal("편지 1", ScreenRig.TextOf("RewardList", "Title"));
            Assert.Equal(0, UIGostopMailBox.GetPopup()!.rowCount);
            Assert.Empty(UserMails());
            money += 30000;
        }
        using (var again = Launch(folder, config))
        {
            Assert.Empty(UserMails());
            Assert.Equal(money, PlayManager.playerMoney.Value);
            // The analytics file lives in the kept folder, so the three old entries are still
            // there and a repeated payment would add a fourth.
            Assert.Equal(3, Reasons(again).Count);
        }
    }

    [Fact]
    public void ARestoreBringsBackTheMailWithTheMoneyOfItsBackupAndNeverPaysOneTwice()
    {
        var config = Config(("MAIL_ID_LIST", "\"1\""), ("MAIL_ID_1", Mail(1, TimeSpan.FromDays(-1), 0, MAIL_TYPE.NORMAL, ("GEM", "30"))));
        using var rig = Launch(Folder(), config);
        int gems = PlayManager.playerGem.Value;

        // Receiving gems backs every value up at once: the backup holds the gems and the receipt together.
        RemoteCloudMailBox.RequestRecvMail(1);
        // Gives the backup time to finish before it is read back.
        rig.Host.Step(30);
        Restore(rig);
        Assert.Equal(gems + 30, PlayManager.playerGem.Value);
        Assert.True(Received(1));
        Assert.Empty(UserMails());
        // The receipt came back with the gems, so asking again for the same mail changes nothing.
        RemoteCloudMailBox.RequestRecvMail(1);
        Assert.Equal(gems + 30, PlayManager.playerGem.Value);
    }
}

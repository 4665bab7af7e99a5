/*
 * Exercises coupon codes from the typed text to the paid reward, against a configuration written
 * for the test. The first test works through the screens: options, coupon box, reward list, and
 * then the same code again. The second calls RemoteCouponBox directly to reach the edges of the
 * validity period, a coupon without attachments and a request made before loading has finished.
 * Results are read from the player's money and gems, the analytics reasons and the static coupon
 * events.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Xunit;
using static Dalmoria.Tests.Meta.MailRig;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class CouponTests
{
    /// <summary>
    /// A code is looked up as the key COUPON_ID_ plus the code, and periods count from the rig's
    /// start time. OLD ended one second before it, EDGE ends three seconds after it, and BAD is a
    /// text value holding a record that is never closed.
    /// </summary>
    static string Configured() => Config(
        ("COUPON_ID_DALMORIA2026", Coupon("출시 기념", TimeSpan.FromDays(-1), TimeSpan.FromDays(30), ("GEM", "50"), ("MONEY", "50000"))),
        ("COUPON_ID_OLD", Coupon("지난 쿠폰", TimeSpan.FromDays(-30), TimeSpan.FromSeconds(-1), ("GEM", "5"))),
        ("COUPON_ID_EDGE", Coupon("경계", TimeSpan.FromMinutes(-1), TimeSpan.Zero + TimeSpan.FromSeconds(3), ("GEM", "1"))),
        ("COUPON_ID_EMPTY", Coupon("빈 쿠폰", TimeSpan.FromDays(-1), TimeSpan.FromDays(1))),
        ("COUPON_ID_BAD", "\"{\\\"m_szName\\\": 5\""));

    /// <summary>
    /// The click gives the field the focus that the text event needs, and the old text is cleared
    /// so that codes don't run together. The step lets the event be handled.
    /// </summary>
    static void Type(ScreenRig rig, string code)
    {
        var field = UICouponBox.GetPopup()!.m_inputCoupon!;
        rig.Click(field.sceneObject);
        field.text = "";
        rig.Host.Input.Push(new InputEvent(InputEventKind.TextInput, default, Text: code));
        rig.Host.Step();
    }

    static string Message() => ScreenRig.TextOf("Features", "Message");

    [Fact]
    public void TypedCodesAreRedeemedOnceAndEachRefusalShowsItsReason()
    {
        using var rig = Launch(Folder(), Configured());
        Assert.True(UIOption.RequestOpen());
        rig.Host.Step();
        rig.Click("Features/Coupon");
        rig.Host.Step();
        Assert.False(UIOption.GetPopup()!.isOpend);
        Assert.Equal("쿠폰 번호를 입력하세요.", Message());
        long money = PlayManager.playerMoney.Value;
        int gems = PlayManager.playerGem.Value;

        // Codes are matched exactly: lower case or a leading space makes an unknown code. A
        // refusal leaves the typed text in the field.
        foreach (var (code, shown) in new[]
        {
            ("", "잘못된 쿠폰 번호 입니다. 확인 후 다시 입력해 주세요."),
            ("dalmoria2026", "잘못된 쿠폰 번호 입니다. 확인 후 다시 입력해 주세요."),
            (" DALMORIA2026", "잘못된 쿠폰 번호 입니다. 확인 후 다시 입력해 주세요."),
            ("BAD", "잘못된 쿠폰 번호 입니다. 확인 후 다시 입력해 주세요."),
            ("OLD", "사용기간이 만료된 쿠폰입니다. 다른 쿠폰 번호를 입력해 주세요."),
        })
        {
            Type(rig, code);
            rig.Click("Features/Submit");
            rig.Host.Step(2);
            Assert.Equal(shown, Message());
            Assert.Equal(code, UICouponBox.GetPopup()!.m_inputCoupon!.text);
        }
        // Of the five refusals just one logs this error, and the log masks the code with
        // asterisks.
        Assert.Equal(1, Count(rig, LogLevel.Error, "GetValue<RemoteCouponData>(COUPON_ID_***) is failed!"));

        Type(rig, "DALMORIA2026");
        // Two presses arrive in one frame, yet the sums below rise by a single reward of 50000
        // money and 50 gems.
        RemoteMailTests.DoubleClick(rig, ScreenRig.Visible("Features/Submit")!);
        rig.Host.Step(2);
        Assert.False(UICouponBox.GetPopup()!.isOpend);
        Assert.Equal("출시 기념", ScreenRig.TextOf("Rewards", "Title"));
        Assert.Equal((money + 50000, gems + 50), (PlayManager.playerMoney.Value, PlayManager.playerGem.Value));
        // One reason is logged per attachment, so two entries stand for one coupon.
        Assert.Equal(["쿠폰 보상", "쿠폰 보상"], Reasons(rig));

        rig.Click("Rewards/TXT_OK");
        UICouponBox.RequestOpen();
        Type(rig, "DALMORIA2026");
        rig.Host.PressKey(Key.Return);
        Assert.Equal("이미 사용한 쿠폰입니다. 다른 쿠폰 번호를 입력해 주세요.", Message());
        Assert.Equal(gems + 50, PlayManager.playerGem.Value);
        Assert.Contains("DALMORIA2026", RemoteCouponBox.couponSaves);
    }

    [Fact]
    public void ACouponIsGoodUpToItsLastMomentOneThatCarriesNothingOpensNoListAndNoneWorksBeforeTheLoad()
    {
        using var rig = Launch(Folder(), Configured());
        var failures = new List<(string, RemoteCouponBox.ERROR)>();
        var redeemed = new List<string>();
        RemoteCouponBox.onRemoteCouponFailed.Add((code, error) => failures.Add((code, error)));
        RemoteCouponBox.onRemoteCouponRewarded.Add(c => redeemed.Add(c.name));

        // A coupon without attachments still counts as redeemed and is saved; only the reward list
        // stays closed.
        RemoteCouponBox.RequestCouponReward("EMPTY");
        rig.Host.Step(2);
        Assert.Equal(["빈 쿠폰"], redeemed);
        Assert.True(RemoteCouponBox.IsCouponRewarded("EMPTY"));
        Assert.False(UIRewardList.GetPopup()!.isOpend);

        rig.Host.ManualClock.SetWallClock(new DateTimeOffset(Start.AddSeconds(3), TimeSpan.Zero));
        rig.Host.Step();
        var edge = RemoteCouponBox.FetchCouponData("EDGE")!;
        // Both ends of the period are inclusive: the end time itself is good, one tick (100
        // nanoseconds) later is not.
        Assert.True(edge.IsAvailable(edge.endTime));
        Assert.False(edge.IsAvailable(edge.endTime.AddTicks(1)));
        Assert.True(edge.IsAvailable(edge.startTime));

        CloudManager.ReloadScene();
        // After the reload the missing initialisation is reported even though this code was
        // already redeemed, so that check comes first. The listeners added before the reload still
        // receive it.
        RemoteCouponBox.RequestCouponReward("EMPTY");
        Assert.Equal([("EMPTY", RemoteCouponBox.ERROR.NOT_INITIALIZED)], failures);
    }
}

/*
 * Plays two runs over one data folder to check that the welcome mail and the coupon each pay once.
 * Input goes through the rig as clicks, key presses and text events, with frames stepped in
 * between so that popups can open, and results are read from the shown texts, the badge and the
 * gem count. The first run collects both rewards, and the second expects the same gems, no mail
 * and a refused coupon.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// A new player with the shipped configuration, by clicks alone: the menu's mailbox badge, the
/// welcome mail claimed, the launch coupon typed into the options' coupon box and redeemed; after
/// a relaunch on the same folder neither pays again.
/// </summary>
[Collection("engine")]
public sealed class MailScenario
{
    static void OpenMenuEntry(ScreenRig rig, string entry)
    {
        rig.Click("SideMenu/MenuButton");
        rig.Host.Step(20);
        rig.Click("SideMenu/" + entry);
        rig.Host.Step(20);
    }

    /// <summary>
    /// The code arrives as a single text event and needs a frame to reach the field before Submit
    /// is pressed. It is added to whatever the field already holds, so the caller must clear old
    /// text first.
    /// </summary>
    static void TypeCoupon(ScreenRig rig, string code)
    {
        rig.Click("Features/Field");
        rig.Host.Input.Push(new InputEvent(InputEventKind.TextInput, default, Text: code));
        rig.Host.Step();
        rig.Click("Features/Submit");
        rig.Host.Step(10);
    }

    static int Badge() => EngineObject.FindFirstObjectByType<UIMailBoxIndicator>()!.counter;

    [Fact]
    public void TheWelcomeMailAndTheLaunchCouponPayOnceByClicksAndNotAgainAfterARelaunch()
    {
        var folder = Path.Combine(Path.GetTempPath(), "dalmoria-mail-" + Guid.NewGuid().ToString("N"));
        int gems;
        // keepData leaves the folder in place when this rig is disposed, as the second run reads
        // it.
        using (var rig = new ScreenRig(folder, onDisk: true) { keepData = true })
        {
            rig.Host.StepUntil(() => RemoteCloudMailBox.userMails.Count > 0, 300);
            // This is the baseline for every later check: the mail adds 30, and the coupon another
            // 50, giving 80.
            gems = PlayManager.playerGem.Value;
            OpenMenuEntry(rig, "TXT_MENU_MAIL");
            Assert.True(ScreenRig.Shown("Features/MailBoxPopup"));
            Assert.Equal(1, Badge());
            Assert.Equal("달모리아에 오신 것을 환영합니다!", RowTitle());
            rig.Click("Features/Receive");
            rig.Host.Step(20);
            Assert.Equal("달모리아에 오신 것을 환영합니다!", ScreenRig.TextOf("Rewards", "Title"));
            Assert.Equal(gems + 30, PlayManager.playerGem.Value);
            Assert.Equal(0, Badge());
            rig.Click("Rewards/TXT_OK");
            rig.Click("Features/Close");
            rig.Host.Step(20);

            OpenMenuEntry(rig, "TXT_MENU_OPTIONS");
            rig.Click("Features/Coupon");
            rig.Host.Step(20);
            TypeCoupon(rig, "NOT-A-CODE");
            Assert.Equal("잘못된 쿠폰 번호 입니다. 확인 후 다시 입력해 주세요.", ScreenRig.TextOf("Features", "Message"));
            rig.Click("Features/Field");
            // Ten presses remove the ten characters of "NOT-A-CODE"; a different wrong code would
            // need a matching count.
            for (int i = 0; i < 10; i++) rig.Host.PressKey(Key.Backspace);
            TypeCoupon(rig, "DALMORIA2026");
            Assert.Equal("출시 기념 쿠폰", ScreenRig.TextOf("Rewards", "Title"));
            Assert.Equal(gems + 80, PlayManager.playerGem.Value);
            rig.Click("Rewards/TXT_OK");
            // The second run relies on what this one leaves in the folder, so the game plays on
            // for 60 frames before it is closed.
            rig.Host.Step(60);
        }
        using (var rig = new ScreenRig(folder, onDisk: true))
        {
            // Waits for the mailbox itself, because no mail is expected: checked too early, the
            // empty list would prove nothing.
            rig.Host.StepUntil(() => RemoteMailBox.isInitialized, 300);
            rig.Host.Step(5);
            Assert.Equal(gems + 80, PlayManager.playerGem.Value);
            Assert.Empty(RemoteCloudMailBox.userMails);
            OpenMenuEntry(rig, "TXT_MENU_OPTIONS");
            rig.Click("Features/Coupon");
            rig.Host.Step(20);
            TypeCoupon(rig, "DALMORIA2026");
            // A used code gets a different message from an unknown one, which shows that the
            // redemption was remembered and the code itself is still recognised.
            Assert.Equal("이미 사용한 쿠폰입니다. 다른 쿠폰 번호를 입력해 주세요.", ScreenRig.TextOf("Features", "Message"));
            Assert.Equal(gems + 80, PlayManager.playerGem.Value);
        }
    }

    /// <summary>
    /// Reads the first row of the list and throws if the mailbox has none.
    /// </summary>
    static string RowTitle() =>
        EngineObject.FindFirstObjectByType<UIGostopMailBox>()!.m_mailItemMaker!.GetChild<UIGostopMailBoxItem>(0)!.m_txtTitle!.text;
}

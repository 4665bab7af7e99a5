/*
 * Claims a mail in the running main scene and checks that the mail badge and the menu's total both
 * follow while the menu stays closed.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Screens;

/// <summary>The menu button's badge on the whole main scene, with the menu never opened.</summary>
[Collection("engine")]
public sealed class SideMenuBadgeTests
{
    [Fact]
    public void ClaimingAMailWithTheMenuClosedLowersTheMenuBadgeAtOnce()
    {
        using var rig = new ScreenRig();
        rig.Host.StepUntil(() => RemoteMailBox.isInitialized && RemoteCloudMailBox.userMails.Count > 0, 120);
        rig.Host.Step(2);
        var total = EngineObject.FindFirstObjectByType<UISideMenuIndicator>(true)!;
        var mail = EngineObject.FindFirstObjectByType<UIMailBoxIndicator>(true)!;
        Assert.False(EngineObject.FindFirstObjectByType<UISideMenu>(true)!.isSlideOpen);
        Assert.Equal(1, mail.counter);
        int before = total.counter;
        // Adds up the badges under the indicator's root, inactive ones included, and leaves out
        // the total itself so that it is not counted twice. It is evaluated anew after the claim,
        // so the total is compared with current counters.
        int Sum() => EngineObject.FindObjectsByType<UIBaseIndicator>(true).Where(b => b != total && b.transform.IsChildOf(total.m_objIndicators!.transform)).Sum(b => b.counter);
        Assert.Equal(Sum(), before);

        RemoteCloudMailBox.RequestRecvMail(RemoteCloudMailBox.userMails[0]);
        rig.Host.Step(2);

        Assert.Equal(0, mail.counter);
        Assert.Equal(Sum(), total.counter);
    }
}

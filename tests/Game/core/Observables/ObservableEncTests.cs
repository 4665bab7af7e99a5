/*
 * Checks that the scrambled observables act as plain values for their users: a write notifies
 * observers, passing the wrapper itself, when the value differs, and increments, casts and
 * comparisons work on the plain number. The second test boots a headless host, lets its frames
 * renew the static key, and then compares values written before and after.
 */
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.ObservableType;
using Xunit;

namespace Dalmoria.Tests.Core;

/// <summary>
/// xUnit runs classes of one collection in sequence, so the static key and interval are not changed
/// by two of them at once.
/// </summary>
[Collection("engine")]
public class ObservableEncTests
{
    [Fact]
    public void ScrambledObservablesFollowTheChangeRule()
    {
        var money = new ObEncLong();
        Assert.Equal(0, money.Value);
        Assert.Equal(0, money.PreValue);
        var seen = new List<ObEncLong>();
        money.AddObserver(seen.Add);
        money.Value = 1000;
        money.Value = 500;
        money.Value = 500;
        Assert.Equal(2, seen.Count);
        Assert.All(seen, o => Assert.Same(money, o));
        // The repeated 500 must leave PreValue alone; counted as a change, it would move PreValue
        // to 500.
        Assert.Equal(1000, money.PreValue);

        var gems = new ObEncInt(9);
        int calls = 0;
        gems.AddObserver(_ => calls++);
        gems++;
        Assert.Equal((10, 9, 1), (gems.Value, gems.PreValue, calls));
        Assert.Equal("10", gems.ToString());
        Assert.Equal(10L, (long)gems);
        Assert.True(gems > 9);
    }

    [Fact]
    public void ValuesSurviveKeyRenewal()
    {
        var host = TestHost.Boot();
        var a = new ObEncInt(1234);
        host.Runtime.Frame(0); // no renewal without a key manager
        EncryptManager.KeyUpdateInterval = EncryptManager.MIN_INTERVAL;
        long before = EncryptManager.Key;
        host.Step(3, 0.05f);
        Assert.NotEqual(before, EncryptManager.Key);
        // One value was stored before the renewal and one after, so equality must not depend on
        // the key in force.
        var b = new ObEncInt(1234);
        Assert.Equal(a.Value, b.Value);
        Assert.True((int)a == (int)b);
        var flag = new ObEncBool(true);
        Assert.True(flag.Value);
        var scale = new ObEncFloat(0.5f);
        scale++;
        Assert.Equal(1.5f, scale.Value);
    }
}

/*
 * Checks the typed preference objects, which pair a key and a default with change listeners and
 * store through EncryptPrefs. Assigning a value compares it with the current one, and only a
 * difference is written and announced.
 */
using Kestrin;
using Xunit;

namespace Dalmoria.Tests.Storage;

[Collection("engine")]
public class PrefsValueTests
{
    [Fact]
    public void ADefaultIsNeverStoredAndOnlyRealChangesAreWrittenAndAnnounced()
    {
        using var rig = new StorageRig();
        var speed = new PrefsInt("PREFS_SPEED", 3);
        var heard = new List<int>();
        void Listener(int v) => heard.Add(v);
        speed.Subscribe(Listener, bCallbackNow: true);
        // Subscribing the same listener twice registers it once; otherwise the value 4 would be
        // heard twice below.
        speed.Subscribe(Listener, bCallbackNow: false);
        Assert.Equal([3], heard);
        Assert.Equal(3, (int)speed);

        speed.Value = 3;
        Assert.False(EncryptPrefs.HasKey("PREFS_SPEED"));
        speed.Value = 4;
        speed.Value = 4;
        Assert.Equal([3, 4], heard);
        Assert.Equal(4, EncryptPrefs.GetInt("PREFS_SPEED"));

        var twin = new PrefsInt("PREFS_SPEED", 0);
        twin.Value = 9;
        Assert.Equal([3, 4], heard);
        // Listeners belong to one object, so the twin's write is not announced here, yet reading
        // picks up the stored 9.
        Assert.Equal(9, speed.Value);
        Assert.True(speed.Equals(twin));
        Assert.Equal(0, speed.CompareTo(twin));

        speed.Unsubscribe(Listener);
        speed.Value = 1;
        Assert.Equal([3, 4], heard);

        EncryptPrefs.DeleteKey("PREFS_SPEED");
        // With the entry gone, the object keeps its last known value, 1, and does not return to
        // its default, 3.
        Assert.Equal(1, speed.Value);
    }

    [Fact]
    public void FlagsReadStoredIntsAndDatesKeepTheirInstant()
    {
        using var rig = new StorageRig();
        EncryptPrefs.SetInt("RULE", 5);
        Assert.True(new PrefsBool("RULE", false).Value);
        var rule = new PrefsBool("RULE2", true);
        rule.Value = false;
        // The -1 default tells a stored 0 from a missing entry.
        Assert.Equal(0, EncryptPrefs.GetInt("RULE2", -1));

        var fetched = new PrefsDateTime("FETCHED", DateTime.MinValue);
        Assert.Equal(DateTime.MinValue, fetched.Value);
        var when = new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);
        fetched.Value = when;
        Assert.Equal(when.Ticks, new PrefsDateTime("FETCHED", DateTime.MinValue).Value.Ticks);

        EncryptPrefs.SetLong("FETCHED", long.MaxValue);
        // long.MaxValue exceeds DateTime's tick range, so the default is returned instead of an
        // exception.
        Assert.Equal(DateTime.MinValue, new PrefsDateTime("FETCHED", DateTime.MinValue).Value);

        var ratio = new PrefsFloat("RATIO", float.NaN);
        int calls = 0;
        ratio.Subscribe(_ => calls++, false);
        ratio.Value = float.NaN;
        // NaN is unequal to itself under the == operator, so assigning it over NaN still counts as
        // a change.
        Assert.Equal(1, calls);
        var secs = new PrefsLong("SECS", 0);
        secs.Value = long.MaxValue;
        Assert.Equal(long.MaxValue, secs.Value);
    }
}

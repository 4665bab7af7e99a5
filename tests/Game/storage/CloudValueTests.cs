/*
 * Checks single stored values apart from CloudManager: numbers, dates, flags, records and the
 * daily counter. Each test makes its values through Make, gives them their keys with ReqInitialize
 * and then loads them with ReqPullLocal; before that load a value neither shows its default nor
 * saves. Dispose releases the values before the rig goes.
 */
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Storage;

[Collection("engine")]
public sealed class CloudValueTests : IDisposable
{
    readonly StorageRig m_rig = new();
    readonly List<CloudValue> m_made = new();

    /// <summary>
    /// Remembers the value so that Dispose can release it; one made without this would stay
    /// registered for later tests.
    /// </summary>
    T Make<T>(T value) where T : CloudValue
    {
        m_made.Add(value);
        return value;
    }

    public void Dispose()
    {
        foreach (var v in m_made) v.Release();
        m_rig.Dispose();
    }

    [Fact]
    public void ANumberReadsZeroUntilLoadedThenItsDefaultAndWritesAtOnce()
    {
        var gems = Make(new CloudObEncInt("GEMS", CloudConflictRule.Latest, 0, 5));
        Assert.Equal("", gems.key);
        CloudValue.ReqInitialize();
        Assert.Equal("GEMS", gems.key);
        Assert.Equal(0, gems.value);
        // Pushing before the load must write nothing, or the unloaded 0 would replace whatever the
        // device holds.
        CloudValue.ReqPushLocal();
        Assert.False(EncryptPrefs.HasKey("GEMS"));
        Assert.Equal(1, m_rig.Count(LogLevel.Warning, "CloudValue.SaveLocal() is failed! not loaded yet : key = GEMS"));

        CloudValue.ReqPullLocal();
        Assert.True(gems.isLoaded);
        Assert.Equal(5, gems.value);

        int told = 0;
        gems.observer.AddObserver(_ => told++);
        // Setting the same number tells no observer but is still written: the fallback of -1 would
        // show if the key were missing.
        gems.SetValue(5);
        Assert.Equal(0, told);
        Assert.Equal(5, EncryptPrefs.GetInt("GEMS", -1));
        gems.SetValue(8);
        Assert.Equal(1, told);
        Assert.Equal(8, EncryptPrefs.GetInt("GEMS"));

        // Made after ReqInitialize, so it has its key at once, unlike gems above.
        var late = Make(new CloudObEncLong("LATE", CloudConflictRule.Highest, 0, 1));
        Assert.Equal("LATE", late.key);
        Assert.Equal(1L, late.defaultValue);
    }

    [Fact]
    public void DatesRecordsAndFlagsLoadWhatWasStoredAndDefaultsForDamage()
    {
        var when = Make(new CloudValueDateTime("WHEN", CloudConflictRule.Highest, DateTime.MinValue, new DateTime(2026, 1, 1)));
        var flag = Make(new CloudObEncBool("FLAG", CloudConflictRule.Latest));
        var list = Make(new CloudData<List<int>>("LIST"));
        var none = Make(new CloudData<List<int>>("NONE"));
        CloudValue.ReqInitialize();
        // Negative ticks are no valid date, so the default date is expected. The text below is not
        // base64, so that record loads as null, which SaveLocal then stores as an empty string.
        EncryptPrefs.SetLong("WHEN", -42);
        EncryptPrefs.SetString("NONE", "not base64 at all");
        CloudValue.ReqPullLocal();
        Assert.Equal(new DateTime(2026, 1, 1), when.value);
        Assert.Null(none.value);
        Assert.Null(list.value);

        list.value = [1, 2, 3];
        list.SaveLocal();
        none.SaveLocal();
        flag.SetValue(true);
        Assert.Equal("", EncryptPrefs.GetString("NONE", "x"));
        Assert.EndsWith("!B", m_rig.Prefs.GetString(EncryptPrefs.EncryptKey("FLAG")));

        // Assigning value changes memory only, unlike SetValue, which also writes. The pull
        // therefore brings back the saved list and flag.
        list.value = null;
        flag.value = false;
        CloudValue.ReqPullLocal();
        Assert.Equal([1, 2, 3], list.value);
        Assert.True(flag.value);
    }

    [Fact]
    public void ADailyCounterReturnsToItsDefaultAfterMidnight()
    {
        var clock = new DateTime(2026, 3, 2, 23, 59, 0);
        // The lambda reads the local variable, so assigning clock moves the counter's time. From
        // 23:59:00 there are 60 seconds left until midnight.
        var spins = Make(new CloudDailyObEncInt("FREE_SPIN", CloudConflictRule.Latest, 0, 1, () => clock, 0));
        CloudValue.ReqInitialize();
        CloudValue.ReqPullLocal();
        spins.Update();
        Assert.Equal(1, spins.value);
        Assert.Equal(60, spins.observerRemainInit.Value);

        spins.SetValue(0);
        spins.Update();
        Assert.Equal(0, spins.value);
        // Now 00:01 on the next day: the spent 0 returns to the default 1, and both the count and
        // the new date are stored.
        clock = clock.AddMinutes(2);
        spins.Update();
        Assert.Equal(1, spins.value);
        Assert.Equal(1, EncryptPrefs.GetInt("FREE_SPIN"));
        Assert.Equal(clock.Ticks, EncryptPrefs.GetLong("FREE_SPIN_DATE"));
        Assert.Equal(0, spins.observerRemainCool.Value);
    }
}

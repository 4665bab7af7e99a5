/*
 * Runs the storage code under a culture that writes 1.5 as "1,5". The constructor installs that
 * culture before the test and Dispose puts the saved one back. The test then takes backups,
 * settings, time replies and float prefs through writing and reading.
 */
using System.Globalization;
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Storage;

/// <summary>
/// Stored values must not depend on the system culture. The build runs with invariant
/// globalization, so named cultures may not exist; a culture with a decimal comma and a dot
/// for thousands stands in for them, and the test proves every stored form reads back.
/// </summary>
[Collection("engine")]
public sealed class CultureTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch.
    /// </summary>
    readonly CultureInfo m_saved = CultureInfo.CurrentCulture;

    public CultureTests()
    {
        CultureInfo culture;
        try
        {
            culture = CultureInfo.GetCultureInfo("de-DE");
            // A lookup can succeed and still bring invariant data. Throwing here sends that case
            // down the same path as a missing culture.
            if (culture.NumberFormat.NumberDecimalSeparator != ",") throw new CultureNotFoundException();
        }
        catch (CultureNotFoundException)
        {
            // The invariant culture is read-only, but its clone can be changed.
            culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            culture.NumberFormat.NumberDecimalSeparator = ",";
            culture.NumberFormat.NumberGroupSeparator = ".";
            culture.DateTimeFormat.DateSeparator = ".";
            culture.DateTimeFormat.TimeSeparator = ".";
        }
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = culture;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = m_saved;
        CultureInfo.CurrentUICulture = m_saved;
    }

    static void Settle(StorageRig rig, LocalBackupService service)
    {
        for (int i = 0; i < 3; i++)
        {
            service.WaitIdle();
            rig.Host.Step();
        }
    }

    [Fact]
    public void BackupsSettingsAndTimeRepliesReadBackUnderADecimalCommaCulture()
    {
        // Proves that the decimal comma is in force; without it the checks below would pass for
        // any code.
        Assert.Equal("1,5", 1.5.ToString(CultureInfo.CurrentCulture));
        using var rig = new StorageRig();
        var service = (LocalBackupService)rig.Services.CloudSave;
        var ratio = service.CreatePreference("RATIO", CloudConflictRule.Latest, 0.1f, 0f);
        var exact = service.CreatePreference("EXACT", CloudConflictRule.Latest, 1234567.891, 0.0);
        service.Start(true, true, false);
        Settle(rig, service);
        service.Upload();
        Settle(rig, service);
        var text = File.ReadAllText(service.BackupPath);
        Assert.Contains("\"0.1\"", text);
        Assert.Contains("\"1234567.891\"", text);
        // Both values are overwritten after the upload, so the originals can only come back by
        // parsing the backup file.
        ratio.Value = 9;
        exact.Value = 9;
        service.Download();
        Settle(rig, service);
        Assert.Equal(0.1f, ratio.Value);
        Assert.Equal(1234567.891, exact.Value);

        var settings = Settings.FromJson(rig.Host.DataDirectory, "{\"scale\": 1.25}");
        Assert.Equal(1.25, settings.GetDouble("scale", 0));

        // A ":" in a custom date format is replaced by the culture's time separator, which is a
        // dot in the cloned culture. The exact text below catches a reply formatted with the
        // current culture.
        var reply = SystemClockTimeSource.Reply(new DateTime(2026, 3, 2, 14, 5, 6, DateTimeKind.Utc), TimeReplyShape.DateTimeText);
        Assert.Equal("{\"currentDateTime\":\"2026-03-02T14:05:06Z\"}", reply);
        Assert.True(SelvarkTimeServer.Parse(reply)!.isValid);

        var prefs = new PrefsFloat("F", 0);
        prefs.Value = 2.5f;
        // A second object on the same key has to read 2.5 from the store and not from the first
        // one's memory.
        Assert.Equal(2.5f, new PrefsFloat("F", 0).Value);
        Assert.Equal("2.5", prefs.ToString());
    }
}

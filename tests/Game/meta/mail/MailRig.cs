using System.Globalization;
using System.Text;
using Dalmoria.Tests.Core;
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Tests.Meta;

/// <summary>
/// The main scene on a data folder whose configuration override holds the given mails and
/// coupons; the clock starts at <see cref="Start"/> (UTC, which is also local time here).
/// </summary>
static class MailRig
{
    public static readonly DateTime Start = new(2026, 3, 2, 3, 0, 0);

    public static string Folder() => Path.Combine(Path.GetTempPath(), "dalmoria-mail-" + Guid.NewGuid().ToString("N"));

    /// <summary>Launches on <paramref name="folder"/> (kept for a relaunch when <paramref name="keep"/>), with a configuration of keys.</summary>
    public static ScreenRig Launch(string folder, string? config = null, bool keep = false)
    {
        Directory.CreateDirectory(folder);
        if (config is not null) File.WriteAllText(Path.Combine(folder, FileRemoteConfig.FileName), config);
        var rig = new ScreenRig(folder, onDisk: true) { keepData = keep };
        rig.Host.StepUntil(() => RemoteMailBox.isInitialized, 120);
        rig.Host.Step(2);
        return rig;
    }

    public static long Ticks(TimeSpan fromStart) => (Start + fromStart).Ticks;

    /// <summary>A mail record: id, type, send time from the start, lifetime, then key/value attachments.</summary>
    public static string Mail(int id, TimeSpan sent, int hours = 0, MAIL_TYPE type = MAIL_TYPE.NORMAL, params (string key, string value)[] attachments) =>
        Invariant($$"""{"m_iID":{{id}},"m_eType":{{(int)type}},"m_szTitle":"편지 {{id}}","m_szBody":"본문 {{id}}","m_dateSendMail":{"value":{{Ticks(sent)}}},"m_iExpireHours":{{hours}},"m_lstAttachments":[{{Attachments(attachments)}}]}""");

    public static string Coupon(string name, TimeSpan start, TimeSpan end, params (string key, string value)[] attachments) =>
        Invariant($$"""{"m_szID":"c","m_szName":"{{name}}","m_dateStart":{"value":{{Ticks(start)}}},"m_dateEnd":{"value":{{Ticks(end)}}},"m_lstAttachments":[{{Attachments(attachments)}}]}""");

    static string Attachments((string key, string value)[] attachments) =>
        string.Join(",", attachments.Select(a => $$"""{"m_szKey":"{{a.key}}","m_szValue":"{{a.value}}"}"""));

    /// <summary>A configuration of the given keys and JSON values (text values must carry their quotes).</summary>
    public static string Config(params (string key, string json)[] entries)
    {
        var text = new StringBuilder("{");
        text.Append(string.Join(",", entries.Select(e => $"\"{e.key}\":{e.json}")));
        return text.Append('}').ToString();
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>The reasons of the money and gem changes logged to analytics so far.</summary>
    public static List<string> Reasons(ScreenRig rig)
    {
        var path = Path.Combine(rig.Host.DataDirectory, "analytics.jsonl");
        if (!File.Exists(path)) return [];
        return File.ReadAllLines(path).Where(l => l.Contains("Increased", StringComparison.Ordinal))
            .Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("params").GetProperty("방법").GetString()!).ToList();
    }

    public static int Count(ScreenRig rig, LogLevel level, string text) => rig.Host.Count(level, text);

    public static bool Received(int id) => RemoteCloudMailBox.mailSaves.Contains(id);

    public static void Restore(ScreenRig rig)
    {
        RESULT_CODE? result = null;
        CloudManager.LoadCloud(r => result = r);
        rig.Host.StepUntil(() => result is not null, 300);
        if (result != RESULT_CODE.SUCCESS) throw new InvalidOperationException($"restore failed: {result}");
        rig.Host.Step(2);
    }
}

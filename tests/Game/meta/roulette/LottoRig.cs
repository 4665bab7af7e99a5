using System.Globalization;
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Tests.Roulette;

/// <summary>
/// The roulette's manager in a scene with the standing services, on a headless host whose clock
/// starts where the test says, in the test's time zone; on disk when the test relaunches.
/// </summary>
sealed class LottoRig : IDisposable
{
    public static readonly TimeZoneInfo Seoul = TimeZoneInfo.CreateCustomTimeZone("UTC+9", TimeSpan.FromHours(9), "UTC+9", "UTC+9");
    public static readonly TimeZoneInfo Lima = TimeZoneInfo.CreateCustomTimeZone("UTC-5", TimeSpan.FromHours(-5), "UTC-5", "UTC-5");

    public readonly HeadlessHost Host;
    public readonly PlatformServices Services;
    public readonly List<string> Notices = new();
    public readonly List<int> Draws = new();
    public readonly List<long> Paid = new();
    readonly bool m_bOwnFolder;

    public LottoRig(string? table = null, DateTimeOffset? startUtc = null, TimeZoneInfo? zone = null, string? folder = null)
    {
        m_bOwnFolder = folder is null;
        Host = new HeadlessHost(folder, startUtc: startUtc, zone: zone);
        var runtime = Host.Boot();
        Services = folder is null ? PlatformServices.OpenInMemory(Host, runtime) : PlatformServices.OpenDesktop(Host, runtime);
        GameBoot.Start();
        SceneManager.Register("lotto", () =>
        {
            var popups = KitServices.CreatePopupLayer();
            GameBoot.BuildStandingObjects(popups.transform);
            new SceneObject(nameof(LottoManager)).AddComponent(new LottoManager { m_table = table });
            popups.SetActive(true);
        });
        CommonUI.onShowNotice.Add((title, message, _) => Notices.Add(title));
        CommonUI.onFailedNotEnoughGem.Add((title, message, _) => Notices.Add(title));
        LottoManager.onSpinRoulette.Add(Draws.Add);
        LottoManager.onSpinRouletteCash.Add(Draws.Add);
        LottoManager.onRewardRoulette.Add(Paid.Add);
        LottoManager.onRewardRouletteCash.Add(r => Paid.Add(r.amount));
        SceneManager.LoadSceneNow("lotto");
        Host.StepUntil(() => PlayManager.isDataLoaded, 600);
        Host.Step(2);
    }

    /// <summary>A level table of one roulette row per level, eight moneys each, all of weight 1, and attendance columns that pay nothing.</summary>
    public static string Table(params (int level, long[] money)[] rows)
    {
        const string attendance = ",ATTENDANCE_DAY1_REWARD,D2,D3,D4,D5,D6,D7,ATTENDANCE_FULL_REWARD,ATTENDANCE_DAY_EXTRA_REWARD_TYPE,"
            + "ATTENDANCE_DAY_EXTRA_REWARD_AMOUNT,ATTENDANCE_FULL_EXTRA_REWARD_TYPE,ATTENDANCE_FULL_EXTRA_REWARD_AMOUNT";
        var lines = new List<string> { "LEVEL," + string.Join(",", Enumerable.Range(1, 8).Select(i => $"ITEM_{i}_MONEY,ITEM_{i}_RATIO")) + attendance };
        foreach (var (level, money) in rows)
            lines.Add(level.ToString(CultureInfo.InvariantCulture) + "," + string.Join(",", money.Select(m => m.ToString(CultureInfo.InvariantCulture) + ",1"))
                + string.Concat(Enumerable.Repeat(",0", 12)));
        return string.Join("\r\n", lines) + "\r\n";
    }

    public static long[] Same(long money) => Enumerable.Repeat(money, 8).ToArray();

    /// <summary>A player of that level holding that many gems.</summary>
    public void Player(int level, int gems)
    {
        PlayManager.SetNewEnemy(Level.GetLevel(level), 1000);
        PlayManager.AddPlayerGem(gems - PlayManager.playerGem.Value, "test");
    }

    /// <summary>An open roulette for a level-5 player with <paramref name="gemsLeft"/> gems after the opening.</summary>
    public void Opened(int gemsLeft = 0)
    {
        Player(5, Defines.Roulette.OPEN_ROULETTE_PRICE + gemsLeft);
        if (!LottoManager.ReqOpenRoulette()) throw new InvalidOperationException("the roulette did not open");
    }

    /// <summary>Moves the wall clock on and runs the frames of one half-second tick.</summary>
    public void Advance(TimeSpan by)
    {
        Host.ManualClock.Advance(by);
        Host.Step(40);
    }

    public DateTime LocalNow => TimeManager.LocalNow;

    /// <summary>Lets the backup folder's writer and reader finish.</summary>
    public void SettleBackup()
    {
        for (int i = 0; i < 3; i++)
        {
            ((LocalBackupService)Services.CloudSave).WaitIdle();
            Host.Step();
        }
    }

    public List<string> Complaints()
    {
        lock (Host.LogLines) return Host.LogLines.Where(l => l.level != LogLevel.Info).Select(l => l.text).ToList();
    }

    public void Quit()
    {
        Application.Quit();
        Host.Step();
        ((LocalBackupService)Services.CloudSave).WaitIdle();
        Services.Dispose();
    }

    public void Dispose()
    {
        if (!Host.Runtime.HasQuit) Host.Runtime.RunQuit();
        // The backup writer runs on its own thread: let it finish before its folder goes.
        ((LocalBackupService)Services.CloudSave).WaitIdle();
        Services.Dispose();
        if (m_bOwnFolder) TryDelete(Host.DataDirectory);
    }

    public static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

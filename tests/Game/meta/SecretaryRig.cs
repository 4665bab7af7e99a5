using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Tests.Meta;

/// <summary>
/// A booted headless engine with the storage objects, the play manager and a secretary manager
/// on the shipped (or a given) secretary table, its saved values loaded; notices are recorded.
/// </summary>
sealed class SecretaryRig : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly PlatformServices Services;
    public readonly List<string> Notices = new();

    public SecretaryRig(string? table = null, string? dataDirectory = null)
    {
        Host = new HeadlessHost(dataDirectory, startUtc: new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
        var runtime = Host.Boot();
        Services = PlatformServices.OpenInMemory(Host, runtime);
        GameBoot.Start();
        StorageObjects.Build();
        new SceneObject(nameof(SecretaryManager)).AddComponent(new SecretaryManager
        {
            m_tableSecretary = table ?? GameTables.Read(SecretaryManager.TABLE),
        });
        Host.StepUntil(() => PlayManager.isDataLoaded, 600);
        CommonUI.onShowNotice.Add((title, message, ok) => Notices.Add(title));
    }

    /// <summary>Sets the player's level, money and gems.</summary>
    public void Player(int level, long money, int gems = 0)
    {
        PlayManager.userLevel.Value = level;
        PlayManager.AddPlayerMoney(money - PlayManager.playerMoney.Value, "test");
        PlayManager.AddPlayerGem(gems - PlayManager.playerGem.Value, "test");
    }

    public DateTime Now => TimeManager.Now;

    public void Advance(TimeSpan by)
    {
        Host.ManualClock.Advance(by);
        Host.Step();
    }

    public void Dispose() => Services.Dispose();
}

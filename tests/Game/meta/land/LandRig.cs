using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria.Tests.Meta;

/// <summary>
/// The game's boot, standing objects and land manager on a headless host with in-memory
/// services, run until the player's data are loaded. The building table is a small one of the
/// test's own unless the shipped one is asked for. Notices are recorded instead of shown.
/// </summary>
sealed class LandRig : IDisposable
{
    /// <summary>Two types in theme 1 and one in theme 2: linear and power prices, 2 and 3 tenants.</summary>
    public const string TABLE =
        "ID,THEME,NAME,OPEN_LEVEL,BUY_TIME,BUY_MAX_AMOUNT,PRICE_BASE,PRICE_INCREASE,PRICE_MULT,UPGRADE_MAX_LEVEL,PEOPLE_INCOME,PEOPLE_UPGRADE_BASE,PEOPLE_UPGRADE_INCREASE,PEOPLE_UPGRADE_MULT,INTERIOR_MAX_LEVEL,INTERIOR_INCOME,INTERIOR_UPGRADE_TYPE,INTERIOR_UPGRADE_BASE,INTERIOR_UPGRADE_INCREASE,INTERIOR_UPGRADE_MULT,MANAGER_MAX_LEVEL,MANAGER_INCOME,MANAGER_UPGRADE_TYPE,MANAGER_UPGRADE_BASE,MANAGER_UPGRADE_INCREASE,MANAGER_UPGRADE_MULT\r\n"
        + "1,1,좌판,1,10,3,1000,500,0,2,20,0,0,,2,5,1,10,5,0,3,0.1,0,300,100,0\r\n"
        + "2,1,찻집,1,60,2,2000,500,1,3,10,0,0,0.5,2,5,0,100,50,0,2,0.5,0,1000,0,0\r\n"
        + "3,2,등대,5,30,1,9000,1000,0,1,100,0,0,1,1,0,0,0,0,0,1,0,0,0,0,0\r\n";

    public readonly HeadlessHost Host;
    public readonly PlatformServices Services;
    public readonly LandManager Manager;
    public readonly List<(string title, string message)> Notices = new();

    public LandRig(string? table = TABLE, DateTimeOffset? startUtc = null, string? dataDirectory = null)
    {
        Host = new HeadlessHost(dataDirectory, startUtc: startUtc);
        var runtime = Host.Boot();
        Services = PlatformServices.OpenInMemory(Host, runtime);
        GameBoot.Start();
        var popups = KitServices.CreatePopupLayer();
        GameBoot.BuildStandingObjects(popups.transform);
        popups.SetActive(true);
        CommonUI.onShowNotice.Add((title, message, ok) =>
        {
            Notices.Add((title, message));
            ok?.Invoke();
        });
        Manager = new SceneObject(nameof(LandManager)).AddComponent(new LandManager
        {
            m_tableBuilding = table ?? GameTables.Read(GameTables.BUILDINGS),
            m_buildingModels = Models(40),
        });
        if (!Host.StepUntil(() => PlayManager.isDataLoaded, 600)) throw new InvalidOperationException("the player's data never loaded");
        Host.Step();
    }

    /// <summary>A plain view template for each building id from 1 to <paramref name="count"/>: types without one do not count.</summary>
    public static BuildingModel[] Models(int count)
    {
        var holder = new SceneObject("BuildingTemplates");
        holder.SetActive(false);
        return Enumerable.Range(1, count)
            .Select(id => new SceneObject("Building" + id, holder.transform).AddComponent(new BuildingModel { m_iBuildingID = id }))
            .ToArray();
    }

    public static DateTime Now => TimeManager.Now;

    public static void SetMoney(long money) => PlayManager.AddPlayerMoney(money - PlayManager.playerMoney.Value, "test");

    public static void SetLevel(int level) => PlayManager.SetNewEnemy(Level.GetLevel(level), 1000);

    /// <summary>Moves every clock on by <paramref name="by"/> and runs one frame.</summary>
    public void Pass(TimeSpan by)
    {
        Host.ManualClock.Advance(by);
        Host.Step();
    }

    public static BuildingSave Save(int id) => LandManager.GetBuildingSave(id, false) ?? throw new InvalidOperationException($"no save of {id}");

    public void Dispose()
    {
        Services.Dispose();
        try
        {
            Directory.Delete(Host.DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

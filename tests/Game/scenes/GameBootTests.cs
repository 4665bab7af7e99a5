/*
 * Starts the game on a headless host with in-memory services and checks the order of loading, the
 * new player's values and what survives a scene reload. Launch hooks the load events, runs
 * GameBoot.Start, then registers and loads a scene whose LoadProbe stands in for the screens. The
 * hooks and the probe write to m_events, so one list shows the order in which cloud data, player
 * data and screens become ready. A reflection test also checks that GameBoot.Owners lists the
 * classes that declare cloud values.
 */
using System.Reflection;
using Dalmoria.Tests.Core;
using Kestrin;
using Kestrin.Ads;
using Kestrin.CloudSave;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Scenes;

[Collection("engine")]
public sealed class GameBootTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly PlatformServices m_services;
    readonly List<string> m_events = new();

    public GameBootTests()
    {
        var runtime = m_host.Boot();
        m_services = PlatformServices.OpenInMemory(m_host, runtime);
    }

    public void Dispose()
    {
        // The services end before the data folder they may still be using is deleted.
        m_services.Dispose();
        m_host.DeleteDataFolder();
    }

    /// <summary>Boots as the game does, with one probe in place of the game's screens.</summary>
    void Launch()
    {
        // Hooked before the boot so that the first load is not missed. The level in the text tells
        // whether the player was set up by then.
        CloudManager.onLoadComplete.Add(() => m_events.Add("cloud:" + PlayManager.userLevel.Value));
        PlayManager.onLoadComplete.Add(() => m_events.Add("play:" + PlayManager.userLevel.Value));
        GameBoot.Start();
        SceneManager.Register("game", () =>
        {
            var popups = KitServices.CreatePopupLayer();
            GameBoot.BuildStandingObjects(popups.transform);
            new SceneObject("Screen").AddComponent(new LoadProbe { events = m_events });
            popups.SetActive(true);
        });
        SceneManager.LoadSceneNow("game");
        m_host.Step();
    }

    /// <summary>
    /// Records whether player data was already loaded when a screen's Start runs, since screens
    /// read those values there.
    /// </summary>
    sealed class LoadProbe : MonoBehaviour
    {
        public List<string> events = null!;

        protected override void Start() => events.Add("screen-start:" + PlayManager.isDataLoaded);
    }

    List<string> Complaints()
    {
        lock (m_host.LogLines) return m_host.LogLines.Where(l => l.level != LogLevel.Info).Select(l => l.text).ToList();
    }

    [Fact]
    public void EveryClassThatDeclaresACloudValueIsAnOwner()
    {
        // Looks for static fields, public or not, whose type is CloudValue or derives from it.
        // DeclaredOnly credits a field to the class that declares it and not to its subclasses.
        var declaring = typeof(GameBoot).Assembly.GetTypes()
            .Where(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Any(f => typeof(CloudValue).IsAssignableFrom(f.FieldType)))
            .ToList();
        // Assert.All passes on an empty list, so this guards against a search that finds nothing.
        Assert.NotEmpty(declaring);
        Assert.All(declaring, t => Assert.Contains(t, GameBoot.Owners));
    }

    [Fact]
    public void AFirstLaunchLoadsEveryValueAndSetsUpANewPlayerWithinTheFirstFrame()
    {
        Launch();

        // Level 0 at the cloud event means nothing was stored. The player is then set up at level
        // 1 before the play event, and the screen starts last, with its data ready.
        Assert.Equal(["cloud:0", "play:1", "screen-start:True"], m_events);
        Assert.True(CloudManager.isDataLoaded);
        Assert.True(PlayManager.isDataLoaded);
        Assert.All(CloudValue.all, v => Assert.True(v.isLoaded, v.key));
        Assert.Contains(CloudValue.all, v => v.key == "CLOUD_PLAY_RECORD");
        Assert.Equal(1, PlayManager.userLevel.Value);
        Assert.Equal(AIPlayManager.Instance!.m_iStartMoney, PlayManager.playerMoney.Value);
        Assert.Equal(100 * Level.GetLevel(1)!.betMoney, PlayManager.enemyMoney.Value);
        Assert.Equal(60, Application.targetFrameRate);
        Assert.Equal(0, Application.vSyncCount);
        Assert.True(StringLocalizer.IsInstantiated);
        Assert.True(SoundManager.IsInstantiated);
        Assert.True(AdManager.IsInstantiated);
        Assert.True(NetworkStatus.IsInstantiated);
        long key = EncryptManager.Key;
        // Two steps of 0.05 seconds are enough for the encryption key to change while the game
        // runs.
        m_host.Step(2, 0.05f);
        Assert.NotEqual(key, EncryptManager.Key);

        // Remote settings arrive after the first frame, so they are awaited, for at most 600
        // steps, apart from the stored values checked above.
        Assert.True(m_host.StepUntil(() => RemoteConfig.isInitialized.value && PlayManager.isConfigLoaded, 600));
        Assert.True(TimeManager.isFetchedFinished);
        Assert.False(TimeManager.isExpiredServerTime);
        Assert.Empty(Complaints());
    }

    [Fact]
    public void ASceneReloadKeepsTheRunLongManagersAndLoadsAgainWithoutDuplicates()
    {
        Launch();
        m_host.StepUntil(() => PlayManager.isConfigLoaded, 600);
        var manager = AIPlayManager.Instance;
        int values = CloudValue.all.Count;
        // Changes the money from its starting amount, so a reload that set up a new player again
        // would be noticed.
        PlayManager.AddPlayerMoney(500, "test");
        long money = PlayManager.playerMoney.Value;
        // Drops the first launch's events, leaving those of the reload to be compared.
        m_events.Clear();

        PlayManager.ReloadScene();
        m_host.Step(2);

        // The cloud event now reports level 1, because the values live on through the reload. Each
        // event appears once, so the handlers did not double.
        Assert.Equal(["cloud:1", "play:1", "screen-start:True"], m_events);
        Assert.Same(manager, AIPlayManager.Instance);
        Assert.Equal(money, PlayManager.playerMoney.Value);
        Assert.Equal(values, CloudValue.all.Count);
        // The scene's builder runs again on reload and asks for the standing objects again; one of
        // each type must remain.
        Assert.Single(EngineObject.FindObjectsByType<CloudManager>());
        Assert.Single(EngineObject.FindObjectsByType<TimeManager>());
        Assert.Single(EngineObject.FindObjectsByType<NetworkStatus>());
        Assert.Single(EngineObject.FindObjectsByType<FrameRateManager>());
        Assert.Single(EngineObject.FindObjectsByType<RemoteServices>());
        Assert.Single(EngineObject.FindObjectsByType<AdManager>());
        Assert.Single(EngineObject.FindObjectsByType<AIPlayManager>());
        Assert.Single(EngineObject.FindObjectsByType<StringLocalizer>());
        Assert.Single(EngineObject.FindObjectsByType<SoundManager>());
        Assert.Single(EngineObject.FindObjectsByType<EncryptManager>());
        Assert.True(m_host.StepUntil(() => RemoteConfig.isInitialized.value, 600));
        Assert.Empty(Complaints());
    }
}

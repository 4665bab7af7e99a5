/*
 * Tests the lifetime rules of several kinds of shared component: a persistent singleton created on
 * demand, a scene-scoped static instance, a registry looked up by key, and managers told of a
 * log-out. Small subclasses count their callbacks so the tests can see how often each ran. Destroy
 * takes effect when the host steps, so checks on removed objects follow a Step. The instances are
 * held in shared state, so each test boots the host before using them.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class SingletonTests
{
    public sealed class Keeper : PersistentSingleton<Keeper>
    {
        public int awakes, quits;
        protected override void OnAwake() => awakes++;
        protected override void OnQuit() => quits++;
    }

    sealed class AsksEarly : MonoBehaviour
    {
        /// <summary>
        /// Filled during Awake, which shows what another component sees in the middle of scene
        /// start-up; -1 in awakesSeen would mean no instance was found.
        /// </summary>
        public Keeper? seen;
        public int awakesSeen;
        protected override void Awake()
        {
            seen = Keeper.Instance;
            awakesSeen = seen?.awakes ?? -1;
        }
    }

    public sealed class Board : StaticBehaviour<Board> { }

    sealed class Pool : RegisteredBehaviour
    {
        public string key = "";
        public override string BehaviourKey => key;
    }

    public sealed class Manager : ManagerSingleton<Manager>
    {
        public int logOuts;
        public override void OnLogOut() => logOuts++;
    }

    [Fact]
    public void InstanceIsCreatedOnceAndSurvivesSceneChanges()
    {
        var host = TestHost.Boot();
        Assert.False(Keeper.IsInstantiated);
        // The first access creates the object and runs OnAwake; later accesses return the same
        // one.
        var keeper = Keeper.Instance!;
        Assert.Same(keeper, Keeper.Instance);
        Assert.Equal(typeof(Keeper).FullName, keeper.sceneObject.name);
        Assert.Equal(1, keeper.awakes);
        Assert.Single(EngineObject.FindObjectsByType<Keeper>());

        SceneManager.Register("next", () => new SceneObject("other"));
        SceneManager.LoadScene("next");
        host.Step();
        Assert.True(Keeper.IsInstantiated);

        // Once the keeper is destroyed, Instance stays null and does not create a replacement. A
        // fresh boot makes creation possible again.
        EngineObject.Destroy(keeper.sceneObject);
        host.Step();
        Assert.Equal(1, keeper.quits);
        Assert.Null(Keeper.Instance);
        Assert.False(Keeper.IsInstantiated);
        Assert.Empty(EngineObject.FindObjectsByType<Keeper>());

        TestHost.Boot();
        Assert.NotNull(Keeper.Instance);
    }

    [Fact]
    public void AnInstanceFoundBeforeItsCreationStepRunsItInsideTheAccess()
    {
        TestHost.Boot();
        var root = new SceneObject("scene");
        // While the root is inactive, adding components does not wake them. Activating it lets
        // early wake before placed, so its access finds a keeper that has not been woken yet.
        root.SetActive(false);
        var early = new SceneObject("early", root.transform).AddComponent<AsksEarly>();
        var placed = new SceneObject("keeper", root.transform).AddComponent<Keeper>();
        root.SetActive(true);
        Assert.Same(placed, early.seen);
        Assert.Equal(1, early.awakesSeen);
        // The access already ran OnAwake, and the keeper's own Awake must not run it a second
        // time.
        Assert.Equal(1, placed.awakes);
    }

    [Fact]
    public void LaterDuplicatesDestroyTheirOwnObject()
    {
        var host = TestHost.Boot();
        var first = new SceneObject("a").AddComponent<Keeper>();
        // The duplicate loses its whole scene object, not just the component, and its OnAwake is
        // never run.
        var second = new SceneObject("b").AddComponent<Keeper>();
        host.Step();
        Assert.True(EngineObject.Alive(first));
        Assert.False(EngineObject.Alive(second.sceneObject));
        Assert.Equal((1, 0), (first.awakes, second.awakes));
        Assert.Same(first, Keeper.Instance);
    }

    [Fact]
    public void SceneScopedInstanceIsTheFirstAndClearsOnDestruction()
    {
        var host = TestHost.Boot();
        var first = new SceneObject("a").AddComponent<Board>();
        // Unlike a persistent duplicate, the second Board stays alive and logs an error. It is not
        // promoted either: once the first is destroyed, instance is null.
        var second = new SceneObject("b").AddComponent<Board>();
        Assert.Same(first, Board.instance);
        Assert.Same(first, Board.GetInstance<CachedBehaviour>());
        // The lookup is by type: a Board is a CachedBehaviour but not a Pool, so this gives null
        // and does not throw.
        Assert.Null(Board.GetInstance<Pool>());
        Assert.Equal(1, host.Count(LogLevel.Error, "is already exist!!"));
        EngineObject.Destroy(first.sceneObject);
        host.Step();
        Assert.Null(Board.instance);
        Assert.True(EngineObject.Alive(second));
    }

    [Fact]
    public void RegistryKeepsTheFirstAndARefusedDuplicateTakesNothingAway()
    {
        var host = TestHost.Boot();
        // The key and flag are set in the initializer so that they are in place when the component
        // is added.
        var first = new SceneObject("a").AddComponent(new Pool { key = "coins", isRegistered = true });
        var dup = new SceneObject("b").AddComponent(new Pool { key = "coins", isRegistered = true });
        new SceneObject("c").AddComponent(new Pool { key = null!, isRegistered = true });
        new SceneObject("d").AddComponent(new Pool { key = "quiet" });
        // One error is for the duplicate key and one for the null key. The "quiet" pool never
        // asked to be registered, so it logs nothing and cannot be found.
        Assert.Equal(2, host.Count(LogLevel.Error, "is not registered."));
        Assert.Same(first, RegisteredBehaviour.GetCachedBehaviour<Pool>("coins"));
        Assert.Null(RegisteredBehaviour.GetCachedBehaviour<Board>("coins"));
        Assert.Null(RegisteredBehaviour.GetCachedBehaviour<Pool>(""));
        Assert.Null(RegisteredBehaviour.GetCachedBehaviour<Pool>("quiet"));

        // Removal must check who owns the entry. Clearing by key alone would drop the first pool
        // when the refused duplicate goes away.
        EngineObject.Destroy(dup.sceneObject);
        host.Step();
        Assert.Same(first, RegisteredBehaviour.GetCachedBehaviour<Pool>("coins"));
        EngineObject.Destroy(first.sceneObject);
        host.Step();
        Assert.Null(RegisteredBehaviour.GetCachedBehaviour<Pool>("coins"));
    }

    [Fact]
    public void ManagersHearTheLogOut()
    {
        var host = TestHost.Boot();
        var manager = Manager.Instance!;
        Manager.LogOut();
        Assert.Equal(1, manager.logOuts);
        EngineObject.Destroy(manager.sceneObject);
        host.Step();
        // No live manager is left, so the call must pass quietly and the count stays at 1.
        Manager.LogOut();
        Assert.Equal(1, manager.logOuts);
    }

    [Fact]
    public void CachedBehaviourKeepsItsObject()
    {
        TestHost.Boot();
        var board = new SceneObject("table").AddComponent<Board>();
        Assert.Same(board.sceneObject, board.sceneObject);
        // The cast reads the property as Component declares it, which must agree with what Board
        // returns.
        Assert.Same(board.transform, ((Component)board).transform);
    }
}

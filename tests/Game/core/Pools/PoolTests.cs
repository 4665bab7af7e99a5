/*
 * Exercises the component pool and the child maker on a headless host. Make builds a pool from a
 * template delegate and steps one frame, in which the pool fills; the tests then pop, push and
 * destroy instances and watch the two counts. Coin records each restore call, which shows when an
 * instance was reset and whether a template came with it. A particle pool checks that effects
 * return by themselves, and the last test covers creating, finding and clearing children under a
 * list object.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class PoolTests
{
    public sealed class Coin : PooledBehaviour<Coin>
    {
        public readonly List<bool> restores = new();
        public int id;
        /// <summary>
        /// Logs one flag per restore: false at the prefill, where no template is passed, and true
        /// when a used coin is pushed back.
        /// </summary>
        protected override void RestoreDefault(Template<Coin>? template) => restores.Add(template is not null);
    }

    int m_made;

    Coin MakeCoin(RectTransform? parent) => new SceneObject("coin", parent).AddComponent(new Coin { id = m_made++ });

    (HeadlessHost host, BehaviourPool<Coin> pool) Make(int size = 20, bool withTemplate = true)
    {
        var host = TestHost.Boot();
        // The settings are given in the initializer, so they are in place before the component is
        // attached and runs its first frame.
        var pool = new SceneObject("coins").AddComponent(new BehaviourPool<Coin>
        {
            m_szPoolName = "coins",
            isRegistered = true,
            m_iPoolSize = size,
            m_templateObject = withTemplate ? MakeCoin : null,
        });
        // The prefill happens in this frame; counts read before it would say nothing about the
        // pool size.
        host.Step();
        return (host, pool);
    }

    [Fact]
    public void FillsAtTheFirstFrameAndGrowsOnDemand()
    {
        var (_, pool) = Make();
        Assert.Equal((20, 0), (pool.inactiveCount, pool.activeCount));
        // One more than the pool size of 20, so the last pop has to call the template.
        var coins = Enumerable.Range(0, 21).Select(_ => pool.PopInstance()!).ToList();
        Assert.Equal((0, 21), (pool.inactiveCount, pool.activeCount));
        Assert.All(coins, c => Assert.True(c.sceneObject.activeSelf));
        Assert.All(coins, c => Assert.Same(pool.transform, c.transform.parent));
        Assert.Equal([false], coins[0].restores);   // the prefill passes no template
        Assert.Empty(coins[20].restores);            // made on demand, never pushed

        coins[3].BackToPool();
        Assert.False(coins[3].sceneObject.activeSelf);
        Assert.Equal([false, true], coins[3].restores);
        pool.PushInstance(coins[3]);                 // not handed out any more: ignored
        Assert.Equal(2, coins[3].restores.Count);
        // With 20 coins still handed out, this is the one inactive coin, and it must be reused
        // instead of a new one being made.
        Assert.Same(coins[3], pool.PopInstance());
    }

    [Fact]
    public void PushAllReturnsInHandOutOrder()
    {
        var (_, pool) = Make(size: 0);
        var a = pool.PopInstance()!;
        var b = pool.PopInstance()!;
        pool.PushAllInstances();
        Assert.Equal((2, 0), (pool.inactiveCount, pool.activeCount));
        // The inactive coins act as a stack: a is returned first and b second, so b comes out
        // first.
        Assert.Same(b, pool.PopInstance());
        Assert.Same(a, pool.PopInstance());
    }

    [Fact]
    public void DestroyedInstancesAreReportedAndForgotten()
    {
        var (host, pool) = Make(size: 3);
        var first = pool.PopInstance()!;   // the last one pushed at the prefill
        pool.PushInstance(first);
        var order = new[] { pool.PopInstance()!, pool.PopInstance()!, pool.PopInstance()! };
        // Pushed in reverse, so later pops give order[0], order[1], order[2] again. Destroying the
        // middle one then shows that the remaining two keep their order.
        foreach (var c in order.Reverse()) pool.PushInstance(c);
        EngineObject.Destroy(order[1].sceneObject);
        host.Step();
        Assert.Equal(1, host.Count(LogLevel.Warning, "Do not Destroy ManagedObject - 'coin'"));
        Assert.Equal(2, pool.inactiveCount);
        Assert.Equal([order[0], order[2]], new[] { pool.PopInstance(), pool.PopInstance() });

        // Both survivors are out, so this pop makes a third coin. Destroying it takes activeCount
        // from 3 back to 2.
        var handedOut = pool.PopInstance()!;
        EngineObject.Destroy(handedOut.sceneObject);
        host.Step();
        Assert.Equal(2, pool.activeCount);
        // Null must be accepted without an exception.
        pool.RemoveInstance(null);
    }

    [Fact]
    public void WithoutTemplateOrPoolNothingHappens()
    {
        var (_, pool) = Make(withTemplate: false);
        Assert.Equal(0, pool.inactiveCount);
        Assert.Null(pool.PopInstance());
        var stray = MakeCoin(null);
        stray.BackToPool();
        // A coin that no pool created has nowhere to go back to, so the call must leave it active.
        Assert.True(stray.sceneObject.activeSelf);
    }

    [Fact]
    public void PoolsCanCreateAtTheRoot()
    {
        TestHost.Boot();
        var pool = new SceneObject("fx").AddComponent(new BehaviourPool<Coin> { m_szPoolName = "fx", m_bCreateAtRoot = true, m_templateObject = MakeCoin });
        var coin = pool.CreateInstance()!;
        Assert.Null(coin.transform.parent);
        // CreateInstance yields an instance that already carries the pool's name and waits
        // inactive; it is not handed out as with PopInstance.
        Assert.Equal(("fx", true, false), (coin.poolName, coin.isInPool, coin.sceneObject.activeSelf));
        coin.DelInstance();
        Assert.Equal("", coin.poolName);
    }

    [Fact]
    public void ParticlesGoBackWhenTheyHaveDiedOut()
    {
        var host = TestHost.Boot();
        var pool = new SceneObject("sparks").AddComponent(new BehaviourPool<PooledParticle>
        {
            m_szPoolName = "sparks",
            isRegistered = true,
            m_iPoolSize = 1,
            m_templateObject = p =>
            {
                var obj = new SceneObject("spark", p);
                // Kept inactive while it is assembled, so PooledParticle does not wake before the
                // child particle system it has to find exists.
                obj.SetActive(false);
                new SceneObject("system", obj.transform).AddComponent(new ParticleSystem { looping = false, duration = 0.2f, playOnEnable = false, burst = 3, lifetime = new(0.3f, 0.3f) });
                var fx = obj.AddComponent<PooledParticle>();
                obj.SetActive(true);
                return fx;
            },
        });
        host.Step();
        var spark = pool.PopInstance()!;
        Assert.NotNull(spark.m_particleSystem);
        Assert.True(spark.m_particleSystem!.IsAlive());
        // The system does not loop and its particles live 0.3 seconds, so it dies out by itself.
        // The test never pushes the spark; 120 only caps the number of frames to wait.
        Assert.True(host.StepUntil(() => pool.inactiveCount == 1, 120));
        Assert.Equal(0, spark.m_particleSystem.particleCount);
    }

    sealed class Row : MonoBehaviour
    {
    }

    [Fact]
    public void ChildMakerMakesFindsAndClearsChildren()
    {
        var host = TestHost.Boot();
        var list = new SceneObject("list");
        Assert.Null(ChildMaker.CreateChildMaker(list, null));
        Assert.Null(ChildMaker.CreateChildMaker(null, p => new SceneObject("x", p)));
        var maker = ChildMaker.CreateChildMaker(list, p =>
        {
            var row = new SceneObject("row", p);
            row.transform.localPosition = new Vector3(0, 40, 0);
            row.AddComponent<Row>();
            return row;
        })!;
        var rows = Enumerable.Range(0, 3).Select(_ => maker.CreateChild<Row>()).ToList();
        Assert.All(rows, r => Assert.NotNull(r));
        Assert.Equal(new Vector3(0, 40, 0), rows[0]!.transform.localPosition);
        Assert.Null(maker.CreateChild<Button>());
        // The failed Button request still made a row from the template, so there are three good
        // rows plus that one.
        Assert.Equal(4, maker.childCount);
        // A template passed with the call replaces the maker's own; passing null gives null and
        // does not fall back to it.
        Assert.NotNull(maker.CreateChild<Row>(p => new SceneObject("other", p).AddComponent<Row>()));
        Assert.Null(maker.CreateChild<Row>(null));
        Assert.Same(rows[2], maker.GetChild<Row>(2));
        Assert.Null(maker.GetChild<Row>(-1));
        // childCount is one past the last index, so this checks the upper bound as -1 checks the
        // lower.
        Assert.Null(maker.GetChild<Row>(maker.childCount));
        maker.ClearChildren();
        Assert.Equal(0, maker.childCount);

        list.transform.localPosition = new Vector3(5, 5, 0);
        maker.RestorePosition();
        // No backup was taken yet, so the list returns to zero, where it stood when the maker was
        // created.
        Assert.Equal(Vector3.Zero, list.transform.localPosition);
        list.transform.localPosition = new Vector3(5, 5, 0);
        maker.BackupPosition();
        list.transform.localPosition = Vector3.One;
        maker.RestorePosition();
        Assert.Equal(new Vector3(5, 5, 0), list.transform.localPosition);
        host.Step();
    }
}

/*
 * Covers the observed values of EventEx and the toggle that raises a pair of bool events. Writing
 * to Value compares old and new, and on a difference stores the new one, runs the single updater
 * and then the observers in order of registration. ValueThreadSafe splits this in two: any thread
 * may write, but observers hear of it when Update is called. The tests log each callback and
 * compare the sequence.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Kestrin;
using Kestrin.EncryptType;
using Xunit;

namespace Dalmoria.Tests.Core;

public class EventValueTests
{
    readonly List<string> m_log = new();
    EventEx.Value<int> m_value;

    void Observer(int v) => m_log.Add("obs" + v);
    void Updater() => m_log.Add("upd");

    [Fact]
    public void OnlyRealChangesRunUpdaterThenObservers()
    {
        m_value.SetUpdater(Updater);
        m_value.AddObserver(Observer);
        // Zero is already the default of an int value, so this write is no change and neither
        // callback runs.
        m_value.value = 0;
        Assert.Empty(m_log);
        m_value.value = 3;
        Assert.Equal(["upd", "obs3"], m_log);
    }

    [Fact]
    public void DuplicateObserverIsCalledAtOnceButRegisteredOnce()
    {
        m_value.AddObserver(Observer, true);
        // The true flag calls the observer at once, even when it is a duplicate and the
        // registration is refused. Hence two obs0 entries but a single obs1 after the write.
        m_value.AddObserver(Observer, true);
        Assert.Equal(["obs0", "obs0"], m_log);
        m_value.value = 1;
        Assert.Equal(["obs0", "obs0", "obs1"], m_log);
        m_value.DelObserver(Observer);
        m_value.DelObserver(Observer);
        m_value.value = 2;
        Assert.Equal(3, m_log.Count);
    }

    [Fact]
    public void MissingCallbacksAndUpdaterReplacement()
    {
        m_value.AddObserver(null, true);
        m_value.SetUpdater(Updater);
        // There is one updater slot, so this replaces Updater, which never ran, and the flag runs
        // the new one immediately. Passing null afterwards empties the slot.
        m_value.SetUpdater(() => m_log.Add("second"), true);
        Assert.Equal(["second"], m_log);
        m_value.SetUpdater(null, true);
        m_value.value = 4;
        Assert.Equal(["second"], m_log);
    }

    [Fact]
    public void NestedWriteRunsInsideAndOuterDeliversItsOwnValue()
    {
        // Writing 1 logs a1, and the nested write of 2 then runs both observers (a2, b2) before
        // the outer loop goes on with b1. The last observer thus hears 1 while the stored value is
        // 2, so a handler that needs the current state should read the value itself.
        m_value.AddObserver(v => { m_log.Add("a" + v); if (v == 1) m_value.value = 2; });
        m_value.AddObserver(v => m_log.Add("b" + v));
        m_value.value = 1;
        Assert.Equal(["a1", "a2", "b2", "b1"], m_log);
        Assert.Equal(2, m_value.value);
    }

    [Fact]
    public void ThrowingObserverLeavesTheValueAndStopsTheRest()
    {
        m_value.AddObserver(v => throw new InvalidOperationException());
        m_value.AddObserver(Observer);
        Assert.Throws<InvalidOperationException>(() => m_value.value = 5);
        // The value is stored before the observers run, so a throwing observer doesn't roll it
        // back.
        Assert.Equal(5, m_value.value);
        Assert.Empty(m_log);
    }

    [Fact]
    public void EqualityFollowsTheType()
    {
        var enc = new EventEx.Value<EncInt>(7);
        int calls = 0;
        enc.AddObserver(_ => calls++);
        enc.value = new EncInt(7);
        Assert.Equal(0, calls);
        enc.value = 8;
        Assert.Equal(1, calls);

        var vec = new EventEx.Value<Vector2>(Vector2.One);
        vec.AddObserver(_ => calls++);
        // Vectors are compared exactly: the smallest possible float step above 1 already counts as
        // a change.
        vec.value = new Vector2(1, MathF.BitIncrement(1f));
        Assert.Equal(2, calls);

        var text = new EventEx.Value<string?>(null);
        text.AddObserver(_ => calls++);
        text.value = null;
        text.value = "a";
        // A different string object with the same text is no change, so calls ends at 3: one each
        // for EncInt, vector and text.
        text.value = new string('a', 1);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void ThreadSafeValuePublishesOnlyTheLastWriteAtUpdate()
    {
        var flag = new EventEx.ValueThreadSafe<bool>(false);
        flag.AddObserver(v => m_log.Add("flag" + v));
        // The box gives the threads and the test one shared instance; capturing flag and copying
        // it again would split the state. The observer is added before the struct is copied in.
        var box = new StrongBox<EventEx.ValueThreadSafe<bool>>(flag);
        var worker = new Thread(() => { box.Value.value = true; box.Value.value = false; });
        worker.Start();
        worker.Join();
        // Going to true and back to false leaves nothing different from the published value, so
        // Update stays silent.
        box.Value.Update();
        Assert.Empty(m_log);

        var writer = new Thread(() => box.Value.value = true);
        writer.Start();
        writer.Join();
        // value shows the latest write at once, while valueSync keeps the published one until
        // Update.
        Assert.True(box.Value.value);
        Assert.False(box.Value.valueSync);
        box.Value.Update();
        Assert.True(box.Value.valueSync);
        Assert.Equal(["flagTrue"], m_log);
    }

    [Fact]
    public void ToggleRaisesBothSides()
    {
        var seen = new List<string>();
        var on = new BoolEvent();
        var off = new BoolEvent();
        on.AddPersistentListener(b => seen.Add("on" + b));
        off.AddListener(b => seen.Add("off" + b));
        var toggle = new EventToggle { enabled = on, disabled = off };
        // Set gives the enabled event the flag and the disabled event its opposite. SetDisables
        // raises only the disabled event, with the flag as given, and a toggle with one event
        // missing still works.
        toggle.Set(true);
        toggle.SetDisables(true);
        new EventToggle { enabled = on }.Set(false);
        Assert.Equal(["onTrue", "offFalse", "offTrue", "onFalse"], seen);
    }
}

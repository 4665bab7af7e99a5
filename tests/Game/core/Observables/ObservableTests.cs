/*
 * Pins down the notification rules of the plain observables: who is called on a write, in which
 * order, with which previous value, and what happens when an observer throws, dies, removes itself
 * or writes again. Watchers append "name:previous>current" to a shared log, so one list comparison
 * checks both order and values. Tests that count warnings or errors boot a host first and search
 * its captured log. The last two tests cover conversions, wrap-around, NaN and text formatting.
 */
using Kestrin.Engine;
using Kestrin.ObservableType;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class ObservableTests
{
    sealed class Watcher(List<string> log, string name)
    {
        public int calls;
        public void Seen(ObInt o)
        {
            calls++;
            log.Add($"{name}:{o.PreValue}>{o.Value}");
        }
        /// <summary>
        /// Counts before throwing, so a test can tell "called once, then dropped" from "never
        /// called".
        /// </summary>
        public void Throw(ObInt o)
        {
            calls++;
            throw new InvalidOperationException("observer failed");
        }
    }

    sealed class ScreenWatcher : MonoBehaviour
    {
        public int calls;
        public void Seen(ObInt o) => calls++;
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the log starts empty every time.
    /// </summary>
    readonly List<string> m_log = new();

    [Fact]
    public void ChangesKeepThePreviousValueAndEqualWritesAreSilent()
    {
        var level = new ObInt(0);
        Assert.Equal(0, level.PreValue);
        var w = new Watcher(m_log, "w");
        level.AddObserver(w.Seen);
        level.Value = 5;
        level.Value = 7;
        level.Value = 7;
        Assert.Equal(["w:0>5", "w:5>7"], m_log);
        Assert.Equal(5, level.PreValue);
        level.ResetPrevalue();
        Assert.Equal(7, level.PreValue);
        // A starting value is no change: PreValue begins at the type's default, 0, not at 9.
        Assert.Equal(0, new ObInt(9).PreValue);
        int plain = level;
        Assert.Equal(7, plain);
    }

    [Fact]
    public void ImmediateCallComesFirstAndDuplicatesAreRefused()
    {
        var host = TestHost.Boot();
        var count = new ObInt(3);
        var w = new Watcher(m_log, "w");
        count.AddObserver(w.Seen, true);
        count.AddObserver(new Watcher(m_log, "w").Seen, false); // another object: its own entry
        // Same method on the same object, so this is a duplicate. The refusal also skips the
        // immediate call, which is why the log still has a single entry.
        count.AddObserver(w.Seen, true);
        Assert.Equal(["w:0>3"], m_log);
        Assert.Equal(1, host.Count(LogLevel.Warning, "AddObserver is Failed!! already added"));
        count.DelObserver(w.Seen);
        count.Value = 4;
        // Still only the immediate call from registration; the write of 4 came after the removal.
        Assert.Equal(1, w.calls);

        // An exception in the immediate call does not escape AddObserver; it ends in a warning and
        // the observer is not kept.
        count.AddObserver(new Watcher(m_log, "bad").Throw, true);
        Assert.Equal(1, host.Count(LogLevel.Warning, "Failed add to observer list"));
    }

    [Fact]
    public void FailingAndDestroyedObserversAreDroppedAndTheRestRun()
    {
        var host = TestHost.Boot();
        var count = new ObInt();
        var first = new Watcher(m_log, "first");
        var bad = new Watcher(m_log, "bad");
        var screen = new SceneObject("screen").AddComponent<ScreenWatcher>();
        var last = new Watcher(m_log, "last");
        count.AddObserver(first.Seen);
        count.AddObserver(bad.Throw);
        count.AddObserver(screen.Seen);
        count.AddObserver(last.Seen);
        // Destroyed before the first write, so the walk meets a registered delegate whose target
        // is already dead.
        EngineObject.DestroyImmediate(screen.sceneObject);

        count.Value = 1;
        count.Value = 2;
        Assert.Equal(["first:0>1", "last:0>1", "first:1>2", "last:1>2"], m_log);
        Assert.Equal(1, bad.calls);
        Assert.Equal(0, screen.calls);
        // One warning for the thrower and one for the destroyed component, both from the first
        // write. The second write adds none, because the two entries are gone by then.
        Assert.Equal(2, host.Count(LogLevel.Warning, "Removed from observer list"));
        Assert.Equal(1, host.Count(LogLevel.Error, "observer failed"));
    }

    [Fact]
    public void ListChangesDuringTheWalkTakeEffectInIt()
    {
        var after = new Watcher(m_log, "after");
        var only = new ObInt();
        void RemoveOnly(ObInt o) { m_log.Add("only"); o.DelObserver(RemoveOnly); }
        only.AddObserver(RemoveOnly);
        only.Value = 1;
        only.Value = 2;
        Assert.Equal(["only"], m_log);

        var lone = new ObInt();
        void RemoveSelf(ObInt o) { m_log.Add("lone"); o.DelObserver(RemoveSelf); }
        lone.AddObserver(RemoveSelf);
        lone.AddObserver(after.Seen);
        m_log.Clear();
        lone.Value = 1;
        Assert.Equal(["lone"], m_log); // the next observer moved into the current slot and misses this change
        lone.Value = 2;
        Assert.Equal(["lone", "after:1>2"], m_log);
    }

    [Fact]
    public void NestedWritesRunInsideTheOuterNotification()
    {
        var money = new ObLong(0);
        var seen = new List<string>();
        money.AddObserver(o => { seen.Add($"a{o.Value}"); if (o.Value == 1) o.Value = 2; });
        money.AddObserver(o => seen.Add($"b{o.PreValue}>{o.Value}"));
        money.Value = 1;
        // Writing 1 calls the first observer (a1), which writes 2. That inner walk runs to its end
        // (a2, b1>2) before the outer one reaches the second observer. Observers read the live
        // object, so the outer call logs b1>2 again and the step 0>1 is never seen there.
        Assert.Equal(["a1", "a2", "b1>2", "b1>2"], seen);
    }

    [Fact]
    public void IncrementsWrapAndNaNAlwaysNotifies()
    {
        int calls = 0;
        var b = new ObByte(255);
        b.AddObserver(_ => calls++);
        b++;
        Assert.Equal(0, b.Value);
        var u = new ObUInt(0);
        u--;
        Assert.Equal(uint.MaxValue, u.Value);
        var f = new ObFloat(float.NaN);
        f.AddObserver(_ => calls++);
        f.Value = float.NaN;
        f.Value = float.NaN;
        // One call comes from the byte wrapping from 255 to 0. The other two come from the NaN
        // writes: NaN is not equal to itself, so the equal-write rule cannot silence them.
        Assert.Equal(3, calls);
        // The casts follow C# rules: -1.9 is cut towards zero to -1, and 0x1234 keeps its low byte
        // 0x34.
        Assert.Equal(-1, (int)new ObDouble(-1.9));
        Assert.Equal(0x34, (byte)new ObInt(0x1234));
        var flag = new ObBool(true);
        flag.Value = true;
        Assert.True(flag);
    }

    [Fact]
    public void TextIsThePlainValueInTheInvariantCulture()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // InvariantCulture itself is read-only, so the separator can be changed only on a
            // clone.
            var comma = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            System.Globalization.CultureInfo.CurrentCulture = comma;
            Assert.Equal("1.5", new ObFloat(1.5f).ToString());
            Assert.Equal("1.5", new ObEncFloat(1.5f).ToString());
            Assert.Equal("1234", new ObEncInt(1234).ToString());
            Assert.Equal("True", new ObBool(true).ToString());
        }
        finally
        {
            // Restored even when an assertion fails, or later code on this thread would format
            // numbers with a comma.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }
}

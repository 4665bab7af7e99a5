/*
 * Pins down the rules of the EventEx holders, which keep a list of callbacks and run them in
 * order. Add refuses an equal callback, Delete takes one out, and Call runs the list and tells
 * whether there was anything to run; the TypeCheck variants return an answer instead. Recorder
 * supplies named handlers that write to a shared log, so most checks compare that log with the
 * expected order. The static helpers on EventEx apply the same rules to a bare delegate variable
 * passed by ref.
 */
using Kestrin;
using Xunit;

namespace Dalmoria.Tests.Core;

public class EventHolderTests
{
    sealed class Recorder(List<string> log, string name)
    {
        public bool fail;
        public void A() => log.Add(name + ".A");
        public void B() => log.Add(name + ".B");
        /// <summary>
        /// Logs before throwing, so the log shows that the handler was reached even when it fails.
        /// </summary>
        public void Boom()
        {
            log.Add(name + ".Boom");
            if (fail) throw new InvalidOperationException("boom");
        }
    }

    readonly List<string> m_log = new();
    /// <summary>
    /// Starts as an empty default struct in each test, because xUnit creates a new instance of the
    /// class per test. It must stay a plain field, since Add and Delete change it in place.
    /// </summary>
    EventEx.Type m_event;

    [Fact]
    public void EqualityIsTargetAndMethod()
    {
        var x = new Recorder(m_log, "x");
        var y = new Recorder(m_log, "y");
        Assert.True(m_event.isEmpty);
        Assert.False(m_event.Call());
        Assert.True(m_event.Add(x.A));
        // Each mention of x.A creates a new delegate object; it is refused because delegates
        // compare by target and method. x.B differs in method and y.A in target, so both are
        // accepted.
        Assert.False(m_event.Add(x.A));
        Assert.True(m_event.Add(x.B));
        Assert.True(m_event.Add(y.A));
        Assert.True(m_event.Call());
        Assert.Equal(["x.A", "x.B", "y.A"], m_log);

        m_log.Clear();
        m_event.Delete(x.A);      // made anew from the same object and method
        m_event.Delete(y.B);      // never added: nothing
        m_event.Add(x.A);         // goes to the end
        m_event.Call();
        Assert.Equal(["x.B", "y.A", "x.A"], m_log);

        m_event.DeleteAll();
        Assert.False(m_event.Call());
    }

    [Fact]
    public void MissingCallbackIsNeverRegistered()
    {
        // The result of Add(null) doesn't tell whether something was registered: it is true on an
        // empty holder and false on a filled one, and the list stays as it was both times.
        Assert.True(m_event.Add(null));
        Assert.True(m_event.isEmpty);
        m_event.Add(new Recorder(m_log, "x").A);
        Assert.False(m_event.Add(null));
        m_event.Delete(null);
        Assert.False(m_event.isEmpty);
    }

    [Fact]
    public void CallRunsOverTheListCurrentAtItsStart()
    {
        var late = new Recorder(m_log, "late");
        var added = new Recorder(m_log, "added");
        // The lambda captures the test object, not a copy of the struct, so its Delete and Add
        // change the very holder that is being called.
        m_event.Add(() =>
        {
            m_log.Add("first");
            m_event.Delete(late.A);
            m_event.Add(added.A);
        });
        m_event.Add(late.A);
        m_event.Call();
        // Delegate lists are immutable, so the running call keeps the list it began with: late.A
        // still runs although it was just deleted, and added.A has to wait. In the second call the
        // handler finds nothing to delete, and its Add is refused as a duplicate.
        Assert.Equal(["first", "late.A"], m_log);
        m_log.Clear();
        m_event.Call();
        Assert.Equal(["first", "added.A"], m_log);
    }

    [Fact]
    public void InnerCallRunsTheCurrentListThenTheOuterGoesOn()
    {
        int depth = 0;
        m_event.Add(() =>
        {
            m_log.Add("outer" + depth);
            // Only the first pass calls again, which ends the recursion. The inner call logs
            // outer1 and x.A, then the outer one resumes with its own x.A.
            if (depth++ == 0) m_event.Call();
        });
        m_event.Add(new Recorder(m_log, "x").A);
        m_event.Call();
        Assert.Equal(["outer0", "outer1", "x.A", "x.A"], m_log);
    }

    [Fact]
    public void FailingHandlerStopsTheCallAndStaysRegistered()
    {
        var a = new Recorder(m_log, "a");
        var b = new Recorder(m_log, "b") { fail = true };
        var c = new Recorder(m_log, "c");
        m_event.Add(a.A);
        m_event.Add(b.Boom);
        m_event.Add(c.A);
        // The exception leaves Call unchanged and c.A is skipped. The list itself is untouched, so
        // the next call runs all three handlers without registering them again.
        Assert.Throws<InvalidOperationException>(() => m_event.Call());
        Assert.Equal(["a.A", "b.Boom"], m_log);
        b.fail = false;
        m_log.Clear();
        Assert.True(m_event.Call());
        Assert.Equal(["a.A", "b.Boom", "c.A"], m_log);
    }

    [Fact]
    public void SetTakesAnyListAndDeleteRemovesTheLastEqualEntry()
    {
        var a = new Recorder(m_log, "a");
        var b = new Recorder(m_log, "b");
        // Set takes a list as it is, so it can hold duplicates that Add would refuse. Delete then
        // removes the last match: a, b, a becomes a, b.
        m_event.Set((EventEx.On)Delegate.Combine(new EventEx.On(a.A), new EventEx.On(b.A), new EventEx.On(a.A))!);
        m_event.Call();
        Assert.Equal(["a.A", "b.A", "a.A"], m_log);
        m_event.Delete(a.A);
        m_log.Clear();
        m_event.Call();
        Assert.Equal(["a.A", "b.A"], m_log);
        m_event.Delete(a.A);
        m_event.Delete(b.A);
        Assert.True(m_event.isEmpty);
    }

    [Fact]
    public void QuerySlotsReturnTheLastAnswerOrTheDefault()
    {
        EventEx.TypeCheck<int> numbers = default;
        Assert.Equal(0, numbers.Call());
        numbers.Add(() => { m_log.Add("1"); return 1; });
        numbers.Add(() => { m_log.Add("2"); return 2; });
        numbers.Add(() => { m_log.Add("3"); return 3; });
        // All three handlers run, but just the last answer is returned; the earlier ones are
        // dropped.
        Assert.Equal(3, numbers.Call());
        Assert.Equal(["1", "2", "3"], m_log);

        // Without handlers a query answers with the default of its result type: false, null, 0, or
        // for DateTime the first day of year 1.
        Assert.False(default(EventEx.TypeCheck).Call());
        Assert.Null(default(EventEx.TypeCheck<string>).Call());
        Assert.Equal(0.0, default(EventEx.TypeCheck<double, string>).Call("x"));
        Assert.Equal(new DateTime(1, 1, 1), default(EventEx.TypeCheck<DateTime, string, int>).Call("k", 1));
        Assert.Null(default(EventEx.TypeCheck<object, int, int, int>).Call(1, 2, 3));
    }

    [Fact]
    public void EveryArityPassesItsArgumentsToEachHandler()
    {
        EventEx.Type<string, string, long, EventEx.On> notice = default;
        var seen = new List<string>();
        void Show(string title, string text, long money, EventEx.On done)
        {
            seen.Add($"{title}/{text}/{money}");
            done();
        }
        Assert.True(notice.Add(Show));
        Assert.False(notice.Add(Show));
        // This handler never calls done, so confirmed rises once, through Show alone.
        notice.Add((t, x, m, done) => seen.Add("second"));
        int confirmed = 0;
        Assert.True(notice.Call("T", "X", 5, () => confirmed++));
        Assert.Equal(["T/X/5", "second"], seen);
        Assert.Equal(1, confirmed);

        EventEx.TypeCheck<int, string, int> puller = default;
        puller.Add((key, fallback) => key.Length + fallback);
        Assert.Equal(7, puller.Call("abc", 4));
        EventEx.Type<int, float> pair = default;
        pair.Add((a, b) => seen.Add($"{a}:{b}"));
        pair.Call(2, 0.5f);
        Assert.Equal("2:0.5", seen[^1]);
    }

    [Fact]
    public void BatchCallSkipsMissingReferences()
    {
        var holder = new EventEx.Type<string>(s => m_log.Add(s));
        // A null element is skipped, and an empty list still counts as a successful call. A null
        // list or a holder without handlers gives false.
        Assert.True(holder.BatchCall(["a", null!, "c"]));
        Assert.Equal(["a", "c"], m_log);
        Assert.True(holder.BatchCall([]));
        Assert.False(holder.BatchCall(null));
        Assert.False(default(EventEx.Type<string>).BatchCall(["a"]));
    }

    [Fact]
    public void ListenerListsCombineOnceRemoveAndBroadcastToEveryEntry()
    {
        var x = new Recorder(m_log, "x");
        EventEx.On? list = null;
        Assert.False(EventEx.isAlreadyAdded(list, new EventEx.On(x.A)));
        Assert.True(EventEx.Combine(ref list, x.A));
        // A null candidate counts as already added when the delegate list is filled, whereas the
        // array overload below answers false for it.
        Assert.True(EventEx.isAlreadyAdded(list, null));
        Assert.True(EventEx.isAlreadyAdded(list, new EventEx.On(x.A)));
        Assert.False(EventEx.isAlreadyAdded([new EventEx.On(x.A)], null));
        Assert.False(EventEx.isAlreadyAdded((Delegate[]?)null, new EventEx.On(x.A)));
        // AddTo does the work of Combine with the arguments the other way round, and likewise
        // returns false for a duplicate.
        Assert.False(EventEx.AddTo(new EventEx.On(x.A), ref list));
        EventEx.Remove(ref list, x.A);
        Assert.Null(list);

        var seen = new List<string?>();
        // Unlike BatchCall, BroadcastCall hands null entries on to the callback.
        EventEx.BroadcastCall(["a", null, "b"], s => seen.Add(s));
        Assert.Equal(["a", null, "b"], seen);

        Assert.Equal("null", EventEx.ToLogString((EventEx.On?)null));
        var text = EventEx.ToLogString<int, string>((i, s) => { });
        Assert.StartsWith("'EventOn<Int32, String> : Target = [", text);
        Assert.EndsWith("]'", text);
    }
}

namespace Dalmoria;

/// <summary>A wired list of calls: what a rule does when it is checked. Data builders bind it to one of the rule's checks.</summary>
public class WiredEvent<T>
{
    readonly List<Action<T>> m_listeners = new();

    public void AddListener(Action<T> listener) => m_listeners.Add(listener);

    public void Invoke(T arg)
    {
        foreach (var l in m_listeners) l(arg);
    }
}

/// <summary>A wired list of calls taking two arguments.</summary>
public class WiredEvent<T1, T2>
{
    readonly List<Action<T1, T2>> m_listeners = new();

    public void AddListener(Action<T1, T2> listener) => m_listeners.Add(listener);

    public void Invoke(T1 arg1, T2 arg2)
    {
        foreach (var l in m_listeners) l(arg1, arg2);
    }
}

/// <summary>The check of a round rule, given the table.</summary>
public sealed class EventBoard : WiredEvent<PlayBoard?> { }

/// <summary>The check of a count or bright rule, given the group's cards.</summary>
public sealed class EventCardList : WiredEvent<List<Card>?> { }

/// <summary>The check of a bak or set rule, given the group's cards and the opponent's deck.</summary>
public sealed class EventCardListEnemyDeck : WiredEvent<List<Card>?, UserDeck?> { }

/// <summary>A call given a captured deck.</summary>
public sealed class EventDeck : WiredEvent<UserDeck?> { }

namespace Kestrin;

public static partial class EventEx
{
    /// <summary>Event holder: handlers run in registration order over the list current when <c>Call</c> starts. Keep it in a plain field and change it there: a copy (a <c>readonly</c> field, a property) changes only the copy.</summary>
    public struct Type
    {
        On? m_delegate;

        public readonly bool isEmpty => m_delegate is null;

        public readonly On? Get() => m_delegate;

        /// <summary>Replaces the whole list; none empties it.</summary>
        public void Set(On? newDelegate) => m_delegate = newDelegate;

        /// <summary>Appends the handler unless an equal one is registered; false when refused.</summary>
        public bool Add(On? newDelegate) => Combine(ref m_delegate, newDelegate);

        /// <summary>Removes the last registration equal to the handler.</summary>
        public void Delete(On? newDelegate) => Remove(ref m_delegate, newDelegate);

        public void DeleteAll() => m_delegate = null;

        /// <summary>Runs every handler; false, running nothing, when empty.</summary>
        public readonly bool Call()
        {
            var handlers = m_delegate;
            if (handlers is null) return false;
            handlers();
            return true;
        }
    }

    /// <summary>Event holder: handlers run in registration order over the list current when <c>Call</c> starts. Keep it in a plain field and change it there: a copy (a <c>readonly</c> field, a property) changes only the copy.</summary>
    public struct Type<T>
    {
        On<T>? m_delegate;

        /// <summary>A holder whose list is exactly <paramref name="newDelegate"/>.</summary>
        public Type(On<T>? newDelegate) => m_delegate = newDelegate;

        public readonly bool isEmpty => m_delegate is null;

        public readonly On<T>? Get() => m_delegate;

        /// <summary>Replaces the whole list; none empties it.</summary>
        public void Set(On<T>? newDelegate) => m_delegate = newDelegate;

        /// <summary>Appends the handler unless an equal one is registered; false when refused.</summary>
        public bool Add(On<T>? newDelegate) => Combine(ref m_delegate, newDelegate);

        /// <summary>Removes the last registration equal to the handler.</summary>
        public void Delete(On<T>? newDelegate) => Remove(ref m_delegate, newDelegate);

        public void DeleteAll() => m_delegate = null;

        /// <summary>Runs every handler; false, running nothing, when empty.</summary>
        public readonly bool Call(T value)
        {
            var handlers = m_delegate;
            if (handlers is null) return false;
            handlers(value);
            return true;
        }

        /// <summary>Calls the handlers once per element, reading the list anew for each; missing references are skipped.</summary>
        public readonly bool BatchCall(IEnumerable<T>? value)
        {
            if (value is null || m_delegate is null) return false;
            bool skipMissing = !typeof(T).IsValueType;
            foreach (var element in value)
            {
                if (skipMissing && element is null) continue;
                m_delegate?.Invoke(element);
            }
            return true;
        }
    }

    /// <summary>Event holder: handlers run in registration order over the list current when <c>Call</c> starts. Keep it in a plain field and change it there: a copy (a <c>readonly</c> field, a property) changes only the copy.</summary>
    public struct Type<T1, T2>
    {
        On<T1, T2>? m_delegate;

        public readonly bool isEmpty => m_delegate is null;

        public readonly On<T1, T2>? Get() => m_delegate;

        /// <summary>Replaces the whole list; none empties it.</summary>
        public void Set(On<T1, T2>? newDelegate) => m_delegate = newDelegate;

        /// <summary>Appends the handler unless an equal one is registered; false when refused.</summary>
        public bool Add(On<T1, T2>? newDelegate) => Combine(ref m_delegate, newDelegate);

        /// <summary>Removes the last registration equal to the handler.</summary>
        public void Delete(On<T1, T2>? newDelegate) => Remove(ref m_delegate, newDelegate);

        public void DeleteAll() => m_delegate = null;

        /// <summary>Runs every handler; false, running nothing, when empty.</summary>
        public readonly bool Call(T1 arg1, T2 arg2)
        {
            var handlers = m_delegate;
            if (handlers is null) return false;
            handlers(arg1, arg2);
            return true;
        }
    }

    /// <summary>Event holder: handlers run in registration order over the list current when <c>Call</c> starts. Keep it in a plain field and change it there: a copy (a <c>readonly</c> field, a property) changes only the copy.</summary>
    public struct Type<T1, T2, T3>
    {
        On<T1, T2, T3>? m_delegate;

        public readonly bool isEmpty => m_delegate is null;

        public readonly On<T1, T2, T3>? Get() => m_delegate;

        /// <summary>Replaces the whole list; none empties it.</summary>
        public void Set(On<T1, T2, T3>? newDelegate) => m_delegate = newDelegate;

        /// <summary>Appends the handler unless an equal one is registered; false when refused.</summary>
        public bool Add(On<T1, T2, T3>? newDelegate) => Combine(ref m_delegate, newDelegate);

        /// <summary>Removes the last registration equal to the handler.</summary>
        public void Delete(On<T1, T2, T3>? newDelegate) => Remove(ref m_delegate, newDelegate);

        public void DeleteAll() => m_delegate = null;

        /// <summary>Runs every handler; false, running nothing, when empty.</summary>
        public readonly bool Call(T1 arg1, T2 arg2, T3 arg3)
        {
            var handlers = m_delegate;
            if (handlers is null) return false;
            handlers(arg1, arg2, arg3);
            return true;
        }
    }

    /// <summary>Event holder: handlers run in registration order over the list current when <c>Call</c> starts. Keep it in a plain field and change it there: a copy (a <c>readonly</c> field, a property) changes only the copy.</summary>
    public struct Type<T1, T2, T3, T4>
    {
        On<T1, T2, T3, T4>? m_delegate;

        public readonly bool isEmpty => m_delegate is null;

        public readonly On<T1, T2, T3, T4>? Get() => m_delegate;

        /// <summary>Replaces the whole list; none empties it.</summary>
        public void Set(On<T1, T2, T3, T4>? newDelegate) => m_delegate = newDelegate;

        /// <summary>Appends the handler unless an equal one is registered; false when refused.</summary>
        public bool Add(On<T1, T2, T3, T4>? newDelegate) => Combine(ref m_delegate, newDelegate);

        /// <summary>Removes the last registration equal to the handler.</summary>
        public void Delete(On<T1, T2, T3, T4>? newDelegate) => Remove(ref m_delegate, newDelegate);

        public void DeleteAll() => m_delegate = null;

        /// <summary>Runs every handler; false, running nothing, when empty.</summary>
        public readonly bool Call(T1 arg1, T2 arg2, T3 arg3, T4 arg4)
        {
            var handlers = m_delegate;
            if (handlers is null) return false;
            handlers(arg1, arg2, arg3, arg4);
            return true;
        }
    }
}

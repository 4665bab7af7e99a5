namespace Kestrin;

public static partial class EventEx
{
    /// <summary>Query slot: every handler runs and the last one's answer is the result; an empty slot answers the default. Keep it in a plain field, as an event holder.</summary>
    public struct TypeCheck
    {
        Check? m_delegate;

        public readonly bool isEmpty => m_delegate is null;

        public readonly Check? Get() => m_delegate;

        /// <summary>Replaces the whole list; none empties it.</summary>
        public void Set(Check? newDelegate) => m_delegate = newDelegate;

        /// <summary>Appends the handler unless an equal one is registered; false when refused.</summary>
        public bool Add(Check? newDelegate) => Combine(ref m_delegate, newDelegate);

        /// <summary>Removes the last registration equal to the handler.</summary>
        public void Delete(Check? newDelegate) => Remove(ref m_delegate, newDelegate);

        public void DeleteAll() => m_delegate = null;

        /// <summary>Runs every handler and returns the last answer; the default when empty.</summary>
        public readonly bool Call()
        {
            var handlers = m_delegate;
            return handlers is null ? false : handlers();
        }
    }

    /// <summary>Query slot: every handler runs and the last one's answer is the result; an empty slot answers the default. Keep it in a plain field, as an event holder.</summary>
    public struct TypeCheck<TResult>
    {
        Check<TResult>? m_delegate;

        public readonly bool isEmpty => m_delegate is null;

        public readonly Check<TResult>? Get() => m_delegate;

        /// <summary>Replaces the whole list; none empties it.</summary>
        public void Set(Check<TResult>? newDelegate) => m_delegate = newDelegate;

        /// <summary>Appends the handler unless an equal one is registered; false when refused.</summary>
        public bool Add(Check<TResult>? newDelegate) => Combine(ref m_delegate, newDelegate);

        /// <summary>Removes the last registration equal to the handler.</summary>
        public void Delete(Check<TResult>? newDelegate) => Remove(ref m_delegate, newDelegate);

        public void DeleteAll() => m_delegate = null;

        /// <summary>Runs every handler and returns the last answer; the default when empty.</summary>
        public readonly TResult Call()
        {
            var handlers = m_delegate;
            return handlers is null ? default! : handlers();
        }
    }

    /// <summary>Query slot: every handler runs and the last one's answer is the result; an empty slot answers the default. Keep it in a plain field, as an event holder.</summary>
    public struct TypeCheck<TResult, TArg>
    {
        Check<TResult, TArg>? m_delegate;

        public readonly bool isEmpty => m_delegate is null;

        public readonly Check<TResult, TArg>? Get() => m_delegate;

        /// <summary>Replaces the whole list; none empties it.</summary>
        public void Set(Check<TResult, TArg>? newDelegate) => m_delegate = newDelegate;

        /// <summary>Appends the handler unless an equal one is registered; false when refused.</summary>
        public bool Add(Check<TResult, TArg>? newDelegate) => Combine(ref m_delegate, newDelegate);

        /// <summary>Removes the last registration equal to the handler.</summary>
        public void Delete(Check<TResult, TArg>? newDelegate) => Remove(ref m_delegate, newDelegate);

        public void DeleteAll() => m_delegate = null;

        /// <summary>Runs every handler and returns the last answer; the default when empty.</summary>
        public readonly TResult Call(TArg arg)
        {
            var handlers = m_delegate;
            return handlers is null ? default! : handlers(arg);
        }
    }

    /// <summary>Query slot: every handler runs and the last one's answer is the result; an empty slot answers the default. Keep it in a plain field, as an event holder.</summary>
    public struct TypeCheck<TResult, TArg1, TArg2>
    {
        Check<TResult, TArg1, TArg2>? m_delegate;

        public readonly bool isEmpty => m_delegate is null;

        public readonly Check<TResult, TArg1, TArg2>? Get() => m_delegate;

        /// <summary>Replaces the whole list; none empties it.</summary>
        public void Set(Check<TResult, TArg1, TArg2>? newDelegate) => m_delegate = newDelegate;

        /// <summary>Appends the handler unless an equal one is registered; false when refused.</summary>
        public bool Add(Check<TResult, TArg1, TArg2>? newDelegate) => Combine(ref m_delegate, newDelegate);

        /// <summary>Removes the last registration equal to the handler.</summary>
        public void Delete(Check<TResult, TArg1, TArg2>? newDelegate) => Remove(ref m_delegate, newDelegate);

        public void DeleteAll() => m_delegate = null;

        /// <summary>Runs every handler and returns the last answer; the default when empty.</summary>
        public readonly TResult Call(TArg1 arg1, TArg2 arg2)
        {
            var handlers = m_delegate;
            return handlers is null ? default! : handlers(arg1, arg2);
        }
    }

    /// <summary>Query slot: every handler runs and the last one's answer is the result; an empty slot answers the default. Keep it in a plain field, as an event holder.</summary>
    public struct TypeCheck<TResult, TArg1, TArg2, TArg3>
    {
        Check<TResult, TArg1, TArg2, TArg3>? m_delegate;

        public readonly bool isEmpty => m_delegate is null;

        public readonly Check<TResult, TArg1, TArg2, TArg3>? Get() => m_delegate;

        /// <summary>Replaces the whole list; none empties it.</summary>
        public void Set(Check<TResult, TArg1, TArg2, TArg3>? newDelegate) => m_delegate = newDelegate;

        /// <summary>Appends the handler unless an equal one is registered; false when refused.</summary>
        public bool Add(Check<TResult, TArg1, TArg2, TArg3>? newDelegate) => Combine(ref m_delegate, newDelegate);

        /// <summary>Removes the last registration equal to the handler.</summary>
        public void Delete(Check<TResult, TArg1, TArg2, TArg3>? newDelegate) => Remove(ref m_delegate, newDelegate);

        public void DeleteAll() => m_delegate = null;

        /// <summary>Runs every handler and returns the last answer; the default when empty.</summary>
        public readonly TResult Call(TArg1 arg1, TArg2 arg2, TArg3 arg3)
        {
            var handlers = m_delegate;
            return handlers is null ? default! : handlers(arg1, arg2, arg3);
        }
    }
}

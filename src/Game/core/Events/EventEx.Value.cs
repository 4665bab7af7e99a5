namespace Kestrin;

public static partial class EventEx
{
    /// <summary>
    /// An observed value stored inline: writing a different value stores it, runs the updater and
    /// then the observers with the new value. Equality is the type's own (scrambled numbers compare
    /// their plain values). Keep it in a plain field and write it there: in a <c>readonly</c> field
    /// or behind a property every write lands on a copy and nobody hears it.
    /// </summary>
    public struct Value<T>
    {
        T m_value;
        Type m_updater;
        Type<T> m_callback;

        public Value(T initValue)
        {
            m_value = initValue;
            m_updater = default;
            m_callback = default;
        }

        public T value
        {
            readonly get => m_value;
            set
            {
                if (EqualityComparer<T>.Default.Equals(m_value, value)) return;
                m_value = value;
                m_updater.Call();
                m_callback.Call(value);
            }
        }

        /// <summary>Replaces the updater (none clears it); runs it at once when asked.</summary>
        public void SetUpdater(On? newUpdater, bool bUpdateNow = false)
        {
            m_updater.Set(newUpdater);
            if (bUpdateNow) m_updater.Call();
        }

        public void DelUpdater() => m_updater.DeleteAll();

        /// <summary>Adds an observer once; with <paramref name="bCallbackNow"/> it alone is called at once, also when it was registered already.</summary>
        public void AddObserver(On<T>? callback, bool bCallbackNow = false)
        {
            if (callback is null) return;
            m_callback.Add(callback);
            if (bCallbackNow) callback(m_value);
        }

        public void DelObserver(On<T>? callback) => m_callback.Delete(callback);
    }
}

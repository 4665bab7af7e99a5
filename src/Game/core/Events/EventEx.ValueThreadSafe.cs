namespace Kestrin;

public static partial class EventEx
{
    /// <summary>
    /// An observed value with a side copy that any thread may write; the owner's per-frame step
    /// calls <see cref="Update"/> on the main thread to publish the latest write to the observers.
    /// T must be written whole in one store (a flag, a number up to the word size, a reference).
    /// Keep it in a plain field, as <see cref="Value{T}"/>.
    /// </summary>
    public struct ValueThreadSafe<T>
    {
        T m_valueThread;
        Value<T> m_value;

        public ValueThreadSafe(T initValue)
        {
            m_valueThread = initValue;
            m_value = new Value<T>(initValue);
        }

        /// <summary>The side copy: the value last written from any thread. Writing notifies nobody.</summary>
        public T value
        {
            readonly get => m_valueThread;
            set
            {
                if (!EqualityComparer<T>.Default.Equals(m_valueThread, value)) m_valueThread = value;
            }
        }

        /// <summary>The main-thread copy, the value the observers last saw.</summary>
        public readonly T valueSync => m_value.value;

        public void SetUpdater(On? newUpdater, bool bUpdateNow = false) => m_value.SetUpdater(newUpdater, bUpdateNow);
        public void DelUpdater() => m_value.DelUpdater();
        public void AddObserver(On<T>? callback, bool bCallbackNow = false) => m_value.AddObserver(callback, bCallbackNow);
        public void DelObserver(On<T>? callback) => m_value.DelObserver(callback);

        /// <summary>Publishes the side copy; the updater and observers run here when it differs.</summary>
        public void Update() => m_value.value = m_valueThread;
    }
}

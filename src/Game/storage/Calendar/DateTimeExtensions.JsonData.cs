namespace Kestrin;

public static partial class DateTimeExtensions
{
    /// <summary>A date-time in JSON records: its ticks in "value". Out-of-range ticks read as the nearest end.</summary>
    [Serializable]
    public struct JsonData
    {
        public static readonly long MinValue = DateTime.MinValue.Ticks;
        public static readonly long MaxValue = DateTime.MaxValue.Ticks;

        public long value;

        public JsonData(long ticks) => value = ticks;

        public static implicit operator JsonData(DateTime time) => new(time.Ticks);

        public static implicit operator DateTime(JsonData data) => ToDateTime(data.value);

        /// <summary>The date-time of <paramref name="ticks"/>, clamped into the valid range.</summary>
        public static DateTime ToDateTime(long ticks)
        {
            if (ticks < MinValue) return DateTime.MinValue;
            if (ticks > MaxValue) return DateTime.MaxValue;
            return new DateTime(ticks);
        }
    }
}

/*
 * Pairs a step number with an event name as an immutable value. Funnel builds steps from enum
 * members, uses equality to refuse duplicates and sorts by number to log them in order.
 */
using System.Globalization;

namespace Kestrin;

public partial class RemoteServices
{
    /// <summary>One funnel step: its number, which orders it, and the analytics event it sends.</summary>
    public readonly struct StepInfo : IEquatable<StepInfo>, IComparable<StepInfo>
    {
        public readonly int m_number;
        public readonly string m_name;

        public StepInfo(int number, string name)
        {
            m_number = number;
            m_name = name;
        }

        /// <summary>
        /// A member Foo = 3 gives number 3 and event name "Foo", so renaming a member renames its
        /// event. A value outside the int range throws OverflowException.
        /// </summary>
        public static StepInfo From<TEnum>(TEnum value) where TEnum : struct, Enum =>
            new(Convert.ToInt32(value, CultureInfo.InvariantCulture), value.ToString());

        public int number => m_number;
        public string name => m_name;

        /// <summary>
        /// Number and name must both match, so two steps sharing a number under different names can
        /// both be registered.
        /// </summary>
        public bool Equals(StepInfo other) => m_number == other.m_number && string.Equals(m_name, other.m_name, StringComparison.Ordinal);
        public override bool Equals(object? obj) => obj is StepInfo other && Equals(other);
        public override int GetHashCode() => m_number;
        /// <summary>
        /// Ordering ignores the name: (3, "A") and (3, "B") compare as 0 though == is false.
        /// </summary>
        public int CompareTo(StepInfo other) => m_number - other.m_number;
        public override string ToString() => m_name;
        public static explicit operator int(StepInfo step) => step.m_number;
        public static bool operator ==(StepInfo a, StepInfo b) => a.Equals(b);
        public static bool operator !=(StepInfo a, StepInfo b) => !a.Equals(b);
        public static bool operator <(StepInfo a, StepInfo b) => a.CompareTo(b) < 0;
        public static bool operator >(StepInfo a, StepInfo b) => a.CompareTo(b) > 0;
        public static bool operator <=(StepInfo a, StepInfo b) => a.CompareTo(b) <= 0;
        public static bool operator >=(StepInfo a, StepInfo b) => a.CompareTo(b) >= 0;
    }
}

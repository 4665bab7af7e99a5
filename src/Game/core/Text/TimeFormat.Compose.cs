/*
 * Builds the text in one pass from days down to seconds, appending each unit through Put. Counts
 * above the layout's largest unit are not written but converted and carried down until that unit
 * absorbs them, so the Step calls must stay in descending order. Whether a zero appears can depend
 * on what was already written.
 */
using System.Text;

namespace Kestrin;

public sealed partial class TimeFormat
{
    /// <summary>Writes the counts from days down to seconds under this layout.</summary>
    public string Compose(int days, int hours, int minutes, float seconds)
    {
        var text = new StringBuilder();
        bool written = false;
        // Digital layouts keep every unit below the first one written (1:00:01, not 1:01).
        bool fillBelow = m_unitMax != Unit.FULL;
        long carry = 0;

        void Put(double count, string pattern)
        {
            text.Append(Write(count, pattern));
            written = true;
        }

        bool ZeroShown(Unit unit) => m_unitMin >= unit || (fillBelow && written);

        if (days > 0)
        {
            if (m_unitMax >= Unit.DAY) Put(days, m_szDays);
            else carry = (long)days * Constants.Time.HOURS_PER_DAY;
        }
        else if (m_unitMax >= Unit.DAY && ZeroShown(Unit.DAY)) Put(0, m_szDays);

        carry = Step(Unit.HOUR, hours, m_szHours, carry, Constants.Time.MINUTES_PER_HOUR);
        carry = Step(Unit.MINUTE, minutes, m_szMinutes, carry, Constants.Time.SECONDS_PER_MINUTE);

        if (m_unitMax <= Unit.SECOND) seconds += carry;
        // Rounding up here cannot carry into the minutes: 59.5 would print as 60, so
        // RemainSecondsToText rounds the total before splitting it.
        if (seconds > 0) Put(m_bCeilSeconds ? MathF.Ceiling(seconds) : seconds, m_szSeconds);
        else if (ZeroShown(Unit.SECOND)) Put(0, m_szSeconds);
        return text.ToString();

        long Step(Unit unit, int count, string pattern, long carried, int perNext)
        {
            if (m_unitMax > unit)
            {
                if (count > 0) Put(count, pattern);
                else if (ZeroShown(unit)) Put(0, pattern);
                return 0;
            }
            if (m_unitMax == unit)
            {
                long n = carried + count;
                if (n > 0) Put(n, pattern);
                else if (m_unitMin >= unit) Put(0, pattern);
                return 0;
            }
            // With MINUTE as the largest unit, 1 day 2 hours arrives here as 24 + 2 and leaves as
            // 1560 minutes.
            return (carried + count) * perNext;
        }
    }
}

using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The saved state of one secretary: until when she is hired, whether the end of her last hire
/// is still to be announced, and the level of each of her abilities by position.
/// </summary>
public sealed class SecretarySave
{
    public const int ABILITY_START_LEVEL = 1;

    /// <summary>Any change: a hire, an ability level, the end of a hire. Raised before <see cref="onHired"/>.</summary>
    public static EventEx.Type<SecretarySave> onChanged;

    /// <summary>A hire was made.</summary>
    public static EventEx.Type<SecretarySave> onHired;

    public int m_iSecretaryID;
    public DateTime m_dateEndHired = DateTime.MinValue;
    public bool m_isHiredBefore;
    public List<int> m_lstAbilityLevels = new();

    static SecretarySave() => Runtime.Booting += () =>
    {
        onChanged = default;
        onHired = default;
    };

    public SecretarySave(int argID, int argAbilityCount)
    {
        m_iSecretaryID = argID;
        for (int i = 0; i < argAbilityCount; i++) m_lstAbilityLevels.Add(ABILITY_START_LEVEL);
    }

    public int secretaryID => m_iSecretaryID;
    public DateTime hiredEndDate => m_dateEndHired;
    public IReadOnlyList<int> abilityLevels => levels;
    public bool isHired => m_dateEndHired > TimeManager.Now;

    // A record read back from storage may come without its list.
    List<int> levels => m_lstAbilityLevels ??= new List<int>();

    /// <summary>The level at a position; the start level where the list has none.</summary>
    public int GetAbilityLevel(int argIndex) => argIndex >= 0 && argIndex < levels.Count ? levels[argIndex] : ABILITY_START_LEVEL;

    /// <summary>Extends the hire by some minutes from the later of now and its current end.</summary>
    public bool Hire(int argMinutes)
    {
        var now = TimeManager.Now;
        var from = m_dateEndHired > now ? m_dateEndHired : now;
        // A damaged end date near the calendar's last day stops there instead of throwing.
        var span = TimeSpan.FromMinutes(argMinutes);
        m_dateEndHired = DateTime.MaxValue - from < span ? DateTime.MaxValue : from + span;
        m_isHiredBefore = true;
        onChanged.Call(this);
        onHired.Call(this);
        return true;
    }

    /// <summary>Raises the ability at a position by one level; false for a damaged (negative) level.</summary>
    public bool IncreaseAbilityLevel(int argIndex)
    {
        if (argIndex < 0) return false;
        var list = levels;
        while (list.Count <= argIndex) list.Add(ABILITY_START_LEVEL);
        int level = list[argIndex];
        if (level < 0) return false;
        list[argIndex] = level == int.MaxValue ? level : level + 1;
        onChanged.Call(this);
        return true;
    }

    /// <summary>Announces a hire that has ended since the last sweep; true when it did so now.</summary>
    public bool UpdateSecretary()
    {
        if (!m_isHiredBefore || isHired) return false;
        m_isHiredBefore = false;
        onChanged.Call(this);
        return true;
    }
}

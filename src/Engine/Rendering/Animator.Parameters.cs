/*
 * Holds the animator's named values, stored by a hash of the name so that callers can pass either
 * the name or an id obtained once from StringToHash. All setters go through Set, which fixes a
 * parameter's kind at its first use, and all getters through Get. Matches and ConsumeTrigger read
 * the same store to test a state's condition and to use up a trigger.
 */
namespace Kestrin.Engine;

public sealed partial class Animator
{
    enum Kind { Int, Bool, Float, Trigger }

    /// <summary>
    /// Each kind is held as a float, with 0 and 1 for bools and triggers; whole numbers are exact
    /// up to 16,777,216 in size.
    /// </summary>
    readonly Dictionary<int, (Kind kind, float value)> m_parameters = new();

    /// <summary>A stable id for a parameter name, the same in every run.</summary>
    public static int StringToHash(string name)
    {
        // The multiplication is meant to wrap at 32 bits, and the cast may give a negative id.
        // Names that hash alike would share one parameter.
        unchecked
        {
            uint h = 2166136261;
            foreach (char c in name) h = (h ^ c) * 16777619;
            return (int)h;
        }
    }

    public void SetInteger(string name, int value) => Set(Name(name), Kind.Int, value);
    public void SetInteger(int id, int value) => Set(id, Kind.Int, value);
    public void SetBool(string name, bool value) => Set(Name(name), Kind.Bool, value ? 1 : 0);
    public void SetBool(int id, bool value) => Set(id, Kind.Bool, value ? 1 : 0);
    public void SetFloat(string name, float value) => Set(Name(name), Kind.Float, value);
    public void SetFloat(int id, float value) => Set(id, Kind.Float, value);
    public void SetTrigger(string name) => Set(Name(name), Kind.Trigger, 1);
    public void SetTrigger(int id) => Set(id, Kind.Trigger, 1);
    public void ResetTrigger(string name) => Set(Name(name), Kind.Trigger, 0);
    public void ResetTrigger(int id) => Set(id, Kind.Trigger, 0);

    public int GetInteger(string name) => (int)Get(StringToHash(name));
    public int GetInteger(int id) => (int)Get(id);
    public bool GetBool(string name) => Get(StringToHash(name)) != 0;
    public bool GetBool(int id) => Get(id) != 0;
    public float GetFloat(string name) => Get(StringToHash(name));
    public float GetFloat(int id) => Get(id);

    static int Name(string name) => StringToHash(name);

    // A parameter keeps the kind it was first set with; a later set of another kind converts the
    // value into it (an int given to a bool reads as "not zero").
    void Set(int id, Kind kind, float value)
    {
        // For example, 2.7 set on an Int parameter is stored as 2, and 5 set on a Bool as 1; a
        // Float parameter takes the number as it is.
        if (m_parameters.TryGetValue(id, out var p) && p.kind != kind)
        {
            kind = p.kind;
            if (kind is Kind.Bool or Kind.Trigger) value = value != 0 ? 1 : 0;
            else if (kind == Kind.Int) value = MathF.Truncate(value);
        }
        m_parameters[id] = (kind, value);
    }

    /// <summary>
    /// A parameter that was never set reads as 0, or false, rather than failing.
    /// </summary>
    float Get(int id) => m_parameters.TryGetValue(id, out var p) ? p.value : 0;

    /// <summary>
    /// Compares for exact equality, and the state must have a parameter name.
    /// </summary>
    bool Matches(AnimatorState s) => Get(StringToHash(s.parameter!)) == s.equals;

    /// <summary>
    /// Reports a set trigger once: the value goes back to 0 while the kind is kept, so a further
    /// call returns false until it is set again.
    /// </summary>
    bool ConsumeTrigger(string parameter)
    {
        int id = StringToHash(parameter);
        if (!m_parameters.TryGetValue(id, out var p) || p.value == 0) return false;
        m_parameters[id] = (p.kind, 0);
        return true;
    }
}

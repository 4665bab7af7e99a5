namespace Kestrin;

/// <summary>Removal from the middle of a stack.</summary>
public static class StackExtensions
{
    /// <summary>Removes the item nearest the top that equals the value, keeping every other item in place.</summary>
    public static bool Remove<T>(this Stack<T>? source, T remValue)
    {
        if (source is not { Count: > 0 }) return false;
        var above = new Stack<T>();
        bool removed = false;
        while (source.Count > 0)
        {
            var item = source.Pop();
            if (EqualityComparer<T>.Default.Equals(item, remValue))
            {
                removed = true;
                break;
            }
            above.Push(item);
        }
        while (above.Count > 0) source.Push(above.Pop());
        return removed;
    }
}

namespace Kestrin;

/// <summary>Removals from the middle of a queue that keep the order of the rest.</summary>
public static class QueueExtensions
{
    /// <summary>Removes the first item equal to the value; false when none is.</summary>
    public static bool Remove<T>(this Queue<T>? source, T remValue)
    {
        if (source is not { Count: > 0 }) return false;
        bool removed = false;
        int count = source.Count;
        for (int i = 0; i < count; i++)
        {
            var item = source.Dequeue();
            if (!removed && EqualityComparer<T>.Default.Equals(item, remValue)) removed = true;
            else source.Enqueue(item);
        }
        return removed;
    }

    /// <summary>Removes every item contained in <paramref name="remValues"/>.</summary>
    public static void RemoveRange<T>(this Queue<T>? source, IEnumerable<T> remValues)
    {
        if (source is not { Count: > 0 }) return;
        var remove = remValues.ToList();
        int count = source.Count;
        for (int i = 0; i < count; i++)
        {
            var item = source.Dequeue();
            if (!remove.Contains(item)) source.Enqueue(item);
        }
    }

    /// <summary>Removes the item at a position (0 = head); nothing for a missing queue or an index out of range.</summary>
    public static void RemoveAt<T>(this Queue<T>? queue, int index)
    {
        if (queue is null || index < 0 || index >= queue.Count) return;
        int count = queue.Count;
        for (int i = 0; i < index; i++) queue.Enqueue(queue.Dequeue());
        queue.Dequeue();
        for (int i = index + 1; i < count; i++) queue.Enqueue(queue.Dequeue());
    }

    /// <summary>Moves the head item to the tail; an empty queue throws.</summary>
    public static void MoveHeadToTail<T>(this Queue<T>? source)
    {
        if (source is null) return;
        source.Enqueue(source.Dequeue());
    }
}

namespace Quennoby.Engine;

/// <summary>A set that only the engine changes, and that can be walked without garbage.</summary>
public sealed class Members<T>
{
    private readonly HashSet<T> items = [];

    public int Count => items.Count;

    /// <summary>Rises whenever a member comes, goes or is altered.</summary>
    public int Version { get; private set; }

    public HashSet<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    internal void Add(T item)
    {
        if (items.Add(item)) MarkChanged();
    }

    internal void Remove(T item)
    {
        if (items.Remove(item)) MarkChanged();
    }

    internal void MarkChanged() => Version++;
}

namespace Quennoby.Desktop;

/// <summary>The graphics card's copies of things, made when first asked for and freed once nobody asks any more.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make) : IDisposable where TSource : class where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> used = [];

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            if (!copies.TryGetValue(source, out var copy)) copies[source] = copy = make(source);
            return copy;
        }
    }

    public void ForgetUse() => used.Clear();

    /// <summary>Frees every copy but those of the sources given.</summary>
    public void KeepOnly(IEnumerable<TSource?> sources)
    {
        ForgetUse();
        foreach (var source in sources)
        {
            if (source is not null && copies.ContainsKey(source)) used.Add(source);
        }
        Sweep();
    }

    /// <summary>Frees what has not been asked for since the last sweep or <see cref="ForgetUse"/>.</summary>
    public void Sweep()
    {
        foreach (var (source, copy) in copies)
        {
            if (used.Contains(source)) continue;
            copy.Dispose();
            copies.Remove(source);
        }
        ForgetUse();
    }

    public void Dispose()
    {
        ForgetUse();
        Sweep();
    }
}

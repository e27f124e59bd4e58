namespace Yardbird.Desktop.Rendering;

/// <summary>Keeps the graphics card's copies of things for as long as they are asked for.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> wanted = [];

    public int Count => copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            Keep(source);
            if (!copies.TryGetValue(source, out var copy))
                copies[source] = copy = upload(source);
            return copy;
        }
    }

    public void Keep(TSource source) => wanted.Add(source);

    public bool Holds(TSource source) => copies.ContainsKey(source);

    /// <summary>Frees whatever has been neither asked for nor kept since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, copy) in copies)
            if (!wanted.Contains(source))
            {
                copy.Dispose();
                copies.Remove(source);
            }
        wanted.Clear();
    }

    public void Dispose()
    {
        wanted.Clear();
        Sweep();
    }
}

namespace Yardbird.Desktop.Rendering;

/// <summary>Keeps the graphics card's copies of things for as long as they are asked for.</summary>
/// <param name="lasts">Whether a copy is all that is left of its source, and so must stay as long as the cache.</param>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Func<TCopy, bool>? lasts = null)
    : IDisposable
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

    /// <summary>Frees whatever has been neither asked for nor kept since the last sweep, and does not last.</summary>
    public void Sweep() => FreeAllBut((source, copy) => wanted.Contains(source) || lasts?.Invoke(copy) == true);

    public void Dispose() => FreeAllBut((_, _) => false);

    private void FreeAllBut(Func<TSource, TCopy, bool> spared)
    {
        foreach (var (source, copy) in copies)
            if (!spared(source, copy))
            {
                copy.Dispose();
                copies.Remove(source);
            }
        wanted.Clear();
    }
}

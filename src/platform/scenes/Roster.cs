namespace Yardbird.Platform.Scenes;

/// <summary>
/// A system's members, in the order they joined, safe to change while it is walked: those that leave are skipped at
/// once, and those that join are reached at the end of the same walk.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => places.Count;

    /// <summary>
    /// Goes up whenever a member joins or leaves, so that a list made from the roster knows when to be made again.
    /// </summary>
    public int Changes { get; private set; }

    public void Add(T member)
    {
        if (slots.Count > 2 * Count)
            CloseGaps();
        if (!places.TryAdd(member, slots.Count))
            return;
        slots.Add(member);
        Changes++;
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return;
        slots[place] = null;
        Changes++;
    }

    public Walker GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || slots.Count == Count)
            return;
        slots.RemoveAll(static member => member is null);
        for (var i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    public struct Walker(Roster<T> roster) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < roster.slots.Count)
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}

namespace Yardbird.Game.Frontend;

/// <summary>
/// An event of a service that outlives screens. A listener goes when its owner does, so none need leave.
/// </summary>
public class AdvertEvent<T>
{
    private readonly List<(SceneElement Owner, Action<T> Call)> listeners = [];

    public void AddListener(SceneElement owner, Action<T> listener)
    {
        listeners.RemoveAll(static entry => !entry.Owner.Exists());
        listeners.Add((owner, listener));
    }

    /// <summary>Calls the listeners in the order in which they came.</summary>
    internal void Raise(T value)
    {
        foreach (var (owner, call) in listeners.ToArray())
            if (owner.Exists())
                call(value);
    }
}

/// <summary>One that carries nothing.</summary>
public sealed class AdvertEvent
{
    private readonly AdvertEvent<bool> inner = new();

    public void AddListener(SceneElement owner, Action listener) => inner.AddListener(owner, _ => listener());

    internal void Raise() => inner.Raise(true);
}

public sealed class PositionEvent : AdvertEvent<AdvertPosition>;

namespace Yardbird.Platform.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private PhysicsParts? physicsParts;

    public IReadOnlyList<Component> Components => components;

    internal PhysicsParts PhysicsParts => physicsParts ??= PhysicsParts.Of(components);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>
    /// Attaches a component. While a scene or template is being built, its handlers wait for the rest.
    /// </summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        physicsParts = null;
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, where its absence is a mistake in the scene.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then on each one above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then on those below it, hidden or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    public IEnumerable<T> AllInChildren<T>() => Tree().SelectMany(item => item.components.OfType<T>());

    /// <summary>Delivers a message to every component of this object that listens for it. Nobody has to.</summary>
    public void Send<TListener>(Action<TListener> message)
    {
        for (var i = 0; IsActive && i < components.Count; i++)
            if (components[i] is TListener listener)
                App.Log.Guard(components[i], listener, message);
    }

    /// <summary>Delivers a message to this object and then to each one above it.</summary>
    public void SendUpwards<TListener>(Action<TListener> message)
    {
        for (var item = this; item is not null; item = item.Parent)
            item.Send(message);
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        physicsParts = null;
    }
}

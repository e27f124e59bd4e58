namespace Yardbird.Platform.Scenes;

/// <summary>A named thing with a place in the world, ordered children, and components that give it behaviour.</summary>
public sealed partial class SceneObject : SceneElement
{
    internal SceneObject(App app, string name, SceneObject? parent)
    {
        App = app;
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layer.Default;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public App App { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>A new object starts on its parent's layer.</summary>
    public Layer Layer { get; set; }

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, and so is everything above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>
    /// Stays, with its children, when another scene is loaded. Only counts on an object without a parent.
    /// </summary>
    public bool OutlivesScene { get; set; }

    /// <summary>Will be gone by the end of this frame.</summary>
    internal bool IsDoomed
    {
        get => field || Parent?.IsDoomed == true;
        private set;
    }

    /// <summary>Shows or hides the object with everything below it. Hiding ends their routines.</summary>
    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of this frame, or after that much game time.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (afterSeconds <= 0)
            IsDoomed = true;
        App.World.Doom(this, afterSeconds);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Bury();
        Siblings.Remove(this);
    }

    private void Bury()
    {
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.Bury();
        IsDestroyed = true;
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        // Every flag is settled before any handler runs, so a handler never sees a half-switched tree.
        using var batch = App.World.Components.Batch();
        SpreadActivity();
    }

    private bool ShouldBeActive => IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);

    private void SpreadActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        foreach (var component in components)
            component.ObjectSwitched();
        foreach (var child in children)
            child.SpreadActivity();
    }
}

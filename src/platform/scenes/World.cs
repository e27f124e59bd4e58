namespace Yardbird.Platform.Scenes;

/// <summary>All of an app's objects: where they are made, found and destroyed.</summary>
public sealed class World(App app)
{
    private const string CopySuffix = "(Clone)";

    private readonly PriorityQueue<SceneElement, (double Time, long Turn)> doomed = new();
    private long nextTurn;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every object, hidden or not, in hierarchy order. Slow: not for every frame.</summary>
    public IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.Tree());

    internal List<SceneObject> RootList { get; } = [];
    internal ComponentRunner Components { get; } = new();

    public SceneObject Create(string name, Vector3 position = default) =>
        new(app, name, null) { LocalPosition = position };

    /// <summary>
    /// Makes a copy of a template. Its created and enabled handlers have run on return, but not its started.
    /// </summary>
    public SceneObject Spawn(
        Template template,
        Vector3 position = default,
        Quaternion? rotation = null,
        SceneObject? parent = null
    )
    {
        using var batch = Components.Batch();
        var copy = new SceneObject(app, template.Name + CopySuffix, parent);
        copy.SetPose(position, rotation ?? Quaternion.Identity);
        template.Build(copy);
        return copy;
    }

    /// <summary>Builds several things as a scene is built: no handler runs until all of them stand.</summary>
    public void Build(Action build)
    {
        using var batch = Components.Batch();
        build();
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => Objects.FirstOrDefault(item => item.IsActive && item.Name == name);

    /// <summary>The active objects with that tag.</summary>
    public List<SceneObject> Tagged(string tag) => [.. Objects.Where(item => item.IsActive && item.Tag == tag)];

    /// <summary>The components of that kind on active objects.</summary>
    public List<T> All<T>() => [.. OnActiveObjects<T>()];

    public T? First<T>()
        where T : class => OnActiveObjects<T>().FirstOrDefault();

    internal void Doom(SceneElement element, float afterSeconds) =>
        doomed.Enqueue(element, (app.Clock.Time + afterSeconds, nextTurn++));

    internal void DestroyDoomed()
    {
        while (doomed.TryPeek(out _, out var due) && Clock.HasReached(app.Clock.Time, due.Time))
        {
            var element = doomed.Dequeue();
            (element as SceneObject)?.DestroyNow();
            (element as Component)?.DestroyNow();
        }
    }

    internal void DestroyScene() => DestroyRoots(root => !root.OutlivesScene);

    internal void DestroyEverything() => DestroyRoots(_ => true);

    private IEnumerable<T> OnActiveObjects<T>() =>
        Objects.Where(item => item.IsActive).SelectMany(item => item.Components.OfType<T>());

    private void DestroyRoots(Predicate<SceneObject> goes)
    {
        // Handlers may leave new objects behind on their way out; those go too.
        while (RootList.FindAll(goes) is { Count: > 0 } leaving)
        {
            using (Components.Batch())
                leaving.ForEach(root => root.SetActive(false));
            leaving.ForEach(root => root.DestroyNow());
        }

        var pending = doomed.UnorderedItems.Where(entry => entry.Element.Exists()).ToList();
        doomed.Clear();
        doomed.EnqueueRange(pending);
    }
}

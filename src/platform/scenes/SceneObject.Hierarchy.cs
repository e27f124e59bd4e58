namespace Yardbird.Platform.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; later widgets are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? App.World.RootList;

    public SceneObject CreateChild(string name, Vector3 localPosition = default) =>
        new(App, name, this) { LocalPosition = localPosition };

    /// <summary>Moves the object to the end of another's children, or to the top level.</summary>
    /// <param name="keepWorldPose">Stay put in the world; otherwise the local values stay and the object jumps.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} can't become a child of {parent}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.Scale ?? Vector3.One);
        }
        RefreshActivity();
    }

    /// <summary>This is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first object of that name anywhere below this one, hidden or not.</summary>
    public SceneObject? Find(string name) => Tree().Skip(1).FirstOrDefault(item => item.Name == name);

    /// <summary>This object and everything below it, hidden or not, each parent before its children.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                waiting.Push(next.children[i]);
        }
    }
}

namespace Yardbird.Platform.Physics;

/// <summary>
/// A solid shape or a trigger volume that follows its object's place, rotation and scale. It needs no rigid body to
/// report contacts: see <see cref="Contact"/> for who hears what.
/// </summary>
public abstract class Collider : Component, IMovementWatcher
{
    private Shape shape;

    private protected Collider() => Proxy = new(this);

    /// <summary>The shape's middle, in the object's own space.</summary>
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A volume that things pass through, reporting to the trigger listeners.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Reports contacts as a solid does, but stops and pushes nothing: for fists, blades and bullets.
    /// </summary>
    public bool IsGhost
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The nearest rigid body on this object or above it.</summary>
    public RigidBody? Body
    {
        get
        {
            for (var item = Object; item is not null; item = item.Parent)
                if (item.PhysicsParts.Body is { IsRunning: true } body)
                    return body;
            return null;
        }
    }

    public Bounds Bounds => Measure().Bounds;

    internal ColliderProxy Proxy { get; }

    /// <summary>The shape as of the last <see cref="Place"/>.</summary>
    internal ref readonly Shape Shape => ref shape;

    /// <summary>The rigid body that it was last placed with.</summary>
    internal RigidBody? Carrier { get; private set; }

    /// <summary>The outermost object above it with a rigid body or a character controller.</summary>
    internal SceneObject? Figure { get; private set; }

    /// <summary>Where its centre was at the last physics step.</summary>
    internal Vector3 LastCentre { get; set; }

    internal bool IsDynamic => Carrier is { IsKinematic: false };

    /// <summary>Stands in the way of characters and falling bodies.</summary>
    internal bool IsObstacle => !IsTrigger && !IsGhost && !(IsSwept && Proxy.IsMover && !IsDynamic);

    /// <summary>Finds what lay along its way since the last step, not only what is at the end of it.</summary>
    internal virtual bool IsSwept => false;

    /// <summary>The nearest point of the shape; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    void IMovementWatcher.Moved() => Invalidate();

    internal abstract Shape Measure();

    internal void Invalidate()
    {
        if (IsRunning)
            App.Physics.Index.Invalidate(this);
    }

    internal void Place()
    {
        shape = Measure();
        Figure = null;
        for (var item = Object; item is not null; item = item.Parent)
            if (item.PhysicsParts.IsFigure)
                Figure = item;
        CarryBy(Figure is null ? null : Body);
    }

    /// <summary>Parts of one thing never touch each other.</summary>
    internal bool IsKinOf(Collider other) =>
        Figure is null && other.Figure is null
            ? Object.IsWithin(other.Object) || other.Object.IsWithin(Object)
            : Figure == other.Figure;

    protected override void OnEnabled()
    {
        Object.Watch(this);
        LastCentre = Object.ToWorld(Centre);
        Invalidate();
    }

    protected override void OnDisabled()
    {
        Object.Unwatch(this);
        App.Physics.Index.Remove(this);
        CarryBy(null);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Carrier?.Rebuild();
        Invalidate();
    }

    private void CarryBy(RigidBody? body)
    {
        if (body == Carrier)
            return;
        Carrier?.Drop(this);
        Carrier = body;
        Carrier?.Carry(this);
    }
}

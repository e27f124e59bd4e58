namespace Yardbird.Platform.Scenes;

/// <summary>
/// Told when an object's place in the world goes stale. It is told again only after that place was read.
/// </summary>
internal interface IMovementWatcher
{
    void Moved();
}

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is worked out only when asked for. Below a stale object, everything is stale.
    private bool isStale = true;
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private List<IMovementWatcher>? watchers;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Fresh().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverse() * value);
    }

    /// <summary>The scales down the hierarchy, multiplied axis by axis: a turned child is never sheared.</summary>
    public Vector3 Scale => Fresh().worldScale;

    /// <summary>The compass heading. Setting it stands the object upright.</summary>
    public float Yaw
    {
        get => Angles.YawOf(Forward);
        set => Rotation = Rotations.Yaw(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);
    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation);
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        (localPosition, localRotation) = (position, rotation);
        MarkMoved();
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Position + worldRotation.Rotate(localPoint * worldScale);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Rotation.Inverse().Rotate(worldPoint - worldPosition), worldScale);

    public float DistanceTo(SceneObject other) => Position.DistanceTo(other.Position);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(pitch, yaw, roll));

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Looking(point - Position);
    }

    /// <summary>Looks at a point while staying upright.</summary>
    public void Face(Vector3 point) => LookAt(point with { Y = Position.Y });

    internal void Watch(IMovementWatcher watcher) => (watchers ??= []).Add(watcher);

    internal void Unwatch(IMovementWatcher watcher) => watchers?.Remove(watcher);

    private void MarkMoved()
    {
        if (isStale)
            return;
        isStale = true;
        for (var i = 0; i < watchers?.Count; i++)
            watchers[i].Moved();
        foreach (var child in children)
            child.MarkMoved();
    }

    private SceneObject Fresh()
    {
        if (!isStale)
            return this;
        isStale = false;
        if (Parent is null)
            (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
        else
        {
            worldPosition = Parent.ToWorld(localPosition);
            worldRotation = Parent.worldRotation * localRotation;
            worldScale = Parent.worldScale * localScale;
        }
        return this;
    }

    /// <summary>Axis by axis; an axis scaled to nothing gives 0 rather than infinity.</summary>
    private static Vector3 Divide(Vector3 a, Vector3 by) =>
        new(by.X == 0 ? 0 : a.X / by.X, by.Y == 0 ? 0 : a.Y / by.Y, by.Z == 0 ? 0 : a.Z / by.Z);
}

namespace Yardbird.Platform.Physics;

/// <summary>
/// Makes the colliders on and below its object one body. A dynamic body falls and is pushed about, and setting its
/// object's pose puts it there; a kinematic one goes only where its object is moved.
/// </summary>
public sealed class RigidBody : Component
{
    private readonly List<Collider> colliders = [];

    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                Velocity = AngularVelocity = Vector3.Zero;
            Change(ref field, value);
        }
    }

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => Change(ref field, MathF.Max(value, 1e-3f));
    } = 1;
    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Nothing that it meets turns it; its object can still be turned.</summary>
    public bool FreezeRotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of its speed that a rebound keeps, from 0 to 1.</summary>
    public float Bounce
    {
        get;
        set => Change(ref field, Scalar.Clamp01(value));
    }
    public float Friction
    {
        get;
        set => Change(ref field, MathF.Max(value, 0));
    } = 0.6f;

    /// <summary>The rate, per second, at which it loses speed.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.5f;

    public Vector3 Velocity { get; set; }

    /// <summary>In degrees a second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal IReadOnlyList<Collider> Colliders => colliders;
    internal SimulatedBody? Simulated { get; set; }
    internal bool NeedsRebuild { get; set; }

    /// <summary>Pushes with so many newtons for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStepLength);

    /// <summary>As <see cref="AddForce"/>, along the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force) => AddForce(Object.Rotation.Rotate(force));

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>A force away from a blast, fading to nothing at its radius.</summary>
    /// <param name="lift">Pushes as if the blast lay this much lower, which throws things up.</param>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float lift = 0)
    {
        var share = radius > 0 ? Scalar.Clamp01(1 - Object.Position.DistanceTo(centre) / radius) : 1;
        var away = (Object.Position - centre + Vector3.Up * lift).Normalised();
        AddForce((away == Vector3.Zero ? Vector3.Up : away) * force * share);
    }

    internal void Rebuild() => NeedsRebuild = true;

    internal void Carry(Collider collider)
    {
        colliders.Add(collider);
        Rebuild();
    }

    internal void Drop(Collider collider)
    {
        colliders.Remove(collider);
        Rebuild();
    }

    protected override void OnEnabled()
    {
        App.Physics.Simulation.Bodies.Add(this);
        RegroupColliders();
    }

    protected override void OnDisabled()
    {
        App.Physics.Simulation.Remove(this);
        RegroupColliders();
    }

    private void RegroupColliders()
    {
        foreach (var collider in Object.AllInChildren<Collider>())
            collider.Invalidate();
    }

    private void Change<T>(ref T setting, T value)
    {
        NeedsRebuild |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}

namespace Yardbird.Game.Player;

/// <summary>A thrown rock. Where it first lands, it draws the nearest guard.</summary>
public sealed class RockScript : Component, IContactListener, ITriggerListener
{
    /// <summary>Time to get clear of the thrower.</summary>
    private const float ArmingSeconds = 0.2f;
    private const float SecondsOnGround = 2;
    private const float LongestFlight = 10;

    /// <summary>How far the noise carries.</summary>
    public float radius = 7;
    public LayerMask enemyMask = Layers.Enemy;

    private Collider shape = null!;
    private bool hasLanded;

    public void OnContactEnter(Contact contact)
    {
        if (hasLanded || contact.Object.Tag == Tags.Player)
            return;
        hasLanded = true;
        List<Collider> inEarshot = [];
        App.Physics.OverlapSphere(Object.Position, radius, inEarshot, enemyMask);
        var guards = inEarshot.Select(collider => collider.Object.Get<Enemy_Behaviour>());
        guards.FirstOrDefault(guard => guard is { Enabled: true, Death_Chk: false })?.Enemy_Called(Object, false);
        After(SecondsOnGround, Vanish);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Drum)
            GameManager.Instance?.SecondEnemyFunction();
    }

    protected override void OnStarted()
    {
        shape = Object.Require<SphereCollider>();
        After(ArmingSeconds, Arm);
        After(LongestFlight, Vanish);
    }

    /// <summary>A wall that comes sooner arms it sooner, or it would fly through.</summary>
    protected override void OnPhysicsStep()
    {
        const float StepsAhead = 3;
        if (shape.Enabled)
            return;
        var ahead = Object.Position + Object.Require<RigidBody>().Velocity * DeltaTime * StepsAhead;
        if (App.Physics.Linecast(Object.Position, ahead, out _, Layers.BlocksSight | Layers.Enemy))
            Arm();
    }

    private void Arm() => shape.Enabled = true;

    private void Vanish() => Object.Destroy();
}

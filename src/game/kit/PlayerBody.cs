namespace Yardbird.Game.Kit;

/// <summary>
/// The player as the world knows him: a capsule with its origin at the feet, and the way to his other parts.
/// </summary>
public sealed class PlayerBody : Component
{
    /// <summary>Further than this in one frame, he didn't walk: he was put there.</summary>
    private const float LongestStride = 1.5f;

    public float hitPoints = 100;

    private Vector3 lastPosition;

    /// <summary>He has been put somewhere else, and whatever follows him should cut rather than glide.</summary>
    public event Action? Teleported;

    public CharacterController Controller => field ??= Object.Require<CharacterController>();
    public Walker Walker => field ??= Object.Require<Walker>();
    public InputControl Input => field ??= Object.Require<InputControl>();
    public LookRig Look { get; set; } = null!;
    public CameraControl Camera { get; set; } = null!;
    public WeaponInventory Inventory => field ??= Object.GetInChildren<WeaponInventory>()!;
    public IronSights Sights => field ??= Object.GetInChildren<IronSights>()!;

    /// <summary>He has a weapon in hand, and holds it up to aim.</summary>
    public bool IsAiming => Input.zoomHold && !IsRestarting && Inventory.Current is { weapon.IsMelee: false };

    /// <summary>He is out of hit points, and takes no more orders.</summary>
    public bool IsRestarting => hitPoints <= 0;

    public override int Order => RunOrder.Late;

    /// <summary>
    /// Harm from anything at all. A mission keeps the player's health, and decides what a hit does, and so does a task
    /// mission; anywhere else he keeps it himself.
    /// </summary>
    /// <param name="attacker">Who did it, if anyone did.</param>
    /// <param name="isMelee">It was a blow rather than a shot or a blast.</param>
    public void TakeDamage(float amount, SceneObject? attacker = null, bool isMelee = false)
    {
        if (GameManager.Instance is { } mission)
            mission.ReceiveDamage(amount);
        else if (Object.Get<IHealthKeeper>() is { } keeper)
            keeper.TakeBlast(amount);
        else
            hitPoints -= amount;
    }

    /// <summary>Stands him somewhere else, at rest, with the view behind him.</summary>
    public void Teleport(Vector3 position, float yaw)
    {
        Object.SetPose(position, Rotations.Yaw(yaw));
        lastPosition = position;
        Walker.Halt();
        Look.FallInBehind(yaw);
        Teleported?.Invoke();
    }

    protected override void OnCreated() => lastPosition = Object.Position;

    protected override void OnLateFrame()
    {
        if (Object.Position.DistanceTo(lastPosition) > LongestStride)
            Teleport(Object.Position, Object.Yaw);
        lastPosition = Object.Position;
    }
}

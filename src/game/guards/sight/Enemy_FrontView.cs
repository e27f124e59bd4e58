namespace Yardbird.Game.Guards;

/// <summary>
/// A cone of sight of a guard, a camera or a police car. Its trigger box only says that the player is near; the
/// <see cref="WatchedGround"/> that fits in the box decides. The cone's parent is scaled to size it, and stands on
/// its owner.
/// </summary>
public sealed partial class Enemy_FrontView(BoxCollider box) : Component, ITriggerListener
{
    public const string FarCone = "FarCollision";
    public const string CloseCone = "CloseCollision";
    public const string FrontCone = "FC";
    public const string PoliceCar = "PoliceCar";

    private const float CameraRestsFor = 15;

    /// <summary>A body that is no taller than this is crouching.</summary>
    private const float TallestCrouch = 1.45f;

    /// <summary>The twin, which goes when this one does.</summary>
    public SceneObject? Other_Eye;

    /// <summary>What a camera shows in place of its cones while it has seen the player.</summary>
    public SceneObject? AlertEye;

    private EnemyCommonBehaviour? guard;
    private bool hasSeen;

    public WatchedGround Sight
    {
        get
        {
            var size = box.Size * Object.Scale;
            var halfAngle = size.Z > 0 ? MathF.Asin(Scalar.Clamp01(size.X / 2 / size.Z)) * Angles.ToDegrees : 0;
            return new(Scaler.Position, Scaler.Yaw, size.Z, halfAngle);
        }
    }

    /// <summary>Whether it would trip at all at present.</summary>
    public bool IsWatching => IsRunning && box.Enabled && guard is null or { IsWatching: true };

    private SceneObject Scaler => Object.Parent!;

    private bool IsCamera => Object.Tag == Tags.CameraCone;

    public static bool IsCrouching(Collider body) => body.Bounds.Size.Y <= TallestCrouch;

    public bool Sees(Vector3 feet, bool crouched) =>
        IsWatching
        && GameManager.Instance is not ({ IsPlayerHidden: true } or { isLevelComplete: true })
        && Sight.Covers(App.Physics, feet, crouched);

    /// <summary>Trips: alerts the owner, and is gone with its twin.</summary>
    public void Kill_Colliders()
    {
        Object.SendUpwards<IAlertable>(owner => owner.Alert());
        Object.Destroy();
        Other_Eye.IfExists()?.Destroy();
    }

    public void Cam_Alert()
    {
        ShowAlertEye(true);
        Object.SendUpwards<ISweeping>(camera => camera.StopMovement());
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == ObjectNames.Player)
            LookAt(other);
        else if (IsBlockedBy(other))
            Collapse();
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Name == ObjectNames.Player)
            LookAt(other);
        else if (IsBlockedBy(other))
            Shrink();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Name == ObjectNames.Player && IsCamera && hasSeen)
            Run(SwitchOn());
    }

    protected override void OnCreated() => guard = Object.GetInParents<EnemyCommonBehaviour>();

    private void LookAt(Collider player)
    {
        if (hasSeen || Object.Name is not (FarCone or CloseCone or FrontCone))
            return;
        hasSeen = Sees(player.Object.Position, IsCrouching(player));
        if (hasSeen && IsCamera)
            Cam_Alert();
        else if (hasSeen)
            Kill_Colliders();
    }

    /// <summary>A camera is blind for a while after the player has left, and then watches again.</summary>
    private IEnumerable<Wait> SwitchOn()
    {
        SwitchWithTwin<BoxCollider>(false);
        yield return Wait.Seconds(CameraRestsFor);
        SwitchWithTwin<BoxCollider>(true);
        ShowAlertEye(false);
        hasSeen = false;
        Object.SendUpwards<ISweeping>(camera => camera.StartMovement());
    }

    private void ShowAlertEye(bool shown)
    {
        SwitchWithTwin<MeshRenderer>(!shown);
        AlertEye?.SetActive(shown);
    }

    private void SwitchWithTwin<T>(bool on)
        where T : Component
    {
        Object.Get<T>()?.Enabled = on;
        Other_Eye.IfExists()?.Get<T>()?.Enabled = on;
    }
}

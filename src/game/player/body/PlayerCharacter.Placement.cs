namespace Yardbird.Game.Player;

// Where the figure stands and which way it faces.
public sealed partial class PlayerCharacter
{
    /// <summary>A turn closes most of the way in a tenth of a second, but is never a blur.</summary>
    private const float TurnRate = 16;
    private const float FastestTurn = 900;

    /// <summary>The capsule takes a kerb in one frame; the figure catches up at this rate.</summary>
    private const float KerbRate = 18;
    private const float SteepestRise = 1.1f;

    /// <summary>Anything faster is not a step but a move to somewhere else.</summary>
    private const float FastestOnFoot = 12;
    private const float SlowestSlide = 0.6f;
    private const float SpeedDamping = 0.04f;

    private Vector3 lastFooting;

    /// <summary>He looks where he aims and where he sees from; otherwise he looks where he goes.</summary>
    private bool FacesView =>
        kitPlayerBodyComponent.IsAiming || !CameraControlComponent.thirdPersonActive || IsSquareToTheView;

    private void AttachToLegs()
    {
        lastFooting = playerObj.Position;
        kitPlayerBodyComponent.Teleported += () =>
        {
            lastFooting = playerObj.Position;
            Object.SetLocalPose(default, Quaternion.Identity);
        };
        walkerComponent.Landed += _ => Sound(landingSound);
        walkerComponent.StanceChanged += () => Sound(stanceSound);
    }

    private void FollowBody()
    {
        // An action turns the figure. The body takes the turn over, so that the two always face one way.
        playerObj.Yaw = Object.Yaw;
        Object.LocalRotation = Quaternion.Identity;

        var step = playerObj.Position - lastFooting;
        lastFooting = playerObj.Position;
        if (step.Flat().Length() > FastestOnFoot * DeltaTime)
            return;
        SoftenKerb(step);
        KeepPace(step.Flat() / DeltaTime);
    }

    private void SoftenKerb(Vector3 step)
    {
        var isKerb = walkerComponent.IsGrounded && MathF.Abs(step.Y) > step.Flat().Length() * SteepestRise;
        var behind = Object.LocalPosition.Y - (isKerb ? step.Y : 0);
        Object.LocalPosition = Vector3.Up * Scalar.Lerp(behind, 0, Scalar.Decay(KerbRate, DeltaTime));
    }

    /// <summary>
    /// The gaits go by the ground really covered, so the feet don't slide along a wall or run against one.
    /// </summary>
    private void KeepPace(Vector3 velocity)
    {
        var own = playerObj.Rotation.Inverse().Rotate(velocity);
        anim.Set(PlayerParameters.ForwardSpeed, own.Length(), SpeedDamping);
        anim.Set(PlayerParameters.MoveX, own.X, SpeedDamping);
        anim.Set(PlayerParameters.MoveY, own.Z, SpeedDamping);
    }

    private void TurnBody()
    {
        if (walkerComponent.coverWalk)
            playerObj.LocalRotation = walkerComponent.coverRotation;
        else if (!CameraControlComponent.thirdPersonActive)
            playerObj.Yaw = lookRigComponent.Yaw;
        else if (WantedYaw() is { } yaw)
        {
            var gap = MathF.Abs(Angles.Delta(playerObj.Yaw, yaw));
            var turn = MathF.Min(gap * Scalar.Decay(TurnRate, DeltaTime), FastestTurn * DeltaTime);
            playerObj.Yaw = Angles.MoveTowards(playerObj.Yaw, yaw, turn);
        }
    }

    private float? WantedYaw()
    {
        if (GameManager.Instance is { isPunching: true, enemyToPunch: { } foe } && foe.Exists())
            return Angles.YawOf(foe.Position - playerObj.Position);
        if (FacesView)
            return lookRigComponent.Yaw;
        if (!walkerComponent.IsMoving)
            return null;
        // Sliding along a wall, he faces along it.
        var (wish, going) = (walkerComponent.Wish, walkerComponent.Velocity);
        var isSliding = going.Length() > SlowestSlide && Vector3.Dot(wish, going) > 0;
        return Angles.YawOf(isSliding ? going : wish);
    }
}

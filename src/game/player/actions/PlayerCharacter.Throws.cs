namespace Yardbird.Game.Player;

// The rock that lures and the grenade that hides. Each clip reports 0 as the hand lets go, and 1 at its end.
public sealed partial class PlayerCharacter
{
    private const float RockRange = 16;

    /// <summary>Over the ground, in metres a second. The throw goes as high as it must to get there.</summary>
    private const float RockSpeed = 13;
    private const float SmokeForcePerPower = 500;

    public Template rock = null!;
    public Template smokeGrenade = null!;
    public bool isThrowingRock;
    public bool isThrowingSmoke;

    private static bool IsAimingSmoke => SmokeGrenade.instance is { IsAiming: true };

    /// <summary>The spot in the middle of the view, or as far towards it as he can throw.</summary>
    public Vector3 RockTarget
    {
        get
        {
            var view = CameraControlComponent.Object;
            var besideHim =
                view.Position + view.Forward * Vector3.Dot(playerObj.Position - view.Position, view.Forward.Flat());
            return App.Physics.Raycast(besideHim, view.Forward, RockRange, out var hit, Layers.BlocksSight)
                ? hit.Point
                : besideHim + view.Forward * RockRange;
        }
    }

    public void ThrowRock()
    {
        if (IsOccupied || IsAimingSmoke)
            return;
        BeginAction(MoveStates.Cover, PlayerParameters.ThrowRock);
        isThrowingRock = true;
    }

    public void ThrowRockEvent(int throwStateVal)
    {
        const float ShortestFlight = 0.15f;
        if (throwStateVal != 0)
        {
            isThrowingRock = false;
            return;
        }
        var thrown = App.World.Spawn(rock, ThisSideOfWalls(rightHand.Position), playerObj.Rotation);
        var way = RockTarget - thrown.Position;
        var seconds = MathF.Max(ShortestFlight, way.Length() / RockSpeed);
        thrown.Require<RigidBody>().Velocity = way / seconds - App.Physics.Gravity * seconds / 2;
    }

    public void ThrowSmoke()
    {
        if (IsOccupied || App.Store.GetInt(StoreKeys.SmokeGrenades) <= 0)
            return;
        BeginAction(MoveStates.Cover, PlayerParameters.SmokeThrow);
        isThrowingSmoke = true;
        anim.Set(PlayerParameters.ThrowSmokeBool, true);
    }

    public void ThrowSmokeEvent(int value)
    {
        if (value != 0)
            SpendSmokeGrenade();
        else if (SmokeGrenade.instance is { } aimer)
        {
            var thrown = App.World.Spawn(
                smokeGrenade,
                ThisSideOfWalls(aimer.ShotPoint.Position),
                aimer.ShotPoint.Rotation
            );
            thrown.Require<RigidBody>().AddForce(thrown.Up * aimer.BlastPower * SmokeForcePerPower);
        }
    }

    private void SpendSmokeGrenade()
    {
        isThrowingSmoke = false;
        anim.Set(PlayerParameters.ThrowSmokeBool, false);
        App.Store.SetInt(StoreKeys.SmokeGrenades, Math.Max(1, App.Store.GetInt(StoreKeys.SmokeGrenades)) - 1);
        Hud.UpdateSmokeGrenade();
    }

    /// <summary>An arm that swings through a wall must not let go on the other side.</summary>
    private Vector3 ThisSideOfWalls(Vector3 hand)
    {
        var shoulders = playerObj.Position with { Y = hand.Y };
        var isBlocked = App.Physics.Linecast(shoulders, hand, out var wallHit, Layers.BlocksSight | Layers.Grille);
        return isBlocked ? shoulders.BlendedTo(wallHit.Point, 0.7f) : hand;
    }
}

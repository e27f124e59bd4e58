using Yardbird.Game.Player;

namespace Yardbird.Game.Escape;

/// <summary>
/// Keeps the camera out of walls and fences, and the player in its sight, on the same arm as the missions' camera:
/// while something stands in the way of the far point, the camera slips past it or comes in, as little as it must.
/// Bringing it the last of the way back out, once the way is clear, is the collision checker's work beside it.
/// </summary>
public sealed class Cam_Dis : Component
{
    /// <summary>Nearer than this to the far point, the camera is left for the checker to bring home.</summary>
    private const float Home = 0.01f;

    public SceneObject far_Pos = null!;

    /// <summary>The camera stands nearer than the far point because something is in the way.</summary>
    public bool moveBackCheck;

    private CameraBoom boom = null!;

    /// <summary>
    /// After the checker has eased the camera out, so that what it puts behind a wall comes straight back.
    /// </summary>
    public override int Order => RunOrder.Late + 3;

    protected override void OnCreated() => boom = new(App.Physics, Layers.Structure, Layers.Furniture, Layers.Grille);

    protected override void OnLateFrame()
    {
        if (DeltaTime <= 0 || Player_BehaviourController.Instance is not { } player)
            return;
        var seen = player.Player_Anim.Subject();
        var aim = Object.Parent!;
        var far = far_Pos.LocalPosition;
        // The rig trails him, and round a corner it may trail into the wall: the arm starts where he can reach.
        var pivot = boom.Towards(seen.Chest, aim.Position + aim.Rotation.Rotate(Vector3.Up * far.Y));
        var view = (Angles.YawOf(aim.Forward), Angles.PitchOf(aim.Forward));
        var lens = boom.Swing(pivot, view, -far.Z, far.X, seen, DeltaTime);
        moveBackCheck = lens.DistanceTo(far_Pos.Position) > Home;
        if (moveBackCheck)
            Object.Position = lens;
    }
}

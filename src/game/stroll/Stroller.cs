/*
 * Turns the stick by the camera's yaw into a wish, then eases velocity towards it and moves the
 * body each frame.
 */
namespace Yardbird.Game.Stroll;

/// <summary>Walks a character controller wherever the stick points, as the camera sees it.</summary>
public sealed class Stroller(CharacterController body, ChaseView view) : Component
{
    private const float WalkSpeed = 2.2f;
    private const float RunSpeed = 4.5f;
    private const float Acceleration = 28;
    private const float TurnSpeed = 720;

    private Vector3 velocity;
    private float fallSpeed;

    public bool IsHurrying { get; set; }

    protected override void OnFrame()
    {
        var stick = new Vector3(App.Input.Read(Axis.Horizontal), 0, App.Input.Read(Axis.Vertical));
        var wish = Rotations.Yaw(view.Yaw).Rotate(stick);
        velocity = velocity.MovedTowards(wish * (IsHurrying ? RunSpeed : WalkSpeed), Acceleration * DeltaTime);
        // Positive is downwards; on the ground it restarts from 0 but still gains one frame's
        // gravity, which keeps pressing the body down.
        fallSpeed = (body.IsGrounded ? 0 : fallSpeed) - App.Physics.Gravity.Y * DeltaTime;
        body.Move((velocity + Vector3.Down * fallSpeed) * DeltaTime);
        // A centred stick has no heading, so the object keeps its facing.
        if (wish != default)
            Object.Yaw = Angles.MoveTowards(Object.Yaw, Angles.YawOf(wish), TurnSpeed * DeltaTime);
    }
}

using static Yardbird.Game.Player.PlayerCharacterController;

namespace Yardbird.Content.Cast;

/// <summary>
/// How the stand-alone walker moves. He keeps facing ahead, so he strafes and walks backwards. His blends stand where
/// the stick puts them: its push counts twice, so a gait's place is where the stick gives it its speed.
/// </summary>
internal static class WalkerMachine
{
    /// <summary>His speed over the ground, for the crouch, which has no strafing of its own.</summary>
    public static readonly FloatParameter Speed = new("Speed");

    private const float Fade = 0.25f;

    public static StateMachine For(float walkingSpeed, float runningSpeed) =>
        new(
            "Walker",
            machine =>
            {
                machine.Declare(WalkRun, IsCrouch, Vertical, Horizontal, Speed);
                var body = machine.Layer();
                var walking = body.State("Walking", Strafing(walkingSpeed));
                var running = body.State("Running", Strafing(runningSpeed));
                var crouched = body.State("Crouched", Locomotion.Crouched(Speed, Footfalls));
                walking.To(running, [WalkRun], fade: Fade).To(crouched, [IsCrouch, !WalkRun], fade: Fade);
                running.To(walking, [!WalkRun, !IsCrouch], fade: Fade).To(crouched, [!WalkRun, IsCrouch], fade: Fade);
                crouched.To(walking, [!IsCrouch, !WalkRun], fade: Fade).To(running, [WalkRun], fade: Fade);
            }
        );

    private static AnimationClip Footfalls(AnimationClip gait) => gait.WithFootfalls<WalkerMotion>(m => m.Step());

    private static Motion Strafing(float speed) =>
        Locomotion.Strafing(Horizontal, Vertical, Footfalls, velocity => StickFor(velocity, speed));

    /// <summary>The push that moves him at this velocity, given that the push is along it and counts twice.</summary>
    private static Vector2 StickFor(Vector2 velocity, float speed)
    {
        var pace = velocity.Length();
        if (pace == 0)
            return default;
        var way = velocity / pace;
        return way * MathF.Sqrt(2 * pace / (speed * (MathF.Abs(way.X) + MathF.Abs(way.Y))));
    }
}

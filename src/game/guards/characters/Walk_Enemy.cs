/*
 * Each frame moves the guard forward while walks is set and turns him towards OtherEnemy once
 * turns is set. StayIdle, Salute and Move only switch those flags and fire the matching animation.
 */
namespace Yardbird.Game.Guards;

/// <summary>A guard in an opening shot, who walks, stops to salute someone and walks on.</summary>
public sealed class Walk_Enemy : Component
{
    public static readonly TriggerParameter Idling = new("Idle");
    public static readonly TriggerParameter Saluting = new("Salute");
    public static readonly TriggerParameter Walking = new("Walk");

    public const float Speed = 1;
    private const float TurnRate = 3;

    /// <summary>Whom he salutes.</summary>
    public SceneObject OtherEnemy = null!;

    /// <summary>What he walks on towards.</summary>
    public SceneObject OtherObj = null!;

    private bool walks = true;
    private bool turns;

    private Animator Animator => Object.GetInChildren<Animator>()!;

    public void StayIdle()
    {
        walks = false;
        Animator.Fire(Idling);
    }

    public void Salute()
    {
        StayIdle();
        turns = true;
        Animator.Fire(Saluting);
    }

    public void Move()
    {
        walks = true;
        // Salute leaves turns on, so swapping the target makes him swing round to OtherObj while
        // walking; without an earlier Salute he keeps his heading.
        OtherEnemy = OtherObj;
        Animator.Fire(Walking);
    }

    protected override void OnFrame()
    {
        if (walks)
            Object.Translate(Vector3.Forward * Speed * DeltaTime);
        // Closes a share of the remaining angle, so the turn slows as it nears its end: a 0.02 s
        // frame covers 6% of it.
        if (turns)
            Object.Yaw = Angles.Lerp(
                Object.Yaw,
                Angles.YawOf(OtherEnemy.Position - Object.Position),
                TurnRate * DeltaTime
            );
    }
}

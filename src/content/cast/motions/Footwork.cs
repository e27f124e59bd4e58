namespace Yardbird.Content.Cast.Motions;

/// <summary>Keeps the feet of someone whom an agent walks in step with the ground, through a speed parameter.</summary>
public sealed class Footwork(NavigationAgent agent, Rig rig, Animator animator, FloatParameter speed) : Component
{
    private const float SpeedDamping = 0.08f;

    protected override void OnFrame() => animator.Set(speed, rig.Pace(agent.Velocity.Length()), SpeedDamping);
}

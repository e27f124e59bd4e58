namespace Yardbird.Game.Core;

/// <summary>Someone in a film who walks to one place, lies low there for a while, and goes on to another.</summary>
public sealed class CutscenePlayer : Component
{
    public static readonly BoolParameter Hide = new("Hide");

    private const float HidingSeconds = 3;

    public SceneObject fPoint = null!;
    public SceneObject spoint = null!;

    /// <summary>He is on his way to the second place.</summary>
    public bool check;

    private Animator animator = null!;
    private NavigationAgent agent = null!;
    private Routine? hiding;

    protected override void OnStarted()
    {
        animator = Object.GetInChildren<Animator>() ?? throw new InvalidOperationException($"{Object} has no figure.");
        agent = Object.Require<NavigationAgent>();
        agent.SetDestination(fPoint.Position);
    }

    protected override void OnFrame()
    {
        if (!check && agent.RemainingDistance == 0 && hiding is not { IsRunning: true })
            hiding = Run(LieLow());
    }

    private IEnumerable<Wait> LieLow()
    {
        animator.Set(Hide, true);
        yield return Wait.Seconds(HidingSeconds);
        check = true;
        animator.Set(Hide, false);
        agent.SetDestination(spoint.Position);
    }
}

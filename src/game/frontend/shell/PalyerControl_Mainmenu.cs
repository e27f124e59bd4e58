namespace Yardbird.Game.Frontend;

/// <summary>
/// The little play behind the menu: an inmate creeps up on a guard, takes him down, and finds himself a seat.
/// </summary>
public sealed class PalyerControl_Mainmenu : Component
{
    /// <summary>The value of <see cref="Stealth"/> while he stands. It is 0 while he creeps.</summary>
    public const float Standing = 0.5f;

    /// <summary>How far short of the second waypoint the takedown begins.</summary>
    public const float Reach = 0.85f;

    public static readonly FloatParameter Stealth = new(nameof(Stealth));
    public static readonly TriggerParameter StealthKill = new(nameof(StealthKill));
    public static readonly TriggerParameter StealthAttack = new(nameof(StealthAttack));
    public static readonly TriggerParameter Sitting = new(nameof(Sitting));

    private const float BlendSeconds = 1.5f;
    private const float Arrived = 0.01f;
    private const float StalkingSpeed = 1;
    private const float SettlingRate = 1.2f;

    /// <summary>
    /// The play's beats: up behind the guard, the creep into reach, a while out of sight and the rest of the stalk,
    /// away from the body, two strolls across the yard, and over to the bench.
    /// </summary>
    private const float ApproachSeconds = 7;
    private const float CreepSeconds = 3;
    private const float UnseenSeconds = 2;
    private const float StalkEndsAfter = 5;
    private const float AwaySeconds = 5;
    private const float FirstStrollSeconds = 7;
    private const float SecondStrollSeconds = 10;
    private const float ToTheBenchSeconds = 10;

    public Animator Anim = null!;
    public NavigationAgent agent = null!;
    public Vector3[] destPoints = [];

    /// <summary>The guard.</summary>
    public SceneObject Stealth_Aim = null!;
    public SceneObject Skin = null!;
    public SceneObject EndPosSitting = null!;

    private bool isStalking;
    private float animSpeed;
    private float startValue;
    private float endValue;
    private float blendTime;

    public bool sittingCheck { get; private set; }

    protected override void OnStarted() => Run(Script());

    protected override void OnFrame()
    {
        if (sittingCheck)
            Settle();
        else if (isStalking)
            Stalk();
        else if (agent.RemainingDistance <= Arrived && endValue != Standing)
            LerpValue(Standing);

        blendTime += DeltaTime;
        animSpeed = float.Lerp(startValue, endValue, MathF.Min(blendTime / BlendSeconds, 1));
        Anim.Set(Stealth, animSpeed);
    }

    private IEnumerable<Wait> Script()
    {
        yield return Wait.NextFrame;
        yield return GoTo(0, ApproachSeconds);
        isStalking = true;
        yield return GoTo(1, CreepSeconds);
        Skin.SetActive(false);
        yield return Wait.Seconds(UnseenSeconds);
        Skin.SetActive(true);
        yield return Wait.Seconds(StalkEndsAfter);
        isStalking = false;
        yield return GoTo(2, AwaySeconds);
        Stealth_Aim.Destroy();
        yield return GoTo(3, FirstStrollSeconds);
        yield return GoTo(4, SecondStrollSeconds);
        yield return GoTo(5, ToTheBenchSeconds);
        sittingCheck = true;
        Anim.Fire(Sitting);
        agent.Enabled = false;
    }

    private Wait GoTo(int point, float seconds)
    {
        agent.SetDestination(destPoints[point]);
        LerpValue(0);
        return Wait.Seconds(seconds);
    }

    private void LerpValue(float target) => (startValue, endValue, blendTime) = (animSpeed, target, 0);

    private void Stalk()
    {
        Object.Face(Stealth_Aim.Position);
        if (agent.RemainingDistance > Reach)
        {
            Object.Translate(Vector3.Forward * StalkingSpeed * DeltaTime);
            return;
        }
        isStalking = false;
        // The two clips are made for a fixed distance, so he must not drift on.
        agent.Warp(Object.Position);
        agent.ClearPath();
        Anim.Fire(StealthKill);
        Stealth_Aim.GetInChildren<Animator>()?.Fire(StealthAttack);
    }

    private void Settle()
    {
        var share = MathF.Min(DeltaTime * SettlingRate, 1);
        Object.SetPose(
            Vector3.Lerp(Object.Position, EndPosSitting.Position, share),
            Quaternion.Slerp(Object.Rotation, EndPosSitting.Rotation, share)
        );
    }
}

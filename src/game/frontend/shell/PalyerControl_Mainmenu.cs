namespace Yardbird.Game.Frontend;

/// <summary>The little play behind the menu: an inmate creeps up on a guard, takes him down, and finds himself a seat.</summary>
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
        yield return GoTo(0, seconds: 7);
        isStalking = true;
        yield return GoTo(1, seconds: 3);
        Skin.SetActive(false);
        yield return Wait.Seconds(2);
        Skin.SetActive(true);
        yield return Wait.Seconds(5);
        isStalking = false;
        yield return GoTo(2, seconds: 5);
        Stealth_Aim.Destroy();
        yield return GoTo(3, seconds: 7);
        yield return GoTo(4, seconds: 10);
        yield return GoTo(5, seconds: 10);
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

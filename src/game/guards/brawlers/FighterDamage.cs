namespace Yardbird.Game.Guards;

/// <summary>A brawler's body, to the player's fists: a blow plays a hit and staggers him, once at a time.</summary>
public sealed class FighterDamage : MissionComponent, ITriggerListener
{
    /// <summary>"Fighter_State" as a blow lands.</summary>
    public const float StaggerState = 2.5f;

    private const float Recovers = 0.2f;

    public ParticleEmitter particle = null!;
    public bool playerHit;

    /// <summary>How long a blow keeps him staggering.</summary>
    public float hitTime = 0.6f;

    private Animator anim = null!;

    public void OnTriggerEnter(Collider other)
    {
        var name = other.Object.Name;
        var isStrike = name == ObjectNames.RightHand || (name == ObjectNames.LeftHand && Manager.isPunching);
        // His own fists go by the same names, and pass through him as he swings.
        if (!isStrike || other.Object.IsWithin(Object.Parent!))
            return;
        particle.Play();
        if (!playerHit)
            Run(HitReaction());
    }

    protected override void OnStarted() => anim = Object.Parent!.GetInChildren<Animator>()!;

    private IEnumerable<Wait> HitReaction()
    {
        playerHit = true;
        anim.Set(BrawlerParameters.Fighter_State, StaggerState);
        yield return Wait.Seconds(hitTime);
        anim.Set(BrawlerParameters.Fighter_State, 0);
        yield return Wait.Seconds(Recovers);
        playerHit = false;
        anim.Set(BrawlerParameters.Fighter_State, 1);
    }
}

namespace Yardbird.Game.Guards;

/// <summary>
/// The guard dog of the escape's stages. He lies or stands, or walks his points with a pause at each; he notices the
/// player by distance alone, runs him down and bites while he is in reach, staggers when struck and dies of his wounds.
/// </summary>
public sealed class DogBehaviour : Component, IAlertable, IHittable, IContactListener
{
    public const float NoticesWithin = 6;
    public const float BiteReach = 1.075f;

    private const float ChaseSpeed = 3;
    private const float PatrolSpeed = 1;
    private const float ArrivedWithin = 0.1f;
    private const float PauseStoppingDistance = 0.8f;
    private const float PauseSeconds = 2.5f;
    private const float BitesEvery = 3;
    private const float StaggerSeconds = 0.5f;
    private const float BulletGateRearms = 0.5f;
    private const float LiesFor = 2.5f;
    private const float RunClipSpeed = 0.75f;
    private const float HitClipSpeed = 1.5f;

    private static readonly IReadOnlyDictionary<string, float> Damages = new Dictionary<string, float>
    {
        [ObjectNames.RightHand] = 25,
        [ObjectNames.Bar] = 30,
        [ObjectNames.PlayerBullet] = 40,
        [ObjectNames.LeftHand] = 0,
    };

    public enum StartBehviour
    {
        Idle,
        Walking,
    }

    public SceneObject? Player;
    public ParticleEmitter? BloodEffect;
    public StartBehviour SB;
    public bool Alert_Chk;

    /// <summary>The bite: its object is named for the player to know it.</summary>
    public Collider Jaw = null!;

    public SceneObject[] Des = [];

    /// <summary>A bark, a bite, a yelp and a death.</summary>
    public IReadOnlyList<AudioClip> DogSounds = [];

    public Animator Anim = null!;
    public NavigationAgent Nav = null!;
    public AudioSource AS = null!;
    public BoxCollider Body = null!;

    private bool Walk,
        Run_Chk,
        Hit_Chk,
        Death_Chk;
    private bool Col_Chk = true;
    private int Des_No;
    private float health = 100;

    public bool IsDead => Death_Chk;

    /// <summary>Runs at the player. He does not ask whether he was already after him.</summary>
    public void Alert()
    {
        Walk = false;
        Anim.CrossFade("Run");
        Anim.Speed = RunClipSpeed;
        (Nav.Speed, Nav.StoppingDistance) = (ChaseSpeed, BiteReach);
        Alert_Chk = true;
        Sound(0);
    }

    public void Hit()
    {
        Hit_Chk = true;
        BloodEffect?.Play();
        Anim.CrossFade("Hit");
        Anim.Speed = HitClipSpeed;
        StopAllRoutines();
        After(StaggerSeconds, () => (Hit_Chk, Run_Chk) = (false, false));
    }

    public void Active_Jaw() => Jaw.Enabled = true;

    public void Deactive_Jaw() => Jaw.Enabled = false;

    public void OnContactEnter(Contact contact)
    {
        var name = contact.Object.Name;
        var isBullet = name == ObjectNames.PlayerBullet;
        var isBlow = Col_Chk && contact.Object.Root.Tag == Tags.Player && Damages.ContainsKey(name);
        if (!isBullet && !isBlow)
            return;
        // A left hand's blow is spent on him but does him no harm, so he doesn't even flinch.
        if (Damages[name] > 0)
            Dog_Health(Damages[name]);
        if (isBullet)
            After(BulletGateRearms, () => Col_Chk = true);
        contact.Other.Enabled = false;
    }

    public void Dog_Health(float Damage)
    {
        if (health > 0)
        {
            health -= Damage;
            if (health > 0)
            {
                Hit();
                Sound(2);
                return;
            }
        }
        Die();
    }

    protected override void OnStarted()
    {
        Player ??= App.World.Find(ObjectNames.Player);
        (Des_No, Walk, Col_Chk) = (0, true, true);
        if (SB == StartBehviour.Walking && Des.Length > 0)
        {
            Anim.Play("Walk");
            Nav.Speed = PatrolSpeed;
            Nav.SetDestination(Des[0].Position);
        }
        else
            Anim.Play(App.Random.Value() < 0.5f ? "IdleA" : "ProneIdle");
        health = 100;
        Object.SetParent(null);
        Jaw.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (DeltaTime <= 0 || !Player.Exists())
            return;
        var distance = Object.DistanceTo(Player);
        if (distance < NoticesWithin && !Alert_Chk)
            Alert();
        if (SB == StartBehviour.Walking && !Alert_Chk && Walk && Nav.RemainingDistance <= ArrivedWithin)
        {
            Run(Stay_Idle());
            Walk = false;
        }
        if (Hit_Chk || Death_Chk)
        {
            Nav.Speed = 0;
            return;
        }
        if (distance < BiteReach && Alert_Chk)
        {
            if (!Run_Chk)
                Run(Attack());
            Run_Chk = true;
        }
        else if (distance > BiteReach && Run_Chk)
        {
            StopAllRoutines();
            Anim.CrossFade("Run");
            Anim.Speed = RunClipSpeed;
            Nav.Speed = ChaseSpeed;
            Run_Chk = false;
            Sound(0);
        }
        if (Alert_Chk)
        {
            Nav.SetDestination(Player.Position);
            Object.Face(Player.Position);
        }
    }

    private IEnumerable<Wait> Attack()
    {
        Anim.CrossFade("Graze");
        Anim.Speed = 1;
        Sound(1);
        Active_Jaw();
        yield return Wait.Seconds(BitesEvery);
        Run(Attack());
    }

    private IEnumerable<Wait> Stay_Idle()
    {
        // He walks on with the stopping distance he came with: keeping the pause's would stop him short of his next
        // point, where he would wait to arrive for good. A chase that began meanwhile keeps its own.
        var walkingStop = Nav.StoppingDistance;
        Nav.StoppingDistance = PauseStoppingDistance;
        Anim.CrossFade("IdleA");
        Nav.Speed = 0;
        yield return Wait.Seconds(PauseSeconds);
        if (!Alert_Chk)
            Nav.StoppingDistance = walkingStop;
        Des_No = (Des_No + 1) % Des.Length;
        Nav.SetDestination(Des[Des_No].Position);
        Anim.CrossFade("Walk");
        Nav.Speed = PatrolSpeed;
        Walk = true;
    }

    private void Die()
    {
        StopAllRoutines();
        Anim.CrossFade("FallDown");
        Anim.Speed = 1;
        Sound(3);
        Death_Chk = true;
        Body.Enabled = false;
        Jaw.Enabled = false;
        Object.Destroy(LiesFor);
    }

    private void Sound(int index)
    {
        if (Constants.isSoundOn() && index < DogSounds.Count)
            AS.PlayOneShot(DogSounds[index]);
    }
}

namespace Yardbird.Game.Guards;

/// <summary>
/// What every human guard has and does: his weapon, health and body parts, and how he is alerted, fights and dies.
/// None of it needs a mission controller.
/// </summary>
public abstract partial class EnemyCommonBehaviour : Component, IAlertable, IHittable
{
    public const float FullHealth = 100;

    /// <summary>The name of an officer whom a camera has called. He doesn't count as a kill.</summary>
    public const string PatrolOfficer = "PatrolOfficer";

    private const float GaitEasing = 7.5f;
    private const float SettledGait = 0.005f;

    private float EnemyLastState_Var;

    /// <summary>The kind of weapon.</summary>
    public enum State
    {
        Unarmed,
        Knife_Or_Rod,
        Pistol,
        Rifle,
    }

    public enum Enemy_Behavior
    {
        Attacking,
        Running,
        Idle_Walk,
        Alert,
        Idle,
        ProShooter,
        LaserShooters,
    }

    public State EnemyType;
    public Enemy_Behavior Enemy_CurrentState = Enemy_Behavior.Idle;
    public float EnemyHealth = FullHealth;

    /// <summary>Which of his rifles a rifleman carries.</summary>
    public int Weapon_No;

    /// <summary>He has a list of waypoints to walk.</summary>
    public bool isPointToPointMovement;

    /// <summary>That walk is under way.</summary>
    public bool walk;

    /// <summary>He is alerted. Only the mission's stand-down clears it.</summary>
    public bool Alert_Chk;

    /// <summary>He is dead.</summary>
    public bool Death_Chk;

    public bool enemyGrabbedFromBehind;

    /// <summary>He stands puzzled, open to a silent kill.</summary>
    public bool stealthScenario;

    /// <summary>One of a stage's first guards, who neither patrols nor minds being brushed against.</summary>
    public bool First_Enemy;

    /// <summary>Picked for a stealth kill, so that he doesn't walk on.</summary>
    public bool Victim;

    /// <summary>His death is the main task of a later stage.</summary>
    public bool isMainEnemy;

    /// <summary>His markers over his head, hidden as he is taken down.</summary>
    public SceneObject? Canvas;

    /// <summary>The mark over his head by which the first lesson points him out.</summary>
    public SceneObject? lessonMarker;

    public bool isProShooter;
    public bool isLaserShooter;

    /// <summary>The gait that he is easing into: 0 stands, 0.5 walks and 1 runs.</summary>
    public float EnemyCurrentState_Var;

    /// <summary>The points of his patrol, where a stage's spawner has given him one.</summary>
    public SceneObject[] Enemy_Destinations = [];

    /// <summary>The player's body. A mission supplies it; elsewhere whoever spawns the guard does.</summary>
    public SceneObject? Player;

    /// <summary>His long cone of sight, until it is tripped.</summary>
    public SceneObject? Enemy_E;

    /// <summary>The short cone right in front of him, which never changes size.</summary>
    public SceneObject? FC;

    /// <summary>The volume in which he greets a player who is dressed as a policeman.</summary>
    public SceneObject? policaManLocator;

    public Animator Enemy_Anim = null!;
    public NavigationAgent EnemyNav = null!;
    public BoxCollider bodyCollider = null!;
    public AudioSource voice = null!;

    /// <summary>In the order of <see cref="GuardSound"/>.</summary>
    public IReadOnlyList<AudioClip> EnemySounds = [];

    public Collider Hand1 = null!;
    public Collider Hand2 = null!;

    /// <summary>What the swing of <see cref="Knife_Bat"/> covers.</summary>
    public Collider batStrike = null!;

    public SceneObject Knife_Bat = null!;
    public SceneObject Pistol = null!;
    public ParticleEmitter PistolMuzzle = null!;
    public SceneObject[] Rifle = [];
    public ParticleEmitter[] Muzzles = [];
    public Template? Bullet;
    public ParticleEmitter BloodEffect = null!;

    /// <summary>He has just found the player out.</summary>
    public event Action? Alerted;

    /// <summary>Something has just caught his ear.</summary>
    public event Action? Heard;

    /// <summary>A noise has taken him from his business.</summary>
    public abstract bool IsLured { get; }

    /// <summary>He is down for good, and his object may be gone by the end of the frame.</summary>
    public event Action? Fell;

    /// <summary>What struck him last, and where: the kill is told by it.</summary>
    public (string Part, WeaponType Weapon) lastBlow = ("", WeaponType.None);

    /// <summary>Dead, or in the player's hands.</summary>
    public bool IsHelpless => Death_Chk || IsBeingKilled || enemyGrabbedFromBehind;

    /// <summary>Whether his cones count for anything at present.</summary>
    public bool IsWatching => Enabled && !Alert_Chk && !stealthScenario && !IsHelpless;

    protected Armament Weapon => Armament.Of(EnemyType);

    /// <summary>A takedown's own clip is bringing him down, so he needs no death of his own.</summary>
    protected bool IsBeingKilled { get; set; }

    protected static GameManager? Mission => GameManager.Instance;

    protected static bool IsPlayerDead => Mission is { playerCharacter.isPlayerDead: true };

    public void Play_Sound(GuardSound sound, int takes = 1) =>
        voice.PlayOneShot(EnemySounds[(int)sound + App.EffectsRandom.Range(0, takes)]);

    public void AllBlendTrees_ValueChanger(float gait)
    {
        for (var i = 0; i < GuardParameters.Gaits.Count; i++)
            Enemy_Anim.Set(GuardParameters.Gaits[i], gait);
    }

    protected override void OnPhysicsStep()
    {
        if (Mission is { playerHealth: <= 0 })
            Halt();
        if (Death_Chk || MathF.Abs(EnemyLastState_Var - EnemyCurrentState_Var) < SettledGait)
            return;
        EnemyLastState_Var = Scalar.Lerp(EnemyLastState_Var, EnemyCurrentState_Var, DeltaTime * GaitEasing);
        AllBlendTrees_ValueChanger(EnemyLastState_Var);
    }

    /// <summary>Readies him, once. A guard who was switched off can be alerted before his first frame.</summary>
    protected abstract void SetUp();

    protected void NoticeANoise() => Heard?.Invoke();

    public void Bone_BreakSound() => Play_Sound(GuardSound.BoneBreak);

    public void EnemyKickedSoundEvent() => Play_Sound(GuardSound.Hit);

    public void EnemyDeadSoundEvent() => Play_Sound(GuardSound.DeadBody);

    protected void Halt()
    {
        EnemyNav.ClearPath();
        EnemyCurrentState_Var = 0;
    }
}

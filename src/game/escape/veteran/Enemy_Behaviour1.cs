namespace Yardbird.Game.Escape;

/// <summary>
/// The older guard of the escape's stages. He listens for the player's footsteps by the push of the stick, patrols his
/// points with a long pause at each, walks to a knock, and in the first three stages his first blow ends the stage. He
/// is placed by the stage, never spawned. This file holds what he is; the others what he does.
/// </summary>
public sealed partial class Enemy_Behaviour1 : EnemyCommonBehaviour, IWallGrabbed
{
    private const float PatrolSpeed = 1;
    private const float ChaseSpeed = 3;
    private const float WalkingGait = 0.5f;

    public enum Enemy_StartState
    {
        Idle,
        Walk2D,
    }

    public Enemy_StartState StartState;

    /// <summary>He backs away at a walk while it is set.</summary>
    public bool Back;

    /// <summary>A blow of the player's counts; not again until that hand has left him.</summary>
    public bool Col_Check = true;

    /// <summary>A wall grab is being applied: his senses rest.</summary>
    public bool EnemyGrabbed;

    /// <summary>The player has turned him for a grab: his cones stay shut.</summary>
    public bool EnemyBeingGrabbed;

    /// <summary>He will strike as soon as the player is within reach.</summary>
    public bool Attacking = true;

    public Sprite? Map_Marker;

    /// <summary>Called to a noise; he stays there afterwards.</summary>
    public bool EnemyHeard;

    /// <summary>That noise was not a thrown rock.</summary>
    public bool Called;

    public bool SoundCall;

    private bool First_TimeAttack;
    private SceneObject? Sound_Obj;
    private bool Walk_Chk;
    private int Des_No;
    private bool isSetUp;

    public override bool IsLured => EnemyHeard && Enemy_CurrentState != Enemy_Behavior.Alert && !Alert_Chk;

    private static int StageIndex => Game_Controller.Instance?.LevelNo ?? -1;

    protected override void OnStarted() => SetUp();

    protected override void SetUp()
    {
        if (isSetUp)
            return;
        isSetUp = true;
        Player ??= App.World.Find(ObjectNames.Player);
        if (StartState == Enemy_StartState.Walk2D)
            (Enemy_CurrentState, Des_No) = (Enemy_Behavior.Idle_Walk, 0);
        else
        {
            EnemyNav.Speed = 0;
            Enemy_CurrentState = Enemy_Behavior.Idle;
        }
        (Col_Check, EnemyHealth) = (true, FullHealth);
        Weapon_Disactive();
        HeldWeapon?.SetActive(true);
        Enemy_Anim.Set(GuardParameters.Blend, Weapon.Stance);
        if (Object.Name == PatrolOfficer && Object.Get<MinimapIcon>() is { } icon)
            icon.Sprite = Map_Marker;
        if (StartState == Enemy_StartState.Walk2D && Enemy_Destinations.Length > 0)
            EnemyNav.SetDestination(Enemy_Destinations[0].Position);
        Run(CheckPlayerType());
    }

    protected override void OnFrame()
    {
        if (DeltaTime == 0 || !Player.Exists() || Death_Chk || IsHelpless)
            return;
        var isChasing =
            Enemy_CurrentState is Enemy_Behavior.Attacking or Enemy_Behavior.Running or Enemy_Behavior.Alert;
        if (!First_Enemy && !isChasing && !EnemyGrabbed)
            MindHisRound(Player);
        if (isChasing)
            Chase(Player);
        if (Back)
            Object.Position -= Object.Forward * DeltaTime;
    }

    private void Walk()
    {
        EnemyNav.Speed = PatrolSpeed;
        EnemyCurrentState_Var = WalkingGait;
        Enemy_Anim.Set(GuardParameters.Walk, true);
    }

    private void Stand()
    {
        EnemyNav.Speed = 0;
        EnemyCurrentState_Var = 0;
        Enemy_Anim.Set(GuardParameters.Walk, false);
    }
}

namespace Yardbird.Game.Escape;

/// <summary>
/// The player of the prison escape: his stances and the blend that shows them, his buttons, health and pick-ups. What
/// hangs off the buttons (weapons, cover, takedowns, noise) is in the files beside this one.
/// </summary>
public sealed partial class Player_BehaviourController : Component, IHittable
{
    public const float FullHealth = 100;
    public const float RevivedHealth = 50;

    private const float StealthModeAfter = 0.5f;
    private const float PoseEasing = 7.5f;

    /// <summary>Metres a second at which he drops while nothing is under his feet.</summary>
    private const float FallSpeed = 4;

    /// <summary>The weapon in hand.</summary>
    public enum State
    {
        Unarmed,
        Knife_Or_Rod,
        Pistol,
        Rifle,
    }

    /// <summary>Only the first two are ever set: walking and running show through the blend alone.</summary>
    public enum Behaviour
    {
        Idle,
        Crouch,
        Walk,
        Run,
        CrouchRun,
    }

    public static Player_BehaviourController? Instance
    {
        get => Sole<Player_BehaviourController>.Instance;
        private set => Sole<Player_BehaviourController>.Instance = value;
    }

    public State PlayerState;
    public Behaviour PlayerBehaviour;
    public bool KnifeORROD_Check,
        Pistol_Check,
        Rifle_Check;

    /// <summary>Prone: the stick crawls him along.</summary>
    public bool Crawl_Check;

    public bool Crouch_Check;

    /// <summary>An action is running, and the stick doesn't move him.</summary>
    public bool Btn_PressedChk;

    /// <summary>Buttons are heard; not for a moment after each release.</summary>
    public bool Allow_BtnPress;

    /// <summary>A guard's or a dog's blow will hurt. Each blow lands once, until that contact ends.</summary>
    public bool Col_Check;

    public bool StealthMode_check;

    public Animator Player_Anim = null!;

    /// <summary>The pose set of the last weapon change, restored at every release.</summary>
    public float BlendValue;

    /// <summary>The pose shown now, easing towards <see cref="PlayerCurrentState_Var"/>.</summary>
    public float PlayerLastState_Var;

    public float HealthValue = FullHealth;

    /// <summary>0 crouched walk, 0.25 crouched, 0.5 standing, 0.75 walk, 1 run.</summary>
    public float PlayerCurrentState_Var = Poses.Standing;

    /// <summary>The camera; its parent is the rig with the look and follow scripts.</summary>
    public SceneObject PlayerCam = null!;

    public CharacterController Body = null!;
    public AudioSource Voice = null!;

    /// <summary>By <see cref="PlayerSound"/>.</summary>
    public IReadOnlyList<AudioClip> PlayerSounds = [];

    /// <summary>The goggles whining up or down.</summary>
    public AudioClip? NightVisionSound;

    public ParticleEmitter? BloodEffect,
        DogBite_BloodEffect;

    /// <summary>
    /// The life bar fills with health; the heartbeat quickens with each hit; the flat line shows at death.
    /// </summary>
    public Image? LifeBar;

    public Animator? HeartBeat;
    public SceneObject? HeartBeatIcon,
        DeadBeat;

    /// <summary>He has fallen, and waits to be revived.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Where the poses stand on the blend.</summary>
    public static class Poses
    {
        public const float CrouchedWalk = 0;
        public const float Crouched = 0.25f;
        public const float Standing = 0.5f;
        public const float Walk = 0.75f;
        public const float Run = 1;
    }

    public static class Sets
    {
        public const float Unarmed = 0;
        public const float Knife = 0.25f;
        public const float Pistol = 0.5f;
        public const float Rifle = 0.75f;
        public const float Stealth = 1;
    }

    public void Player_Idle()
    {
        if (Crawl_Check)
            Player_Anim.Set(EscapeParameters.Crawl, false);
        else
            PlayerCurrentState_Var = Crouch_Check ? Poses.Crouched : Poses.Standing;
    }

    public void Player_Walk() => PlayerCurrentState_Var = Crouch_Check ? Poses.CrouchedWalk : Poses.Walk;

    public void Player_Run() => PlayerCurrentState_Var = Crouch_Check ? Poses.CrouchedWalk : Poses.Run;

    public void Player_Crawl()
    {
        Player_Anim.Set(EscapeParameters.Crawl, true);
        Player_Anim.Set(EscapeParameters.Blend, Sets.Stealth);
    }

    public void Player_StealthMode()
    {
        StealthMode_check = true;
        Player_Anim.Set(EscapeParameters.Blend, Sets.Stealth);
        PlayerState = State.Unarmed;
        TurnOff_Weapon();
    }

    public void Turn_off_stealthMode()
    {
        StealthMode_check = false;
        Player_Anim.Set(EscapeParameters.Blend, Sets.Unarmed);
        Unarmed();
        TurnOff_Weapon();
    }

    public void Play_Sound(AudioClip? clip)
    {
        if (clip is not null && Constants.isSoundOn())
            Voice.PlayOneShot(clip);
    }

    private void Play_Sound(PlayerSound sound) =>
        Play_Sound((int)sound < PlayerSounds.Count ? PlayerSounds[(int)sound] : null);

    protected override void OnStarted()
    {
        Instance ??= this;
        Allow_BtnPress = true;
        (PlayerState, HealthValue, PlayerCurrentState_Var) = (State.Unarmed, FullHealth, Poses.Standing);
        var best = App.Store.GetInt(StoreKeys.BestWeapon);
        (KnifeORROD_Check, Pistol_Check, Rifle_Check) = best switch
        {
            3 => (true, true, true),
            2 => (true, true, false),
            1 => (true, false, false),
            _ => (false, false, false),
        };
        (Col_Check, Stealth_Chk) = (true, false);
        After(StealthModeAfter, Player_StealthMode);
    }

    protected override void OnPhysicsStep()
    {
        PlayerLastState_Var = Scalar.Lerp(
            PlayerLastState_Var,
            PlayerCurrentState_Var,
            MathF.Min(1, DeltaTime * PoseEasing)
        );
        foreach (var pose in EscapeParameters.Poses)
            Player_Anim.Set(pose, PlayerLastState_Var);
        ApproachTheTarget();
        Sidle();
    }

    protected override void OnFrame()
    {
        if (DeltaTime > 0 && Body.Enabled && !Body.IsGrounded)
            Body.Move(Vector3.Down * (FallSpeed * DeltaTime));
    }
}

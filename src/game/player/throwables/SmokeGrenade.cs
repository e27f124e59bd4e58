namespace Yardbird.Game.Player;

/// <summary>
/// Aims the smoke grenade while its button is held, and has it thrown on release or when the ring runs out.
/// </summary>
public sealed partial class SmokeGrenade : MissionComponent
{
    private const float RingDrainPerSecond = 0.15f;
    private const float LaunchPitch = 45;

    public CameraControl cameraControl = null!;
    public Animator anim = null!;
    public Slider slider = null!;

    /// <summary>The ring that drains while the button is held.</summary>
    public Image filler = null!;

    /// <summary>Metres a second at which the grenade leaves the hand.</summary>
    public float BlastPower = 5;

    /// <summary>Where it leaves, along this object's up axis.</summary>
    public SceneObject ShotPoint = null!;

    private float heading;

    public static SmokeGrenade? instance => Sole<SmokeGrenade>.Instance;

    public bool IsAiming { get; private set; }

    /// <summary>The smoke button goes down or comes up.</summary>
    public void ThrowSmokeGreande(bool value)
    {
        if (value)
            TakeAim();
        else if (IsAiming && !IsTutorialDue)
            Throw();
    }

    /// <summary>The power slider has moved.</summary>
    public void NearFar()
    {
        BlastPower = slider.Value;
        hasSetPower = true;
    }

    protected override void OnCreated() => Sole<SmokeGrenade>.Instance = this;

    protected override void OnStarted() => ShowAim(false);

    protected override void OnPhysicsStep()
    {
        if (!IsAiming || Manager.SmokeTutorial != 1)
            return;
        filler.Fill -= RingDrainPerSecond * DeltaTime;
        if (filler.Fill <= 0)
            Throw();
    }

    protected override void OnLateFrame()
    {
        if (IsAiming && Manager.playerCharacter.IsCommitted)
            ShowAim(false);
        if (IsAiming)
            heading = cameraControl.horizontal;
        Object.Rotation = Rotations.Euler(LaunchPitch, heading, 0);
    }

    private void TakeAim()
    {
        if (IsAiming || Manager.playerCharacter.IsOccupied || App.Store.GetInt(StoreKeys.SmokeGrenades) <= 0)
            return;
        if (Manager.isInCover)
            Manager.TakeCover(false);
        heading = cameraControl.horizontal;
        ShowAim(true);
        if (IsTutorialDue)
            Restart(ref lesson, TeachTheThrow());
    }

    private void Throw()
    {
        ShowAim(false);
        Manager.ThrowSmoke();
    }

    private void ShowAim(bool isAiming)
    {
        IsAiming = isAiming;
        filler.Fill = 1;
        filler.Object.SetActive(isAiming);
        slider.Object.SetActive(isAiming);
        anim.Set(PlayerParameters.ThrowSmokeBool, isAiming);
    }
}

namespace Yardbird.Game.Modes;

/// <summary>
/// The cover shooter's hub: who the player is, where his head is for the soldiers to aim at, and which way he is seen.
/// A second after it starts, the player sets off for the first cover point.
/// </summary>
public sealed class StrexGameController : Component
{
    /// <summary>The player stands still this long before he runs for the first cover.</summary>
    private const float StartDelay = 1;

    /// <summary>The cover shooter's stealth kill plays under the number that missions give to cover.</summary>
    private const int CoverShooterKill = MoveStates.Cover;

    /// <summary>What the soldiers aim and turn at; its forward pushes their bodies away as they fall.</summary>
    public SceneObject playerHead = null!;
    public InputControl inputControl = null!;
    public PlayerBody fpsPlayer = null!;
    public PlayerCharacter? playerCharacter;
    public CameraHandler? cameraHandler;

    /// <summary>Carries the player camera's <see cref="CameraControl"/>, itself or below.</summary>
    public SceneObject mainCamera = null!;
    public GameType gameType = GameType.TPS;

    /// <summary>In hand when the level starts.</summary>
    public WeaponType weaponType;

    /// <summary>The controller of the running scene, found again after a scene change.</summary>
    public static StrexGameController? Instance => Sole<StrexGameController>.Found;

    public override int Order => RunOrder.Controller;

    private CameraControl? Camera => mainCamera.GetInChildren<CameraControl>();

    public void ChangePlayerState()
    {
        gameType = gameType == GameType.FPS ? GameType.TPS : GameType.FPS;
        Camera?.thirdPersonActive = gameType == GameType.TPS;
    }

    public void Punch(bool isEnable)
    {
        if (playerCharacter is null)
            return;
        playerCharacter.anim.Fire(PlayerParameters.Punch);
        playerCharacter.anim.Set(PlayerParameters.MoveState, isEnable ? MoveStates.Punching : 0);
    }

    public void StealthAssassination()
    {
        if (playerCharacter is null)
            return;
        playerCharacter.anim.Fire(PlayerParameters.StealthAssassination);
        playerCharacter.anim.Set(PlayerParameters.MoveState, CoverShooterKill);
    }

    public void ChangeWeapon() => fpsPlayer.Inventory.ChangeWeapon(0);

    public void OnNextCover() => inputControl.NextDestination();

    protected override void OnCreated()
    {
        Sole<StrexGameController>.Instance = this;
        if (gameType == GameType.TPS)
            Camera?.thirdPersonActive = true;
    }

    protected override void OnStarted()
    {
        fpsPlayer.Inventory.ChangeWeapon((int)weaponType);
        After(StartDelay, OnGameStart);
    }

    /// <summary>Once the briefing is dismissed he sets off for the first point.</summary>
    private void OnGameStart() => Run(StartWhenBriefed());

    private IEnumerable<Wait> StartWhenBriefed()
    {
        yield return Wait.Until(() => GameManager.Instance is not { isGameStarted: false });
        inputControl.StartPath();
    }
}

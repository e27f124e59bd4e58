namespace Yardbird.Game.Core;

/// <summary>
/// A mission's on-screen layer, reached as <c>GameManager.uiManager</c>. It owns no rules: it switches groups of
/// controls, writes what it is given, passes presses on, and runs the screens that interrupt or end a level. This
/// file holds its widgets, most of which the rest of the game works directly.
/// </summary>
public sealed partial class UIManager : Component
{
    // The play view.
    public SceneObject mainPanel = null!;
    public SceneObject miniMapPanel = null!;
    public SceneObject joyStick = null!;
    public Image joyStickImage = null!;
    public SceneObject mouseLook = null!;
    public Button pauseBtn = null!;

    // Groups of controls.
    public SceneObject playerControls = null!;
    public SceneObject coverControls = null!;
    public SceneObject shootingControls = null!;
    public SceneObject shootingControlTutorial = null!;

    // Actions.
    public Button stealthAttackBtn = null!;

    /// <summary>What draws the eye to <see cref="stealthAttackBtn"/> in the first level.</summary>
    public SceneObject? stealthAttackPointer;
    public Button takeDownBtn = null!;
    public Button stealKeys = null!;
    public Button coverBtn = null!;
    public Button callOutsideBtn = null!;
    public Button throwRockBtn = null!;
    public Button weaponChangeBtn = null!;
    public Button lessHealthBtn = null!;
    public SceneObject smokeButton = null!;
    public SceneObject stashButton = null!;
    public SceneObject cameraButton = null!;
    public SceneObject terminalButton = null!;
    public SceneObject lockDoorBtn = null!;

    // Read-outs.
    public Label healthText = null!;
    public SceneObject armorHealthBar = null!;
    public Label armorHealthText = null!;

    /// <summary>How many spare vests the player owns.</summary>
    public Label armorValueText = null!;
    public Label timeElapsedText = null!;
    public Label remainingEnemyText = null!;
    public Label itemCounterText = null!;
    public Label smokeGrenades = null!;
    public Label cooldownTimer = null!;
    public Image iconImage = null!;
    public List<Sprite?> weaponIcons = [];
    public Image playerDetectedImage = null!;
    public Image playerDamageImage = null!;
    public Colour flashSpeedColor = Colour.Hex(0xFF0000).WithAlpha(0.1f);
    public float damageImageFlashSpeed = 5;

    // Lines that come and go. Each is shown and hidden through its own object.
    public Label levelTipsText = null!;

    /// <summary>The line that <see cref="DisplayMessage"/> writes.</summary>
    public Label randomText = null!;
    public Label Cash_Msg = null!;
    public Label successMsg = null!;
    public Label searchText = null!;
    public Label inRangeWarningText = null!;

    /// <summary>The warning that a searchlight has found the player.</summary>
    public Label spotLightParent = null!;
    public Label codesFoundMsg = null!;
    public Label[] passCodesText = [];
    public Image checkpointImage = null!;

    // Panels to read.
    public SceneObject startingDetailsPanel = null!;
    public Label levelDetailsText = null!;
    public SceneObject nextDetailsPanel = null!;
    public Label nextLevelText = null!;
    public SceneObject messageBox = null!;
    public Label messageText = null!;
    public SceneObject bribeScreen = null!;

    /// <summary>The one of the bribe screen's offers that a guard takes; the others he refuses.</summary>
    public Button rightBribe = null!;
    public SceneObject healthAdPanel = null!;

    // Locks and terminals.
    public SceneObject codePanel = null!;
    public SceneObject laptopHack = null!;
    public SceneObject passCodesPanel = null!;
    public SceneObject lockPickupPanel = null!;
    public SceneObject databasePanel = null!;
    public Label lockTimeText = null!;
    public Label passCodeRemainingTimeText = null!;
    public Label laptopHackTimeText = null!;

    // Screens that interrupt or end the level.
    public SceneObject pausePanel = null!;
    public SceneObject checkpointTimerPage = null!;
    public Label continuePassText = null!;
    public Label hintPageContinuePassText = null!;
    public SceneObject levelCompletedPanel = null!;
    public Label levelCompleteCashText = null!;
    public SceneObject levelFailedPanel = null!;
    public Label levelFailText = null!;
    public SceneObject loadingPanel = null!;

    // The first level's lessons, which that level fills.
    public SceneObject tutorialGroup = null!;
    public SceneObject explanatoryTutorials = null!;

    public override int Order => RunOrder.Early;

    protected override void OnStarted() => UpdateSmokeGrenade();
}

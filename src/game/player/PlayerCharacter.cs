/*
 * Joins the visible figure to the body that carries it. OnCreated collects the parts from the
 * PlayerBody above and reports them to the mission. Each frame OnFrame carries on the current
 * action and, while one holds the body, cancels walking; OnLateFrame then places the figure and
 * its weapon, and leaves turning and stance alone during an action.
 */
namespace Yardbird.Game.Player;

/// <summary>
/// The player as he is seen: the figure that rides on the <see cref="PlayerBody"/>, shows what the legs are doing and
/// performs the mission's actions.
/// </summary>
public sealed partial class PlayerCharacter : MissionComponent
{
    public Animator anim = null!;
    public SceneObject playerObj = null!;
    public InputControl InputComponent = null!;
    public PlayerBody kitPlayerBodyComponent = null!;
    public Walker walkerComponent = null!;
    public LookRig lookRigComponent = null!;
    public CameraControl CameraControlComponent = null!;
    public SceneObject? headBone;

    /// <summary>
    /// Has to run after InputControl has read the stick, or the zeros written in OnFrame would be
    /// overwritten in the same frame.
    /// </summary>
    public override int Order => KitOrder.Acting;

    /// <summary>Tells the mission, if there is one, who its player is.</summary>
    public void SetReferences()
    {
        if (GameManager.Instance is not { } game)
            return;
        game.playerCharacter = this;
        game.Player = kitPlayerBodyComponent;
        game.playerInputControl = InputComponent;
        game.playerHead = headBone ?? Object;
    }

    protected override void OnCreated()
    {
        anim = Object.Require<Animator>();
        headBone = anim.Bone(HumanBone.Head);
        // The figure must sit below a PlayerBody, as the lines that follow use it without a check.
        kitPlayerBodyComponent = Object.GetInParents<PlayerBody>()!;
        var body = kitPlayerBodyComponent;
        (playerObj, InputComponent, walkerComponent) = (body.Object, body.Input, body.Walker);
        (lookRigComponent, CameraControlComponent) = (body.Look, body.Camera);
        CameraControlComponent.PlayerCharacterComponent = this;
        AttachToLegs();
        AttachWeapons();
        SetReferences();
    }

    protected override void OnFrame()
    {
        // RunActions and IsActing both read the mission's Manager, so neither may run without a
        // mission, nor while time stands still.
        if (DeltaTime <= 0 || GameManager.Instance is null)
            return;
        RunActions();
        if (!IsActing)
            return;
        // Repeated in each frame of an action, because InputControl fills the axes again every
        // time it reads them.
        InputComponent.moveX = InputComponent.moveY = 0;
        InputComponent.crouchHold = false;
        walkerComponent.Halt();
    }

    protected override void OnLateFrame()
    {
        if (DeltaTime <= 0)
            return;
        FollowBody();
        HoldTheWeapon();
        // The null test comes first because IsActing needs the mission. Without one, the figure
        // still turns and shows its stance.
        if (GameManager.Instance is not null && IsActing)
            return;
        TurnBody();
        ShowStance();
    }
}

namespace Yardbird.Game.Player;

/// <summary>What the player is asking for. Nothing is queued: each flag stays as its button left it.</summary>
public sealed partial class InputControl : Component
{
    private const float StandUpPulse = 0.2f;
    private const float ReloadPulse = 1;

    public bool fireHold;

    /// <summary>The trigger has been pulled since the weapon last looked, however briefly: a click counts.</summary>
    public bool firePress;
    public bool reloadPress;

    /// <summary>Each time that it goes on, the walker crouches or gets up.</summary>
    public bool crouchHold;
    public bool sprintHold;
    public bool zoomHold;
    public bool grenadeHold;
    public bool selectNextPress;
    public bool selectPrevPress;

    /// <summary>A tap changes between first and third person; a hold swings the camera freely.</summary>
    public bool toggleCameraHold;

    /// <summary>The camera's offsets for the cover path.</summary>
    public OffSets offSets = new();

    /// <summary>A push of the stick shorter than this counts as none.</summary>
    public float deadzone = 0.2f;

    /// <summary>To the right, from -1 to 1.</summary>
    public float moveX;

    /// <summary>Ahead, from -1 to 1.</summary>
    public float moveY;

    private PlayerBody? body;
    private Routine? standingUp;
    private Routine? reloading;

    public override int Order => KitOrder.Reading;

    public void Fire(bool isTrue)
    {
        HoldOnceStanding(ref fireHold, isTrue);
        firePress |= fireHold;
    }

    public void SelectGrenade(bool isHold) => HoldOnceStanding(ref grenadeHold, isHold);

    public void ZoomWeapon()
    {
        if (!IsCrouch())
            zoomHold = !zoomHold;
    }

    /// <summary>Reloads the weapon in hand.</summary>
    public void RelodWeapon() => Restart(ref reloading, Pulse(on => reloadPress = on, ReloadPulse));

    public bool IsCrouch() =>
        Object.GetInChildren<PlayerCharacter>()?.anim.Get(PlayerParameters.MoveState) == MoveStates.Crouched;

    public void Crouch(bool isTrue) => crouchHold = isTrue;

    /// <summary>Gets down if he stands, or up if he is down: one short press of the crouch.</summary>
    public void ToggleCrouch() => Restart(ref standingUp, Pulse(on => crouchHold = on, StandUpPulse));

    public void SelectNextWeapon(bool isTrue) => selectNextPress = isTrue;

    public void SelectPreviousWeapon(bool isTrue) => selectPrevPress = isTrue;

    protected override void OnCreated()
    {
        body = Object.Get<PlayerBody>();
        After(VolumeDelay, SetVolume);
    }

    protected override void OnFrame()
    {
        if (body is not { IsRestarting: false })
        {
            fireHold = false;
            return;
        }
        if (GameManager.Instance is not { isPunching: true })
            (moveX, moveY) = (App.Input.Read(Axis.Horizontal), App.Input.Read(Axis.Vertical));
        if (App.Input.WentDown(Key.F))
            fireHold = true;
        else if (App.Input.WentUp(Key.F))
            fireHold = false;
    }

    private static IEnumerable<Wait> Pulse(Action<bool> set, float seconds)
    {
        set(true);
        yield return Wait.Seconds(seconds);
        set(false);
    }

    /// <summary>
    /// From a crouch the button only gets him up. Letting go always counts, or he would fire for ever.
    /// </summary>
    private void HoldOnceStanding(ref bool hold, bool pressed)
    {
        var isCrouched = IsCrouch();
        hold = pressed && (hold || !isCrouched);
        if (isCrouched)
            ToggleCrouch();
    }
}

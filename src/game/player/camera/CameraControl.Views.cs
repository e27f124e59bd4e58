namespace Yardbird.Game.Player;

// The view key: a tap changes between first and third person, and a hold frees the camera and lets the wheel zoom it.
public sealed partial class CameraControl
{
    private const float LongestTap = 0.25f;
    private const float MetresPerNotch = 0.5f;

    /// <summary>Flying in to his head, the view becomes his own at this distance.</summary>
    private const float SwitchDistance = 0.45f;

    public bool allowThirdPerson = true;
    public bool allowFirstPerson = true;

    /// <summary>The camera is being swung round him without steering him.</summary>
    public bool rotating;

    /// <summary>On the way in to first person.</summary>
    private bool tpSwitching;
    private float viewKeyHeldFor;

    private void ReadViewKey(bool isHeld)
    {
        if (!isHeld && viewKeyHeldFor is > 0 and <= LongestTap)
            SwitchView();
        viewKeyHeldFor = isHeld && allowThirdPerson ? viewKeyHeldFor + DeltaTime : 0;
        rotating = viewKeyHeldFor > LongestTap && thirdPersonActive && !body.IsAiming;
        body.Walker.KeepsCourse = rotating;
        if (rotating)
            zoomDistance = Math.Clamp(zoomDistance - App.Input.Wheel * MetresPerNotch, minZoom, maxZoom);
        if (tpSwitching && smoothedDistance < SwitchDistance)
            tpSwitching = thirdPersonActive = false;
    }

    private void SwitchView()
    {
        tpSwitching = thirdPersonActive && allowFirstPerson && !tpSwitching;
        thirdPersonActive = true;
    }
}

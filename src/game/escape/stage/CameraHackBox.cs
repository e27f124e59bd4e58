namespace Yardbird.Game.Escape;

/// <summary>
/// The wiring box of a sweeping camera. While the player stands at it and the camera is watching, the hack is offered:
/// the camera goes blind and still, and comes back on by itself a while later.
/// </summary>
public sealed class CameraHackBox : Component, ITriggerListener
{
    public CCTV_CAM Camera = null!;

    private bool isPlayerHere;

    /// <summary>The hack button is shown.</summary>
    public bool IsOffered => isPlayerHere && Camera.Exists() && Camera.IsWatching;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            isPlayerHere = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            isPlayerHere = false;
    }

    public void Hack()
    {
        if (!IsOffered)
            return;
        Camera.Hack_Cam();
        Camera.Run(Camera.Start_CamAgain());
    }

    protected override void OnDisabled() => isPlayerHere = false;
}

namespace Yardbird.Game.Core;

/// <summary>A camera that its own clip, or its film, switches off when the shot is over.</summary>
public sealed class TurnOffCamera : Component
{
    public void TurnOffCam() => Object.SetActive(false);
}

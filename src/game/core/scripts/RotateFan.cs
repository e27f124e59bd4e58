namespace Yardbird.Game.Core;

/// <summary>Turns about its own up axis by so many degrees every frame, as a ceiling fan does.</summary>
public sealed class RotateFan : Component
{
    public float speed = 6;

    protected override void OnFrame() => Object.LocalRotation *= Rotations.Yaw(speed);
}

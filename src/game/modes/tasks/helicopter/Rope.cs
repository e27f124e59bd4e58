namespace Yardbird.Game.Modes;

/// <summary>A segment of a hanging rope, jointed to the segment above it.</summary>
public sealed class Rope : Component
{
    protected override void OnStarted() => Object.Require<Joint>().ConnectedBody = Object.Parent?.Get<RigidBody>();
}

namespace Yardbird.Game.Player;

// When the mission asks for it, the camera drifts away from the dead player, by one point and on to a second.
public sealed partial class CameraControl
{
    private const float SecondPointAfter = 2;
    private const float FallenHeight = 0.5f;
    private const float PanTurnRate = 4;

    /// <summary>Metres a second.</summary>
    public float camPanSpeed = 1.1f;
    public SceneObject? failCampoint;
    public SceneObject? secondPoint;

    private float pannedFor;

    private void WatchTheDead()
    {
        var fallen = playerObj.Position + Vector3.Up * FallenHeight;
        var isClear = Object.Position.DistanceTo(Above(offset.Y)) >= PersonalSpace;
        PlayerCharacterComponent.Show(isClear ? BodyView.Whole : BodyView.Hidden);
        if (GameManager.Instance is not { camPan: true })
            return;
        pannedFor += DeltaTime;
        if ((pannedFor < SecondPointAfter ? failCampoint : secondPoint) is { } camPoint)
        {
            // In a cell the point may lie beyond the wall: head for as much of it as can be seen from the body.
            var goal = boom.Towards(fallen, camPoint.Position);
            Object.Position = boom.Towards(
                Object.Position,
                Object.Position.MovedTowards(goal, camPanSpeed * DeltaTime)
            );
        }
        var atHim = Rotations.Looking(fallen - Object.Position);
        Object.Rotation = Rotations.Looking(
            Object.Rotation.BlendedTo(atHim, Scalar.Decay(PanTurnRate, DeltaTime)).Rotate(Vector3.Forward)
        );
    }
}

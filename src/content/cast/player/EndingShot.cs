namespace Yardbird.Content.Cast;

/// <summary>A level's last shot: the camera sweeps round in front of the player and closes in on him.</summary>
public static class EndingShot
{
    private const float Seconds = 6;
    private const float EndsMissionAt = 3.5f;
    private const string Lens = nameof(Lens);

    private static readonly StateMachine Shots = StateMachine.OfClips([
        AnimationClip.Of(nameof(CameraManager.AnimationStates.NoState), Seconds),
        AnimationClip
            .Of(
                nameof(CameraManager.AnimationStates.PanningShot),
                Seconds,
                ClipTrack.Turn(BodyPart.Self, KeyCurve.Smooth((0, 0, -70, 0), (Seconds, 0, -25, 0))),
                ClipTrack.Shift(Lens, KeyCurve.Smooth((0, 0, 0, 0), (Seconds, 0, 0, 0.8f)))
            )
            .On<CameraManager>(EndsMissionAt, shot => shot.OnGameCompleteEvent()),
    ]);

    /// <summary>Hidden until the exit shows it. It needs three clear metres ahead of the place and to its left.</summary>
    public static CameraManager Create(PlayerRig player, Place stand)
    {
        var root = player.Object.App.World.Create("Ending Shot", stand);
        root.SetActive(false);
        root.Yaw = stand.Yaw;
        var crane = root.CreateChild("Crane");
        var lens = crane.CreateChild(Lens, new(0, 1.7f, 2.9f));
        lens.LocalRotation = Rotations.Euler(8, 180, 0);
        lens.Add(new Camera { FieldOfView = 45, Priority = player.Lens.Priority + 1 });
        return root.Add(
            new CameraManager
            {
                playerPos = root,
                camAnim = crane.Add(new Animator(Shots)),
                playerAnim = player.Figure.Object.Require<Animator>(),
            }
        );
    }
}

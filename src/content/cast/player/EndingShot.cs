namespace Yardbird.Content.Cast;

/// <summary>
/// A level's last shot: the camera sweeps round in front of the player and closes in on him, or sweeps high over a
/// place where something has just been done.
/// </summary>
public static class EndingShot
{
    private const float Seconds = 6;
    private const float EndsMissionAt = 3.5f;
    private const string Lens = nameof(Lens);

    /// <summary>How far round the high shot sweeps, in degrees, starting that far to the right.</summary>
    private const float HighSweep = 70;

    private static readonly StateMachine Shots = Sweeping(
        from: -70,
        to: -25,
        closesIn: 0.8f,
        ends: clip => clip.On<CameraManager>(EndsMissionAt, shot => shot.OnGameCompleteEvent())
    );

    private static readonly StateMachine HighShots = Sweeping(
        from: -HighSweep / 2,
        to: HighSweep / 2,
        closesIn: 0,
        ends: clip => clip.On<camAnim>(EndsMissionAt, shot => shot.AnimEvent())
    );

    /// <summary>
    /// Hidden until the exit shows it. It needs three clear metres ahead of the place and to its left.
    /// </summary>
    public static CameraManager Create(PlayerRig player, Place stand) =>
        Build(player, stand, new(0, 1.7f, 2.9f), pitch: 8, Shots);

    /// <summary>
    /// Hidden until something shows it: it sweeps round <paramref name="over"/> from high above and to one side, and
    /// its own clip ends the mission. It needs nothing clear about it but the air.
    /// </summary>
    public static CameraManager Overlooking(PlayerRig player, Place over, float height, float reach)
    {
        var shot = Build(player, over, new(0, height, reach), PitchDown(height, reach), HighShots);
        shot.camAnim.Object.Add(new camAnim());
        return shot;
    }

    /// <summary>Degrees down from the lens to the foot of the place.</summary>
    private static float PitchDown(float height, float reach) => MathF.Atan2(height, reach) * 180 / MathF.PI;

    private static CameraManager Build(PlayerRig player, Place stand, Vector3 lensAt, float pitch, StateMachine shots)
    {
        var root = player.Object.App.World.Create("Ending Shot", stand);
        root.SetActive(false);
        root.Yaw = stand.Yaw;
        var crane = root.CreateChild("Crane");
        var lens = crane.CreateChild(Lens, lensAt);
        lens.LocalRotation = Rotations.Euler(pitch, 180, 0);
        lens.Add(new Camera { FieldOfView = 45, Priority = player.Lens.Priority + 1 });
        return root.Add(
            new CameraManager
            {
                playerPos = root,
                camAnim = crane.Add(new Animator(shots)),
                playerAnim = player.Figure.Object.Require<Animator>(),
            }
        );
    }

    private static StateMachine Sweeping(
        float from,
        float to,
        float closesIn,
        Func<AnimationClip, AnimationClip> ends
    ) =>
        StateMachine.OfClips([
            AnimationClip.Of(nameof(CameraManager.AnimationStates.NoState), Seconds),
            ends(
                AnimationClip.Of(
                    nameof(CameraManager.AnimationStates.PanningShot),
                    Seconds,
                    ClipTrack.Turn(BodyPart.Self, KeyCurve.Smooth((0, 0, from, 0), (Seconds, 0, to, 0))),
                    ClipTrack.Shift(Lens, KeyCurve.Smooth((0, 0, 0, 0), (Seconds, 0, 0, closesIn)))
                )
            ),
        ]);
}

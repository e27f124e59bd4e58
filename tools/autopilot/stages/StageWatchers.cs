/*
 * Turns whatever can catch the player in a stage into watchers that tell, for a number of seconds
 * ahead, which ground is watched then. Observe comes first, as frames pass: it renews the shared
 * list of found components and notes when guards last had a path. All reads that list through
 * Running and builds its watchers from the state at the moment of the call, their second zero.
 * Guards and dogs are played forward on a Beat, cameras are worked out from their sweep, and the
 * rest stay put.
 */
using Yardbird.Content.Cast;
using Yardbird.Game.Escape;
using Yardbird.Game.Guards;

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// Foresees what watches a stage: guards on their rounds, older guards, dogs, sweeping cameras, and the ground that
/// ends the stage at a touch (windows, fixed cameras and laser beams).
/// </summary>
internal sealed class StageWatchers(App app)
{
    private const int FramesBetweenSearches = 15;
    private const float BeamStep = 0.5f;
    private const float BeamWidth = 0.35f;
    private const float CameraRange = 8;

    /// <summary>
    /// Stamped with the present for as long as a guard has a path, so the time since then is how
    /// long he has been standing.
    /// </summary>
    private readonly Dictionary<EnemyCommonBehaviour, double> lastWalked = [];
    private List<Component> found = [];

    public IEnumerable<EnemyCommonBehaviour> Guards =>
        Running<EnemyCommonBehaviour>().Where(guard => guard is { Death_Chk: false, IsHelpless: false });

    public void Observe()
    {
        if (app.Clock.Frame % FramesBetweenSearches == 0)
            found = Search();
        foreach (var guard in Guards)
            if (guard.EnemyNav.HasPath || !lastWalked.ContainsKey(guard))
                lastWalked[guard] = app.Clock.Time;
    }

    public IEnumerable<Watcher> All() =>
        [
            .. Guards.Where(guard => !guard.Alert_Chk).Select(Foresee),
            .. Running<DogBehaviour>().Where(dog => !dog.IsDead).Select(Foresee),
            .. Running<CCTV_CAM>().Where(camera => camera.IsWatching).Select(Foresee),
            .. Running<ThirdLevel_detector>().Where(IsArmed).Select(Still),
            .. Running<cam_hurdle>().Select(Still),
            .. Running<Laser_Detector>().SelectMany(Beam),
        ];

    /// <summary>
    /// A new kind of watcher has to be named here as well as in All, since Running can only pick
    /// from what this collects.
    /// </summary>
    private List<Component> Search() =>
        [
            .. app
                .World.All<Component>()
                .Where(part =>
                    part
                        is EnemyCommonBehaviour
                            or DogBehaviour
                            or CCTV_CAM
                            or ThirdLevel_detector
                            or cam_hurdle
                            or Laser_Detector
                ),
        ];

    private IEnumerable<T> Running<T>()
        where T : Component => found.OfType<T>().Where(part => part.Exists() && part.IsRunning);

    private static bool IsArmed(Component window) => window.Object.Get<BoxCollider>() is not { Enabled: false };

    private static Watcher Still(Component volume)
    {
        // Only the width along X sets the disc. Clearance.Radius is added because a gaze is tested
        // against a single point, not a body.
        var radius = volume.Object.Require<Collider>().Bounds.Size.X / 2 + Clearance.Radius;
        var gaze = Gaze.Disc(volume.Object.Position, radius) with { SeesThroughSmoke = true };
        return new(volume.Object, _ => gaze);
    }

    private static IEnumerable<Watcher> Beam(Laser_Detector beam)
    {
        var box = beam.Object.Require<BoxCollider>();
        var length = box.Size.Z;
        // A length of 3 gives centres from -1.5 to 1.5, seven in all. The step must stay below a
        // disc's diameter, or a route could slip between two of them.
        for (var along = -length / 2; along <= length / 2; along += BeamStep)
        {
            var gaze = Gaze.Disc(beam.Object.Position + beam.Object.Forward * along, BeamWidth + Clearance.Radius);
            // Brought down to floor level, as a gaze ignores points 2.2 or more above or below its
            // origin.
            yield return new(beam.Object, _ => gaze with { Origin = gaze.Origin with { Y = 0 } });
        }
    }

    private Watcher Foresee(EnemyCommonBehaviour guard)
    {
        var cones = guard.Object.AllInChildren<Enemy_FrontView>().Where(cone => cone.IsWatching).ToList();
        var (range, spread) = cones.Count > 0 ? (GuardCones.Range, GuardCones.HalfAngle) : (0, 0);
        var gaze = new Gaze(guard.Object.Position, guard.Object.Yaw, range, spread)
        {
            Reach = Enemy_Behaviour.ArmsLength,
            IsCutByWalls = true,
        };
        var beat = new Beat(app.Navigation, gaze, Enemy_Behaviour.CalmTurnSpeed);
        var stood = (float)(app.Clock.Time - lastWalked.GetValueOrDefault(guard, app.Clock.Time));
        if (guard.EnemyNav is { Enabled: true, HasPath: true, IsStopped: false } agent)
            beat.WalkTo(agent.Destination, Enemy_Behaviour.WalkSpeed);
        var round = guard.Enemy_Destinations;
        var pause = guard is Enemy_Behaviour officer ? officer.destinationPause : 4.5f;
        var next = NextStop(guard, round);
        // Only the first pause is shortened by the time already stood: with a pause of 4.5 s and 3
        // s stood, he waits 1.5 s, then the full 4.5 s at later stops. With fewer than two stops,
        // or with First_Enemy set, no round is written and Beat goes on giving his last gaze.
        for (var leg = 0; round.Length > 1 && !beat.IsFull && !guard.First_Enemy; leg++, stood = 0)
        {
            beat.Stand(MathF.Max(0, pause - stood));
            beat.WalkTo(round[(next + leg) % round.Length].Position, Enemy_Behaviour.WalkSpeed);
        }
        return new(guard.Object, beat.GazeIn);
    }

    private static int NextStop(EnemyCommonBehaviour guard, SceneObject[] round)
    {
        if (round.Length == 0)
            return 0;
        var here = Array.FindIndex(round, stop => stop.Position.FlatDistanceTo(guard.EnemyNav.Destination) < 0.2f);
        // When no stop matches, -1 is raised to 0 and the answer is stop 1. In a round of four,
        // heading for stop 3 wraps to 0.
        return (Math.Max(here, 0) + 1) % round.Length;
    }

    private Watcher Foresee(DogBehaviour dog)
    {
        var gaze = Gaze.Disc(dog.Object.Position, DogBehaviour.NoticesWithin + Clearance.Radius);
        var beat = new Beat(app.Navigation, gaze, 360);
        if (dog.Nav is { Enabled: true, HasPath: true } agent && agent.Speed > 0)
            beat.WalkTo(agent.Destination, 1);
        for (var leg = 1; dog.Des.Length > 1 && !beat.IsFull; leg++)
        {
            // The pause also brings the loop to its end, as it adds slices even on a leg for which
            // WalkTo finds no path.
            beat.Stand(2.5f);
            beat.WalkTo(dog.Des[leg % dog.Des.Length].Position, 1);
        }
        return new(dog.Object, beat.GazeIn);
    }

    /// <summary>Swept to and fro between its limits, at a fixed angle each frame.</summary>
    private static Watcher Foresee(CCTV_CAM camera)
    {
        var eyes = camera.Object.Find(CCTV_CAM.EyesName)!;
        var origin = eyes.Position;
        var baseYaw = camera.Object.Parent!.Yaw;
        var isWide = camera.Object.Name == CCTV_CAM.WideSweep;
        var (lower, upper) = isWide ? (-73.7f, 73.7f) : (23f, 81f);
        var speed = (isWide ? 1 : 0.25f) * Clock.FramesPerSecond;
        var span = upper - lower;
        var now = Math.Clamp(Angles.Delta(baseYaw, eyes.Yaw), lower, upper) - lower;
        // Unfolds the sweep into a there-and-back of twice its span. In the narrow one (23 to 81,
        // span 58) a camera at 71 has now = 48; turning down, it stands at 116 - 48 = 68. Twelve
        // degrees later it is at 80, which folds back to 36, or 59.
        var unfolded = camera.IsTurningDown ? 2 * span - now : now;
        return new(
            camera.Object,
            ahead =>
            {
                var travelled = (unfolded + speed * ahead) % (2 * span);
                var local = lower + (travelled <= span ? travelled : 2 * span - travelled);
                return new Gaze(origin, baseYaw + local, CameraRange, GuardCones.HalfAngle + 5) { IsCutByWalls = true };
            }
        );
    }
}

using Yardbird.Content.Cast;
using Yardbird.Content.Props.Effects;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Player;

namespace Yardbird.Dev.Autopilot;

/// <summary>Foresees what a mission's guards, searchlights and cameras will watch.</summary>
internal sealed class MissionWatchers(App app)
{
    /// <summary>Searching the world is slow, and who is in it seldom changes.</summary>
    private const int FramesBetweenSearches = 15;
    private const float SmokeThinsFor = 2;

    /// <summary>
    /// Degrees to each side of a rifleman's line of sight that are kept clear of, for his sway and our own.
    /// </summary>
    private const float SightLineSpread = 2;

    private readonly Dictionary<Enemy_Behaviour, double> lastWalked = [];
    private readonly Dictionary<SafeZone, double> firstSeen = [];
    private readonly HashSet<Enemy_Behaviour> engaged = [];
    private readonly HashSet<SceneObject> spotters = [];
    private List<Component> found = [];

    public IEnumerable<Enemy_Behaviour> Guards =>
        Running<Enemy_Behaviour>().Where(guard => guard is { Death_Chk: false, EnemyNav: not null });

    /// <summary>
    /// The riflemen who found the player by their own sight or beam, rather than by a shot or a comrade.
    /// </summary>
    public IEnumerable<SceneObject> Spotters => spotters;

    public void Observe()
    {
        if (app.Clock.Frame % FramesBetweenSearches == 0)
            found = Search();
        foreach (var guard in Guards)
            if (guard.EnemyNav.HasPath || !lastWalked.ContainsKey(guard))
                lastWalked[guard] = app.Clock.Time;
        foreach (var zone in Running<SafeZone>())
            firstSeen.TryAdd(zone, app.Clock.Time);
        foreach (var marksman in Guards.Where(guard => guard.IsMarksman && !engaged.Contains(guard)))
            NoteWhetherHeSpotted(marksman);
    }

    public IEnumerable<Watcher> All() =>
        [
            .. Guards.Where(guard => !guard.Alert_Chk && !IsEngaged(guard)).Select(Foresee),
            .. Running<SpotlightDetector>().Select(light => Foresee(light, seesThroughSmoke: true)),
            .. Running<CameraDetector>().Select(camera => Foresee(camera, seesThroughSmoke: false)),
        ];

    public IEnumerable<Shelter> Shelters() =>
        Running<SafeZone>()
            .Select(zone => new Shelter(
                Course.Of(app.Navigation, zone.Object),
                RadiusOf(zone),
                SecondsLeft(zone),
                IsEscorted: zone.Object.GetInParents<EscortGuard>() is not null
            ));

    private static float RadiusOf(Component volume) => volume.Object.Require<Collider>().Bounds.Size.X / 2;

    /// <summary>
    /// A rifleman who knows of the player shoots wherever he is: keeping out of his sight no longer helps.
    /// </summary>
    private static bool IsEngaged(Enemy_Behaviour guard) => guard is { IsMarksman: true, isPlayerSeen: true };

    /// <summary>
    /// The first sighting shows before he is engaged: once the alarm has reached him, sighting him is no news.
    /// </summary>
    private void NoteWhetherHeSpotted(Enemy_Behaviour marksman)
    {
        if (marksman.isPlayerVisible)
            spotters.Add(marksman.Object);
        if (marksman.isPlayerSeen)
            engaged.Add(marksman);
    }

    private static Gaze GazeOf(Enemy_Behaviour guard)
    {
        if (guard.IsMarksman)
            return SightLineOf(guard);
        var cones = guard.Object.AllInChildren<Enemy_FrontView>().Where(cone => cone.IsWatching).ToList();
        var tooClose = guard.Object.GetInChildren<EnemyCheckSphere>() is { IsRunning: true } sphere
            ? sphere.checkradius + Clearance.Radius
            : 0;
        var (range, spread) = cones.Count > 0 ? (GuardCones.Range, GuardCones.HalfAngle) : (0, 0);
        return new(guard.Object.Position, guard.Object.Yaw, range, spread)
        {
            Reach = MathF.Max(Enemy_Behaviour.ArmsLength, tooClose),
            IsCutByWalls = true,
        };
    }

    /// <summary>
    /// A rifleman sees along one line from his muzzle: the pro shooter's short sight along his facing, the marksman's
    /// long beam wherever it points. Both show plainly, the beam drawn and the sight told in the tips.
    /// </summary>
    private static Gaze SightLineOf(Enemy_Behaviour guard)
    {
        var (muzzle, way) = (guard.rayCastPoint.Position, guard.rayCastPoint.Forward);
        var yaw = guard.isLaserShooter ? Angles.YawOf(way) : guard.Object.Yaw;
        var range = guard.isLaserShooter
            ? ReachOfBeam(guard.hitmanRange, muzzle.Y - guard.Object.Position.Y, way)
            : guard.rayCastDetectorRange;
        return new(guard.Object.Position, yaw, range, SightLineSpread)
        {
            Reach = Enemy_Behaviour.ArmsLength,
            IsCutByWalls = true,
        };
    }

    /// <summary>How far over the ground a beam goes before it meets the floor or its end.</summary>
    private static float ReachOfBeam(float range, float height, Vector3 way)
    {
        var flat = way.Flat().Length();
        return way.Y < 0 ? MathF.Min(range * flat, height * flat / -way.Y) : range * flat;
    }

    private List<Component> Search() =>
        [
            .. app
                .World.All<Component>()
                .Where(part => part is Enemy_Behaviour or SpotlightDetector or CameraDetector or SafeZone),
        ];

    private IEnumerable<T> Running<T>()
        where T : Component => found.OfType<T>().Where(part => part.Exists() && part.IsRunning);

    private float SecondsLeft(SafeZone zone) =>
        zone.Object.GetInParents<Smoke>() is null
            ? Forecast.Horizon
            : AirEffects.SmokeSeconds - SmokeThinsFor - (float)(app.Clock.Time - firstSeen[zone]);

    private Watcher Foresee(Component pool, bool seesThroughSmoke)
    {
        var (sweep, now) = (pool.Object.GetInParents<Sweep>(), app.Clock.TimeInScene);
        var gaze = Gaze.Disc(pool.Object.Position, RadiusOf(pool) + Clearance.Radius) with
        {
            SeesThroughSmoke = seesThroughSmoke,
        };
        return new(
            pool.Object,
            ahead => sweep is { IsRunning: true } ? gaze with { Origin = sweep.PointAt(now + ahead) } : gaze
        );
    }

    private Watcher Foresee(Enemy_Behaviour guard)
    {
        var beat = new Beat(app.Navigation, GazeOf(guard), Enemy_Behaviour.CalmTurnSpeed);
        var stood = (float)(app.Clock.Time - lastWalked.GetValueOrDefault(guard, app.Clock.Time));
        if (guard.EnemyNav is { Enabled: true, HasPath: true, IsStopped: false } agent)
            beat.WalkTo(agent.Destination, Enemy_Behaviour.WalkSpeed);
        var round = guard is { walk: true, stoppingPoint: false } ? guard.waypointsForWalking : [];
        for (var leg = 1; round.Count > 0 && !beat.IsFull; leg++, stood = 0)
        {
            beat.Stand(MathF.Max(0, Enemy_Behaviour.WaypointPause - stood));
            beat.WalkTo(round[(guard.waypointIndex + leg) % round.Count].Position, Enemy_Behaviour.WalkSpeed);
        }
        return new(guard.Object, beat.GazeIn);
    }
}

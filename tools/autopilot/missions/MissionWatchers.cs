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

    private readonly Dictionary<Enemy_Behaviour, double> lastWalked = [];
    private readonly Dictionary<SafeZone, double> firstSeen = [];
    private List<Component> found = [];

    public IEnumerable<Enemy_Behaviour> Guards =>
        Running<Enemy_Behaviour>().Where(guard => guard is { Death_Chk: false, EnemyNav: not null });

    public void Observe()
    {
        if (app.Clock.Frame % FramesBetweenSearches == 0)
            found = Search();
        foreach (var guard in Guards)
            if (guard.EnemyNav.HasPath || !lastWalked.ContainsKey(guard))
                lastWalked[guard] = app.Clock.Time;
        foreach (var zone in Running<SafeZone>())
            firstSeen.TryAdd(zone, app.Clock.Time);
    }

    public IEnumerable<Watcher> All() =>
        [
            .. Guards.Where(guard => !guard.Alert_Chk).Select(Foresee),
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

    private static Gaze GazeOf(Enemy_Behaviour guard)
    {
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

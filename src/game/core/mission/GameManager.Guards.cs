namespace Yardbird.Game.Core;

// Spawning the guards, and the points that roaming shooters share.
public sealed partial class GameManager
{
    private const float SpawnInterval = 0.1f;
    private const int PasscodeGuardIndex = 2;
    private const float ShortestRoam = 0.5f;

    public Template enemy = null!;

    /// <summary>The living guards, in the order they were spawned.</summary>
    public List<SceneObject> enemies = [];
    public List<SceneObject> walkAbleEnemies = [];
    public int enemyCount;

    /// <summary>Some guard of the level is after the player.</summary>
    public bool IsAnyGuardAlerted =>
        enemies.Any(guard => guard.IfExists()?.Get<Enemy_Behaviour>() is { Alert_Chk: true });

    /// <summary>One guard carries a pass code, and has <see cref="takeDownGuard"/> for his icon.</summary>
    public bool passcodeMission;
    public Sprite? takeDownGuard;

    /// <summary>The player has reached the exit: every guard stands down.</summary>
    public void IgnorePolice()
    {
        foreach (var figure in enemies)
            figure.IfExists()?.Get<Enemy_Behaviour>()?.StandDown();
    }

    /// <summary>The guards stand still for as long as the player works on a lock.</summary>
    public void HaltGuards()
    {
        foreach (var figure in enemies.Take(enemyCount))
            figure.IfExists()?.Get<Enemy_Behaviour>()?.IsHalted = true;
    }

    public void ReleaseGuards()
    {
        foreach (var figure in enemies)
            figure.IfExists()?.Get<Enemy_Behaviour>()?.IsHalted = false;
    }

    /// <summary>
    /// One try at claiming a free point away from <paramref name="somePoint"/>. The last is never drawn.
    /// </summary>
    public SceneObject? AssignPoint(Vector3 somePoint)
    {
        var points = level.wayPointsContainer;
        if (points.Count == 0)
            return null;
        var drawn = points[App.Random.Range(0, Math.Max(points.Count - 1, 1))];
        if (drawn.isOccupied || Vector3.Distance(drawn.point.Position, somePoint) < ShortestRoam)
            return null;
        drawn.isOccupied = true;
        return drawn.point;
    }

    public void FreeAssignPoint(SceneObject? position)
    {
        foreach (var shared in level.wayPointsContainer)
            shared.isOccupied &= shared.point != position;
    }

    private IEnumerable<Wait> InstantiateEnemies()
    {
        // Guards leave the public list when they die, which may be before the last has come.
        List<Enemy_Behaviour> spawned = [];
        foreach (var post in totalEnemies > 0 ? level.enemyPositions : [])
        {
            yield return Wait.Seconds(SpawnInterval);
            spawned.Add(SpawnGuard(post, spawned.Count));
        }
        foreach (var (guard, route) in spawned.Zip(level.walkWaypoints))
            WalkEnenmy(guard, route);
        if (currentLevel == Levels.Level16 && spawned.ElementAtOrDefault(PasscodeGuardIndex) is { } carrier)
            GivePasscodeTo(carrier);
    }

    private Enemy_Behaviour SpawnGuard(SceneObject post, int number)
    {
        var figure = App.World.Spawn(enemy, post.Position, post.Rotation);
        var guard = figure.Require<Enemy_Behaviour>();
        enemies.Add(figure);
        guard.index = number;
        guard.isProShooter = level.proShooterLevel;
        guard.hasPassword = level.hasSystemDataBase && number == level.enemyCount - 1;
        if (currentLevel == Levels.Level1)
            CastInTutorial(figure, number);
        if (number == 0 && level.shallBreakPrison)
        {
            guard.hasPrisonKeys = true;
            figure.GetInChildren<EnemyDetector>()?.Object.SetActive(false);
        }
        return guard;
    }

    /// <summary>Sends a guard on his patrol.</summary>
    private void WalkEnenmy(Enemy_Behaviour guard, Waypoint route)
    {
        if (route.waypoints.Count == 0 || !guard.Exists() || guard.Death_Chk || guard.Alert_Chk)
            return;
        guard.Enemy_Anim.Set(GuardParameters.Walk, true);
        (guard.walk, guard.isPointToPointMovement) = (true, true);
        guard.waypointsForWalking = route.waypoints;
        guard.FirstPoint();
        walkAbleEnemies.Add(guard.Object);
    }

    /// <summary>He is marked red on the map, and is the objective until he drops his ID.</summary>
    private void GivePasscodeTo(Enemy_Behaviour guard)
    {
        passcodeMission = true;
        level.startingTarget = guard.Object;
        (guard.hasPassword, guard.passcodesMission) = (true, true);
        MinimapIcon.RemoveFrom(guard.Object);
        guard.Object.Add(
            new MinimapIcon
            {
                Sprite = takeDownGuard,
                Colour = Colour.Hex(0xFF0000),
                StaysOnMap = true,
            }
        );
    }
}

namespace Yardbird.Game.Core;

/// <summary>The record of one mission, on the root of its objects. What a mission doesn't have is null.</summary>
public sealed class LevelBehaviour : Component
{
    // The job.
    public string levelDetails = "";

    /// <summary>What the briefing calls a level that is not a numbered mission.</summary>
    public string? title;

    /// <summary>What the fail screen says when the player dies.</summary>
    public string deathMessage = FailMessages.Captured;
    public int levelCompleteCash = 200;
    public int levelXP;

    /// <summary>The time limit, in seconds.</summary>
    public float timeFrame;
    public bool hasLevelTips;
    public List<Guides> levelGuide = [];

    /// <summary>It rains.</summary>
    public bool baarish;

    // The player.
    public SceneObject playerStartingPos = null!;
    public bool normalWalk;
    public bool isCheckpointLevel;
    public SceneObject[] checkPointPos = [];

    // The objectives.
    /// <summary>The objective of the moment, which the arrow points at. Every step moves it on.</summary>
    public SceneObject? startingTarget;

    /// <summary>The exit.</summary>
    public SceneObject? levelCompleteTrigger;
    public bool hasFriend;
    public SceneObject? friend;
    public SceneObject? friendTrigger;
    public bool hasNextGuard;
    public SceneObject? nextGuard;
    public bool hasLaptop;
    public SceneObject? laptop;
    public SceneObject? warden;
    public SceneObject? safeSpace;
    public SceneObject? itemProcure;
    public SceneObject? terminal;
    public SceneObject? enterTrigger;
    public SceneObject? securityManager;
    public SceneObject? passcodeOBJ;

    /// <summary>The database must be hacked, and the last guard who counts carries its password.</summary>
    public bool hasSystemDataBase;

    /// <summary>Doors need the keys, which the first guard carries.</summary>
    public bool shallBreakPrison;

    /// <summary>In the order in which they must be opened.</summary>
    public List<LockType> lockTypeList = [];

    // The gym.
    public bool hasGymObjects;
    public bool hasFighters;

    /// <summary>The gym's brawlers, set loose by the wrong machine.</summary>
    public Fighter_AI[] fighters = [];
    public GymObject[] gymObjects = [];
    public Sprite? gymIcon;

    // The guards.
    /// <summary>How many must be put down before the exit opens by itself.</summary>
    public int enemyCount;

    /// <summary>One guard is spawned at each, in order.</summary>
    public SceneObject[] enemyPositions = [];

    /// <summary>The routes of those guards, in the same order.</summary>
    public List<Waypoint> walkWaypoints = [];
    public List<Waypoints> wayPointsContainer = [];
    public bool proShooterLevel;
    public bool hasLaserShooters;

    // The films.
    /// <summary>
    /// Opens with the first of <see cref="objectsForCutScene"/>, for <see cref="cutSceneTime"/> seconds.
    /// </summary>
    public bool isSpecialLevel;
    public float cutSceneTime;
    public List<SceneObject> objectsForCutScene = [];

    /// <summary>A special level's story isn't over, so its exit stays shut.</summary>
    public bool continueLevel;
    public bool hasEndingCinematicCamera;
    public SceneObject? cinematicCamera;

    /// <summary>The mini-game that opens a lock. The lock point goes by this name.</summary>
    public enum LockTerm
    {
        None,
        Laptop,
        Passcode,
        LockPickUp,
        DoorOpen,
    }

    public void SpawnCode(Vector3 position)
    {
        if (!passcodeOBJ.Exists())
            return;
        passcodeOBJ.Position = position;
        passcodeOBJ.SetActive(true);
    }

    /// <param name="lockTimer">The seconds allowed for the mini-game.</param>
    public sealed record LockType(LockTerm lockType, SceneObject lockPos, float lockTimer, string successMessage);

    /// <summary>One tip.</summary>
    public sealed record Guides(string message)
    {
        public bool tipShown;
    }

    /// <summary>A point that roaming shooters take turns at.</summary>
    public sealed record Waypoints(SceneObject point)
    {
        public bool isOccupied;
    }

    /// <summary>A training machine, and the zone in which it is used.</summary>
    public sealed record GymObject(SceneObject gymOBJ, SphereCollider gymCollider)
    {
        public bool isSelected;
    }
}

namespace Yardbird.Game.Guards;

/// <summary>
/// The guard of the missions and the escape stages, in all his variants. This file holds what a level or a spawner
/// may say about him; each of the others holds one thing that he does.
/// </summary>
public sealed partial class Enemy_Behaviour : EnemyCommonBehaviour
{
    public enum Enemy_StartState
    {
        /// <summary>Stands at his post.</summary>
        Idle,

        /// <summary>Patrols his destinations.</summary>
        Walk2D,
    }

    public Enemy_StartState StartState;

    /// <summary>Which of the level's spawn points he came from.</summary>
    public int index;

    public bool warden;
    public bool escortGuard;
    public bool smokingGuard;

    /// <summary>The player has to tail him. He pauses only where the level's points tell him to.</summary>
    public bool followGuard;

    /// <summary>He stays at the first waypoint that he reaches.</summary>
    public bool stoppingPoint;

    /// <summary>He is the right man to hand the package to.</summary>
    public bool hasPackage;

    public bool passcodesMission;
    public bool hasPassword;
    public bool hasPrisonKeys;

    public SceneObject prisonKeys = null!;

    /// <summary>
    /// Something on his belt that some guards carry and others don't, so that a crowd of them differs. Nothing that he
    /// does depends on it, so it may be hidden or shown as a stage likes.
    /// </summary>
    public SceneObject? beltGear;

    /// <summary>The minimap's sprite for an officer whom a camera has called.</summary>
    public Sprite? Map_Marker;

    /// <summary>Where a walker goes while his walk isn't under way.</summary>
    public SceneObject? destinationPoint;

    public IReadOnlyList<SceneObject> waypointsForWalking = [];
    public int waypointIndex;

    /// <summary>A shooter's knowledge of the player, which a detector can supply.</summary>
    public bool isPlayerSeen,
        isPlayerVisible;

    /// <summary>A rifleman, who lives by his own rules rather than those of the plain guard.</summary>
    public bool IsMarksman => isProShooter || isLaserShooter;
}

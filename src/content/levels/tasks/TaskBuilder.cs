using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;
using Yardbird.Content.Props.Weapons;
using Yardbird.Game.Modes;
using Task = Yardbird.Game.Modes.Task;

namespace Yardbird.Content.Tasks;

/// <summary>
/// The words that a task mission is written in. They fill in its description and put objects under its root.
/// </summary>
internal sealed partial class TaskBuilder
{
    public required App App { get; init; }
    public required SceneObject Root { get; init; }
    public required LevelMeta Meta { get; init; }
    public required LevelController Level { get; init; }
    public required GameControllerNew Game { get; init; }
    public required PlayerRig Player { get; init; }

    public LevelWithConditions Conditions => Meta.levelConditions;

    public void Brief(string text, string hint = "")
    {
        Level.missionDetails = text;
        Level.hintText = hint;
    }

    public void StartAt(Place place) => Player.Body.Teleport(place.Position, place.Yaw);

    /// <summary>An enemy with a gun, who comes for the player once he has heard or seen him.</summary>
    public Enemy_Behaviour Enemy(Place post, bool rifle = false)
    {
        var guard = GuardRig.Place(Root, post);
        Arm(guard, rifle, Player.Object);
        return guard;
    }

    /// <summary>A weapon lying about; its task, if it has one, is reported when it is taken.</summary>
    public SceneObject Weapon(Place place, WeaponType type, Task task = Task.none)
    {
        var pickup = App.World.Spawn(WeaponPickups.Of(type), place.Position, place.Rotation, Root);
        if (task == Task.none)
            return pickup;
        pickup.Add(new TaskHandler { task = task });
        MarkWhileItsTurn(pickup, task);
        return pickup;
    }

    public void Step(Task task, int amount = 0, SceneObject? shows = null) =>
        Meta.taskOneByOne.Add(
            new TaskOneByOne
            {
                task = task,
                isIncremental = amount > 0,
                amount = amount,
                objectToActive = shows,
            }
        );

    internal static void Arm(EnemyCommonBehaviour guard, bool rifle, SceneObject player)
    {
        guard.Player = player;
        guard.EnemyType = rifle ? EnemyCommonBehaviour.State.Rifle : EnemyCommonBehaviour.State.Pistol;
        guard.Object.Add(new TaskEnemy());
    }
}

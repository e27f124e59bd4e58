using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;

namespace Yardbird.Content.Stages;

// The second mission's words: what the stage asks, its main task and the marker that follows it, the checkpoint, the
// first doors, prop boxes, how far the camera sees, and the hand-over to the sniper.
internal sealed partial class StageBuilder
{
    private const float ClearReach = 1.1f;
    private const float HandOverReach = 0.8f;
    private const float BoxReach = 0.7f;

    private static readonly Colour ClearColour = Colour.Hex(0x5FD38A);

    /// <summary>The handler of a second-mission stage; the first mission's stages have none.</summary>
    public FurtherLevelHandler? Handler { get; init; }

    public required EscapeRig Rig { get; init; }
    public required Game_Controller Game { get; init; }

    private FurtherLevelHandler Further =>
        Handler ?? throw new InvalidOperationException("Only a stage of the second mission has a main task.");

    /// <summary>What the stage asks of the player, on the message line as it begins.</summary>
    public void Task(string text) => Further.messageInTip = text;

    /// <summary>The guard whose fall is the stage's main task, standing at his post.</summary>
    public int MainGuard(Place post, string weapon = "Knife") => Record.indexOfMainObjective = Post(post, weapon);

    /// <summary>The guard whose fall is the stage's main task, walking a round.</summary>
    public int MainPatrol(string weapon, params Place[] stops) => Record.indexOfMainObjective = Patrol(weapon, stops);

    /// <summary>A friend to reach, who then runs off to a place of safety.</summary>
    public FriendEscapeHandling Friend(Place place, Place runsTo, int look = 3)
    {
        var friend = FriendRig.Place(Root, place, runsTo.Position, Looks.Inmates[look % Looks.Inmates.Count]);
        MarkObjective(friend.Object, Icons.Person);
        return friend;
    }

    /// <summary>A document to find; it stays where it lies once read.</summary>
    public FriendEscapeHandling Document(Place place) =>
        Objective(place, "Document", LootProps.Files, FriendEscapeHandling.TaskType.Docoument, Icons.Search);

    /// <summary>A box of weapons to take away.</summary>
    public FriendEscapeHandling WeaponBox(Place place) =>
        Objective(place, "Weapon box", LootProps.WeaponBox, FriendEscapeHandling.TaskType.weaponBox, Icons.Items);

    /// <summary>Where the level-clear marker stands once the main task is done.</summary>
    public void LevelClear(Place place) => Further.LevelCompletePosition = Point("Level clear", place);

    /// <summary>Where the stage saves its checkpoint, and where later plays of it begin.</summary>
    public void Checkpoint(Place place) => Record.checkPointPosition = Point("Checkpoint", place);

    /// <summary>Doors that open one after another, a second apart, two seconds into the stage.</summary>
    public void DoorsOneByOne(params Doorway[] doorways) =>
        Further.doorsAnimInStart = [.. doorways.Select(door => Premises[door].Object)];

    /// <summary>How far the camera sees from the start of the stage.</summary>
    public void ViewDistance(int metres) => (Further.isChangeFOV, Further.cameraFarValue) = (true, metres);

    /// <summary>From where the player crosses this place on, the camera sees so far.</summary>
    public void ViewDistanceFrom(Place place, int metres, float radius = 2)
    {
        Further.isChangeFOV = true;
        Volume("View distance", place, radius).Add(new ChangeCameraFar { cameraFarValue = metres });
    }

    /// <summary>A box that pauses the stage on the offer of what it holds: cash or health, for a video.</summary>
    public SceneObject PropBox(Place place, PropsPickUp.Props holds)
    {
        var box = Point(holds == PropsPickUp.Props.cash ? "Cash box" : "Health box", place);
        box.Layer = Layers.Zone;
        box.Add(
            new SphereCollider
            {
                Radius = BoxReach,
                Centre = Vector3.Up * 0.5f,
                IsTrigger = true,
            }
        );
        box.Add(new PropsPickUp { propType = holds, DiaText = Hud.PropsText });
        Markers.ShowPickup(box, holds == PropsPickUp.Props.cash ? LootProps.Cash : LootProps.HealthBox);
        box.Add(
            new MinimapIcon
            {
                Sprite = holds == PropsPickUp.Props.cash ? Icons.Cash : Icons.Medkit,
                Colour = Palette.Amber,
                Size = 14,
            }
        );
        return box;
    }

    /// <summary>
    /// The point where the player hands over to the sniper on his perch, who takes his one shot and hands back.
    /// </summary>
    public void HandOver(Place point, Place perch)
    {
        var spot = Volume("Hand-over point", point, HandOverReach);
        spot.Add(new LevelCompleteDetector { detectionType = LevelCompleteDetector.DetectionType.reachedAtPoint });
        var marker = spot.CreateChild("Marker");
        Markers.MarkPlace(marker, Palette.Cool, HandOverReach);
        Hud.Chevrons.Tag(marker, Palette.Cool);
        spot.Add(
            new MinimapIcon
            {
                Sprite = Icons.Crosshair,
                Colour = Palette.Cool,
                Size = 16,
            }
        );
        var (shot, look) = SniperRig.Build(Root, perch, Rig, Game);
        Hud.Sniper.Wire(shot, look);
        var handler = Further;
        handler.secondPlayerObj = shot.Object;
        shot.HandedBack += handler.TakeBackControl;
    }

    /// <summary>The level-clear marker of a second-mission stage: hidden until the main task is done.</summary>
    internal static SceneObject ClearMarker(SceneObject parent, ChevronTags tags)
    {
        var marker = parent.CreateChild("Level clear marker");
        marker.Layer = Layers.Zone;
        marker.SetActive(false);
        marker.Add(
            new CapsuleCollider
            {
                Radius = ClearReach,
                Height = 2,
                Centre = Vector3.Up,
                IsTrigger = true,
            }
        );
        marker.Add(new LevelCompleteDetector { detectionType = LevelCompleteDetector.DetectionType.levelClear });
        Markers.MarkPlace(marker, ClearColour, ClearReach);
        tags.Tag(marker, ClearColour);
        marker.Add(
            new MinimapIcon
            {
                Sprite = Icons.Flag,
                Colour = ClearColour,
                Size = 18,
            }
        );
        return marker;
    }

    private FriendEscapeHandling Objective(
        Place place,
        string name,
        Prop prop,
        FriendEscapeHandling.TaskType kind,
        Icon icon
    )
    {
        var item = Point(name, place);
        item.Layer = Layers.Zone;
        item.Add(
            new SphereCollider
            {
                Radius = 0.9f,
                Centre = Vector3.Up * 0.5f,
                IsTrigger = true,
            }
        );
        Markers.ShowPickup(item, prop);
        MarkObjective(item, icon);
        return item.Add(new FriendEscapeHandling { taskType = kind, destinationPos = place.Position });
    }

    private void MarkObjective(SceneObject target, Icon icon)
    {
        var marker = target.CreateChild(FriendEscapeHandling.MarkerName);
        Markers.Overhead.Build(marker);
        Hud.Chevrons.Tag(marker, Markers.Amber);
        target.Add(
            new MinimapIcon
            {
                Sprite = icon,
                Colour = Palette.Amber,
                Size = 16,
            }
        );
    }
}

using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Missions;

// Things to take, to use and to search.
public sealed partial class MissionBuilder
{
    private const float ReachRadius = 1.1f;

    private readonly Dictionary<Place, SceneObject> cabinets = [];

    /// <summary>Things to collect. They are marked in this order, and taking the last is a checkpoint.</summary>
    public ItemsProcureManager Pickups(Place resumeAt, params (Place Place, Prop Prop)[] items)
    {
        var all = Root.CreateChild("Pickups");
        var checkpoint = Checkpoint(resumeAt).checkpointIndex;
        foreach (var (place, prop) in items)
        {
            var pickup = Mark(Markers.ShowPickup(Zone("Pickup", place), prop), Icons.Hand);
            pickup.SetParent(all);
            pickup.Add(new MinimapIcon { Colour = Palette.Muted, Size = 7 });
            pickup.Add(new DistroyMinimapIcon());
            pickup.Add(new CheckpointItem { checkpointIndex = checkpoint });
            pickup.Add(new ItemProcure { sound = InterfaceSounds.PickUp });
        }
        Record.itemProcure = InTurn(all);
        return all.Add(new ItemsProcureManager { totalPickups = items.Length });
    }

    /// <summary>A place for the level's own action, after which <paramref name="next"/> is the objective.</summary>
    public LockpickScript Interaction(
        Place place,
        string caption,
        Icon icon,
        SceneObject? next = null,
        string objective = ""
    )
    {
        var point = Before(next, Mark(Zone(caption, place, ReachRadius), icon, ringed: true));
        var script = point.Add(new LockpickScript { nextTarget = next, message = objective });
        script.button = HoveringButton(point, caption, icon).OnClick(script.Use).Object.Parent!;
        return script;
    }

    /// <summary>A lock to pick, which opens a door.</summary>
    public LockpickScript LockToPick(Place place, Gate door, SceneObject next, string objective)
    {
        var script = Interaction(place, "Pick the lock", Icons.Lock, next, objective);
        (script.isLockpick, script.door, script.lockCanvas) = (true, door, Hud.Ui.lockPickupPanel);
        (script.hasNext, script.nextLockPos) = (next.Get<LockpickScript>() is { isLockpick: true }, next);
        door.StartsOpen = false;
        return script;
    }

    /// <summary>
    /// Places to search, all marked, of which one holds the items. Only a timed level counts the seconds.
    /// </summary>
    public SearchManager Search(Place holdsItems, Place[] empty, float seconds = 0)
    {
        var search = InTurn(Root.CreateChild("Search")).Add(new SearchManager { totalTime = seconds });
        // A cabinet's result takes the countdown's place, which comes back when the result has gone.
        if (seconds > 0 && Hud.Ui.searchText.Object.Get<TextDisable>() is null)
            Hud.Ui.searchText.Object.Add(new TextDisable());
        foreach (var place in empty.Append(holdsItems).OrderBy(place => place.Position.X))
        {
            var cabinet = Mark(Zone("Cabinet", place, ReachRadius), Icons.Search, ringed: true);
            cabinet.SetParent(search.Object);
            cabinets[place] = cabinet;
            var button = HoveringButton(cabinet, "Search", Icons.Search)
                .OnClick(() => App.Audio.PlayAt(DoorSounds.Drawer, place))
                .OnClick(search.SearchButton);
            cabinet.Add(new SeachScript { isTarget = place == holdsItems, button = button.Object.Parent! });
        }
        return search;
    }

    /// <summary>The cabinet of a search that stands at a place.</summary>
    public SceneObject Cabinet(Place place) => cabinets[place];

    /// <summary>An E button over what a place faces. It is shown and hidden through its parent.</summary>
    private Button HoveringButton(SceneObject point, string caption, Icon icon)
    {
        var follower = Hud.Ui.mainPanel.Require<Widget>().Follower(point).Sized(240, 48).Hidden();
        follower.WorldOffset = point.Forward * 0.7f + Vector3.Up * 1.9f;
        (follower.StaysOnScreen, follower.EdgeMargin, follower.ArrowColour) = (true, 160, Colour.Clear);
        return follower.Prompt(caption, icon, Key.E).With(new PopIn());
    }
}

using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Missions;

// What leads the player on. An objective starts hidden unless it is the level's first; the step before it shows it.
public sealed partial class MissionBuilder
{
    /// <summary>Cameras that take over from the player's for a while.</summary>
    internal const int ShotPriority = 10;

    private const float SpotRadius = 0.8f;
    private const float IconHeight = 2.75f;

    /// <summary>Under the HUD.</summary>
    private Canvas Overlay => field ??= App.World.Canvas("Objective icons", sortOrder: -1);

    /// <summary>Marks an object in the world, on the screen and on the minimap whenever it is the objective.</summary>
    /// <param name="ringed">It is a place to stand, with a ring on the floor, rather than a person or a thing.</param>
    public SceneObject Mark(SceneObject marked, Icon icon, bool ringed = false)
    {
        var beacon = marked.CreateChild("Beacon");
        (ringed ? Markers.Objective : Markers.Overhead).Build(beacon);
        beacon.Add(
            new MinimapIcon
            {
                Sprite = icon,
                Colour = Palette.Amber,
                Size = 20,
                StaysOnMap = true,
            }
        );
        beacon.SetActive(false);

        var (follower, distance) = ObjectiveBadge.Add(Overlay, marked, icon, IconHeight);
        // Under the HUD, and so never on a lesson's card or a readout, where it would be lost.
        follower.KeepsOff.AddRange([Hud.Ui.mainPanel, Hud.Lessons.Object]);
        marked.Add(
            new DestinationIconScript
            {
                go = follower.Object,
                distanceText = distance,
                beacon = beacon,
            }
        );
        return marked;
    }

    /// <summary>A round volume for the player to walk into.</summary>
    public SceneObject Zone(string name, Place place, float radius = SpotRadius) =>
        AddVolume(Point(name, place), radius);

    /// <summary>A marked place to go to, which does nothing until it is given a component or a tag.</summary>
    public SceneObject Spot(string name, Place place, Icon icon) => InTurn(Mark(Zone(name, place), icon, ringed: true));

    /// <summary>
    /// An arrow that points from where it stands to <paramref name="place"/> while that is there, and then goes.
    /// </summary>
    public PlaceLocator Pointer(Place at, SceneObject place)
    {
        var pointer = Point("Pointer", at);
        Markers.Pointer.Build(pointer);
        return pointer.Add(new PlaceLocator { LOC = place });
    }

    /// <summary>
    /// Leads the player along some places, one at a time, to <paramref name="goal"/>, which it shows.
    /// </summary>
    public SceneObject Directions(SceneObject goal, params IEnumerable<Place> way)
    {
        // It stands where it starts, which is where the way to the goal is checked from.
        var chain = Point("Directions", way.First());
        var markers = way.Select(place => Mark(Zone("Direction", place, 2 * SpotRadius), Icons.Pin, ringed: true))
            .ToList();
        foreach (var marker in markers)
        {
            marker.SetParent(chain);
            marker.Add(new DestinationMark());
            marker.SetActive(marker == markers[0]);
        }
        chain.Add(new DirectionMarkerScript { markers = [.. markers, goal] });
        return Before(goal, chain);
    }

    /// <summary>The first objective written is where the level begins. The others wait, hidden.</summary>
    private SceneObject InTurn(SceneObject objective)
    {
        objective.SetActive(Record.startingTarget is null);
        Record.startingTarget ??= objective;
        return objective;
    }

    /// <summary>
    /// An objective that names its successor is written after it, and takes its turn if that was first.
    /// </summary>
    private SceneObject Before(SceneObject? next, SceneObject objective)
    {
        if (next is not null && Record.startingTarget == next)
        {
            next.SetActive(false);
            Record.startingTarget = null;
        }
        return InTurn(objective);
    }

    private static SceneObject AddVolume(SceneObject item, float radius, Layer? layer = null)
    {
        item.Layer = layer ?? Layers.Zone;
        item.Add(
            new CapsuleCollider
            {
                IsTrigger = true,
                Radius = radius,
                Height = 2 * radius + 0.6f,
                Centre = Vector3.Up * 0.5f,
            }
        );
        return item;
    }
}

using Yardbird.Content.Missions;
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;

namespace Yardbird.Content.Stages;

// What the player finds and uses: the key that wins a stage, first aid, cash, and walls to hide at.
internal sealed partial class StageBuilder
{
    private const float CoverDepth = 0.7f;

    /// <summary>The key: picking it up wins the stage.</summary>
    public SceneObject Key(Place place) => Item(place, "Key", ToolProps.Keys, Icons.Key);

    public SceneObject Cash(Place place) => Item(place, "Money", LootProps.Cash, Icons.Cash);

    public SceneObject FirstAid(Place place) => Item(place, "HealthBox", LootProps.HealthBox, Icons.Medkit);

    /// <summary>The computer that shows the access codes for the stage's keypad, to whoever walks up to it.</summary>
    public SceneObject CodeComputer(Place place)
    {
        var desk = Point("Code computer", place);
        Props.Devices.DeviceProps.Terminal.ShowOn(desk.CreateChild("Screen", Vector3.Up * 0.9f));
        var reach = desk.CreateChild("Reach");
        reach.Layer = Layers.Zone;
        reach.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        reach.Add(new CodeComputer());
        desk.Add(
            new MinimapIcon
            {
                Sprite = Icons.Laptop,
                Colour = Palette.Amber,
                Size = 16,
            }
        );
        return desk;
    }

    /// <summary>
    /// A stretch of wall: standing by it offers cover, with his back to the wall that the place faces away from.
    /// </summary>
    public SceneObject Cover(Place backToWall, float length = 2.4f)
    {
        var spot = Point("Cover", backToWall);
        (spot.Layer, spot.Tag) = (Layers.Zone, Tags.Cover);
        spot.Add(
            new BoxCollider
            {
                Size = new(length, 2, CoverDepth),
                Centre = new(0, 1, 0),
                IsTrigger = true,
            }
        );
        spot.Add(new CoverSpot());
        return spot;
    }

    private SceneObject Item(Place place, string name, Prop prop, Icon icon)
    {
        var item = App.World.Spawn(DropTemplate(name, prop), place.Position + Vector3.Up * 0.9f, place.Rotation, Root);
        var beacon = item.CreateChild("Beacon");
        Markers.Overhead.Build(beacon);
        Hud.Chevrons.Tag(beacon, Markers.Amber);
        item.Add(
            new MinimapIcon
            {
                Sprite = icon,
                Colour = Palette.Amber,
                Size = 16,
            }
        );
        return item;
    }

    /// <summary>What guards drop and stages leave about: a prop that is picked up by walking into it.</summary>
    public static Template DropTemplate(string name, Prop prop) =>
        new(
            name,
            item =>
            {
                (item.Tag, item.Layer) = (Tags.DropItem, Layers.Zone);
                item.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
                prop.ShowOn(item);
                item.Add(new Spinner(90));
            }
        );
}

namespace Yardbird.Content.Missions;

// The gym's machines, of which the level asks for one.
public sealed partial class MissionBuilder
{
    private const float MachineReach = 0.9f;

    /// <summary>
    /// A machine to work out on, given as where the player stands to use it. Mission 16 chooses one of the first two
    /// as the right one, which only the minimap shows.
    /// </summary>
    public GymObjects GymMachine(Place standing)
    {
        var machine = Point("Gym machine", standing.Moved(ahead: MachineReach));
        var zone = Point("Work-out spot", standing);
        zone.Layer = Layers.Zone;
        var reach = zone.Add(
            new SphereCollider
            {
                Radius = MachineReach,
                IsTrigger = true,
                Centre = Vector3.Up * 0.5f,
            }
        );
        var gym = zone.Add(new GymObjects());
        gym.button = HoveringButton(zone, "Work out", Icons.Fist).OnClick(gym.StartWorkOut).Object.Parent!;
        Record.gymObjects = [.. Record.gymObjects, new(machine, reach)];
        (Record.hasGymObjects, Record.gymIcon) = (true, Icons.Star);
        return gym;
    }
}

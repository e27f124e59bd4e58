/*
 * Holds the first mission's places as offsets from the landmarks of the yard, shared by the
 * mission's layout and its lessons. Initialisers run from top to bottom, so a place built on
 * another, such as AtDrum on Drum or Resume on Screwdriver, must stay below it or it would read an
 * unset value.
 */
namespace Yardbird.Content.Missions;

/// <summary>
/// The places of the first mission, in the order they are met. Its lessons and its walkthrough share them.
/// </summary>
public static class FirstRound
{
    public static Place Start { get; } = BallCourt.SouthHoop.Moved(1, -1.5f).Facing(Side.North);
    public static Place Contact { get; } = BallCourt.NorthHoop.Moved(2.5f, -3.5f).Facing(Side.South);

    /// <summary>
    /// Builds a new array at each read, so changing the result doesn't alter the patrol.
    /// </summary>
    public static Place[] Patrol =>
        [Courtyard.Centre.Moved(7), Courtyard.Centre.Moved(-5), Courtyard.WestPath.Moved(1, 3.5f)];
    public static Place Wire { get; } = Courtyard.EastPath.Moved(1);

    public static Place LightFrom { get; } = Courtyard.WeightsGate.Back.Moved(-1.6f, -0.8f);
    public static Place LightTo { get; } = LightFrom.Moved(right: 7.5f);

    public static Place Crates { get; } = WeightsPit.Path.Moved(-1.6f, -1.7f);
    /// <summary>
    /// With crates 1.2 deep, their back lies 0.6 from the centre, which leaves 0.5 between it and
    /// the player.
    /// </summary>
    public static Place BehindCrates { get; } = Crates.Moved(1.1f).Turned(180);
    public static Place File { get; } = Crates.Moved(2);

    public static Place Gatekeeper { get; } = WorksCompound.NorthGate.Back.Moved(-0.1f, -2.6f).Facing(Side.West);
    public static Place ThrowingSpot { get; } = WeightsPit.Path.Moved(-1, 2.4f);
    public static Place Drum { get; } = WeightsPit.EastDoor.Moved(-1.2f, 2.2f);
    /// <summary>
    /// Must lie more than 1 from Gatekeeper, since that is how the lessons tell that he has left
    /// his post.
    /// </summary>
    public static Place AtDrum { get; } = Drum.Moved(0.6f, -1);

    public static Place Loiterer { get; } = WorksCompound.Centre.Moved(-1.5f);
    public static Place LoiterersRest { get; } = WorksCompound.WestEnd.Moved(4.5f, -0.8f);
    public static Place Screwdriver { get; } = WorksCompound.WestEnd.Moved(1.6f, -0.8f);
    public static Place Resume { get; } = Screwdriver.Facing(Courtyard.CompoundGate.Foot);

    public static Place SmokeSpot { get; } = Courtyard.CompoundGate.Front.Moved(-2);
    public static Place Sentry { get; } = Courtyard.CompoundGate.Back.Moved(right: -2.7f).Facing(Side.South);
    public static Place Smoker { get; } = Courtyard.SouthDoor.Moved(-0.8f, -3.5f).Facing(Side.East);
}

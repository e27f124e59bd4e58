namespace Yardbird.Content.Missions;

/// <summary>
/// The places of the tenth mission: Block B, the corridor to the yard, and the ring in the works compound.
/// </summary>
public static class RingSide
{
    public static Place Start { get; } = BlockB.Cell("107B").Inside;
    public static Place Contact { get; } = BlockB.TableTennis.Moved(right: -1.2f).Facing(Side.West);

    /// <summary>Out of the hall guard's way, in the cell across from the table tennis.</summary>
    public static Place AfterTalk { get; } = BlockB.Cell("105B").Inside;

    /// <summary>Over the corridor, east of the yard door.</summary>
    public static Place CorridorCamera { get; } = new(5, 22.85f, Side.South, 2.7f);

    /// <summary>The door to the yard, which opens for the exercise hour.</summary>
    public static Place YardDoor { get; } = SitePlan.CorridorToCourtyard.Front.Moved(0.4f);
    public static Place InTheYard { get; } = Courtyard.NorthDoor.Moved(0.6f);

    /// <summary>The bare concrete between the container and the crates of the works compound, facing north.</summary>
    public static Place Ring { get; } = WorksCompound.Centre.Moved(2.2f, 0.5f);
    public static Place PlayersCorner { get; } = Ring.Moved(0.6f).Turned(180);
    public static Place BricksCorner { get; } = Ring.Moved(-0.6f);

    /// <summary>Where the player walks in to take up the fight, from the compound's gate.</summary>
    public static Place Challenge { get; } = Ring.Moved(2.4f).Turned(180);

    /// <summary>Where Brick's last challenger stands up to him, and then lies.</summary>
    public static Place Fallen { get; } = Ring.Moved(1.4f, 1.2f).Facing(Ring.Position);

    /// <summary>The onlookers, who leave the north side open for the player to come in.</summary>
    public static Place[] Onlookers =>
        [.. OnlookersAt.Select(spot => Ring.Moved(spot.Ahead, spot.Right).Facing(Ring.Position))];

    private static readonly (float Ahead, float Right)[] OnlookersAt =
    [
        (-2.5f, -2.1f),
        (-3.2f, -0.6f),
        (-3.3f, 1),
        (-2.1f, 2.6f),
        (-0.2f, 3.1f),
        (-1.2f, 3.3f),
        (2.2f, -2.1f),
    ];
}

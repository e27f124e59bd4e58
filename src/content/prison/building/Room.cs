namespace Yardbird.Content.Prison;

/// <summary>Four walls, a floor, a ceiling and its lamps. Rooms that share an edge share a wall.</summary>
public sealed record Room(string Name, Plot Plot, RoomStyle Style, float Floor = 0, float Height = Room.UsualHeight)
{
    public const float UsualHeight = 3.4f;

    /// <summary>From one floor to the next.</summary>
    public const float Storey = 3.8f;

    /// <summary>How far a wall reaches to either side of a plot's edge.</summary>
    public const float HalfWall = 0.15f;

    public float Ceiling => Floor + Height;

    /// <summary>On the face of a wall at floor level, at that X or Z, facing into the room.</summary>
    public Place Wall(Side side, float along) =>
        new(Plot.Inset(HalfWall).OnEdge(side, along) with { Y = Floor }, side.Opposite.Yaw);

    public bool Contains(Vector3 point) => Plot.Between(Floor - HalfWall, Ceiling).Contains(point);
}

/// <summary>How a room is decorated and lit. Start from one of these and change it with <c>with</c>.</summary>
public sealed record RoomStyle
{
    public static RoomStyle Institution { get; } = new();

    public Surface Floor { get; init; } = Surfaces.Concrete.Painted(0x9DA3A0);
    public Surface Wall { get; init; } = Surfaces.Blockwork;
    public Surface Ceiling { get; init; } = Surfaces.Plain;

    /// <summary>The lower part of the walls.</summary>
    public Surface Dado { get; init; } = Surfaces.Blockwork.Painted(0x5B8C86);
    public float DadoHeight { get; init; } = 1.25f;

    /// <summary>The skirting, and the line along the top of the dado.</summary>
    public Colour Trim { get; init; } = Colour.Hex(0x33474C);

    public Colour Light { get; init; } = Colour.Hex(0xFFEFD6);
    public float Brightness { get; init; } = 0.75f;

    /// <summary>Metres between ceiling lamps; null to place them by hand.</summary>
    public float? LampSpacing { get; init; } = 7;
}

namespace Yardbird.Content.Prison;

/// <summary>North is +Z and east is +X.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}

public static class Sides
{
    public static IReadOnlyList<Side> All { get; } = Enum.GetValues<Side>();

    extension(Side side)
    {
        public float Yaw => 90 * (int)side;
        public Vector3 Direction => Vector3.Round(Angles.Heading(side.Yaw));
        public Side Opposite => (Side)(((int)side + 2) % 4);

        /// <summary>The wall on this side runs from west to east.</summary>
        public bool RunsAlongX => side is Side.North or Side.South;

        internal BoxFaces Face =>
            side switch
            {
                Side.North => BoxFaces.Front,
                Side.East => BoxFaces.Right,
                Side.South => BoxFaces.Back,
                _ => BoxFaces.Left,
            };
    }
}

/// <summary>A rectangle of the site plan, in metres. Walls stand astride its edges.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public Plot Inset(float margin) => new(West + margin, South + margin, East - margin, North - margin);

    public Bounds Between(float bottom, float top) => new(new(West, bottom, South), new(East, top, North));

    /// <summary>The strip along one edge, between two distances outwards from it.</summary>
    public Plot Strip(Side side, float from, float to) =>
        side switch
        {
            Side.North => this with { South = North + from, North = North + to },
            Side.East => this with { West = East + from, East = East + to },
            Side.South => this with { South = South - to, North = South - from },
            _ => this with { West = West - to, East = West - from },
        };

    /// <summary>The point of an edge at that X, or on an east or west edge at that Z.</summary>
    public Vector3 OnEdge(Side side, float along)
    {
        var middle = Strip(side, 0, 0).Centre;
        return side.RunsAlongX ? middle with { X = along } : middle with { Z = along };
    }
}

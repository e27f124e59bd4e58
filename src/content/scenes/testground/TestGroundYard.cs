namespace Yardbird.Content.Scenes.TestGround;

/// <summary>
/// What stands still in the test ground: a walled yard with screens of wall and a hut to hide behind, and the rounds of
/// its two guards painted on the ground.
/// </summary>
internal sealed class TestGroundYard
{
    public const float HalfWidth = 16;
    public const float HalfDepth = 12;

    private const float OuterHeight = 3.2f;
    private const float ScreenHeight = 2.6f;
    private const float Half = 0.2f;

    private static readonly Material Paving = Yards.Tiled(p =>
        p.Fill(Colour.Hex(0x9C9A94)).Bricks(2, 2, Colour.Hex(0xE4E1D8), 1.5f, stagger: 0)
    );
    private static readonly Material Brick = Yards.Tiled(p =>
        p.Fill(Colour.Hex(0xC9B8A4)).Bricks(4, 12, Colour.Hex(0xB0604A), 1.5f)
    );
    private static readonly Material Render = Yards.Tiled(p => p.Fill(Colour.Hex(0xD9D3C7)));
    private static readonly Lazy<TestGroundYard> Shared = new(() => new());

    private readonly MeshBuilder model = new MeshBuilder().Subdivide(1.5f);
    private readonly List<OrientedBox> solids = [];
    private readonly StaticGeometry geometry;
    private readonly NavigationMesh navigation;

    private TestGroundYard()
    {
        BuildYard();
        BuildScreens();
        PaintRound(Rounds.Machine, Rounds.MachineColour);
        PaintRound(Rounds.Twin, Rounds.TwinColour);
        PaintPath(Rounds.Twin, Rounds.TwinColour);
        PutUpSign("TEST GROUND", new(new(4, 0, 1), 180));
        geometry = new(model, new Lighting([], solids));
        navigation = NavigationMesh.Build(solids);
    }

    /// <summary>In the south-west corner, looking into the yard.</summary>
    public static Place Start => new(new(-13, 0, -9), 40);

    /// <summary>The walker waits beside the start.</summary>
    public static Place WalkerStart => new(new(-10.5f, 0, -10), 20);

    public static Texture Plan { get; } = Yards.Plan(() => Shared.Value.solids, 2 * HalfWidth + 4);

    public static void Place(App app) =>
        Yards.Place(app, Shared.Value.geometry, Shared.Value.solids, Shared.Value.navigation);

    private void BuildYard()
    {
        model.Use(Paving).Tile(4).Paint(0xB8B4AA);
        Solid(new(-HalfWidth, -0.5f, -HalfDepth), new(HalfWidth, 0, HalfDepth));
        model.Use(Brick).Tile(2).Paint(Colour.White);
        foreach (var side in (float[])[-HalfDepth, HalfDepth])
            Solid(new(-HalfWidth, 0, side - 0.3f), new(HalfWidth, OuterHeight, side + 0.3f));
        foreach (var side in (float[])[-HalfWidth, HalfWidth])
            Solid(new(side - 0.3f, 0, -HalfDepth), new(side + 0.3f, OuterHeight, HalfDepth));
    }

    /// <summary>Walls taller than anyone, so that each hides a standing man, and a hut in the middle.</summary>
    private void BuildScreens()
    {
        model.Use(Render).Tile(2).Paint(0xE2DCCF);
        Screen(new(-9, -2), new(-9, 6));
        Screen(new(-5, -5), new(3, -5));
        Screen(new(10, -7), new(10, 1));
        Screen(new(-2, 9), new(6, 9));
        foreach (var pillar in (Vector2[])[new(-4, 3), new(13, 7), new(12, -9), new(-13, 3)])
            Solid(new(pillar.X - 0.5f, 0, pillar.Y - 0.5f), new(pillar.X + 0.5f, ScreenHeight, pillar.Y + 0.5f));
        model.Use(Brick).Tile(2).Paint(0xD8C9B8);
        Solid(new(2, 0, 1), new(6, 3, 5));
        model.Use(Material.Plain).Paint(0x5A636E);
        Solid(new(1.8f, 3, 0.8f), new(6.2f, 3.2f, 5.2f));
    }

    private void Screen(Vector2 from, Vector2 to)
    {
        var (low, high) = (Vector2.Min(from, to) - new Vector2(Half), Vector2.Max(from, to) + new Vector2(Half));
        Solid(new(low.X, 0, low.Y), new(high.X, ScreenHeight, high.Y));
    }

    /// <summary>A ring on the ground at each stop of a round, in its guard's colour.</summary>
    private void PaintRound(IEnumerable<Vector3> stops, Colour colour)
    {
        const float Lift = 0.01f;
        model.Use(Material.Plain);
        foreach (var stop in stops)
        {
            model.Paint(colour).Disc(stop + Vector3.Up * Lift, Vector3.Up, 0.55f, 24);
            model.Paint(0xB8B4AA).Disc(stop + Vector3.Up * (2 * Lift), Vector3.Up, 0.4f, 24);
        }
    }

    /// <summary>
    /// A line round the stops that the twin walks in order, so that his round can be read from the ground.
    /// </summary>
    private void PaintPath(IReadOnlyList<Vector3> stops, Colour colour)
    {
        const float Width = 0.12f;
        model.Use(Material.Plain).Paint(colour.WithAlpha(1));
        for (var i = 0; i < stops.Count; i++)
        {
            var (from, to) = (stops[i], stops[(i + 1) % stops.Count]);
            var way = to - from;
            model.At(
                (from + to) / 2 + Vector3.Up * 0.008f,
                Angles.YawOf(way),
                m => m.Box(default, new(Width, 0.01f, way.Length() - 1.2f), BoxFaces.Top)
            );
        }
    }

    /// <summary>A board on a wall, facing the way of the place.</summary>
    private void PutUpSign(string text, Place wall)
    {
        const float Height = 2.2f,
            Size = 0.3f,
            Thickness = 0.05f;
        var board = new Vector3(Lettering.Width(text, Size) + Size * 1.2f, Size * 2, Thickness);
        model.Use(Material.Plain);
        model.At(
            wall.Position,
            wall.Yaw,
            m =>
            {
                m.Paint(0x23405E).Box(new(0, Height, Thickness / 2), board);
                Lettering.Write(m.Paint(0xFFFFFF).Move(0, Height, Thickness + 0.01f), text, Size);
            }
        );
    }

    private void Solid(Vector3 from, Vector3 to)
    {
        model.Block(from, to);
        solids.Add(new((from + to) / 2, to - from));
    }

    /// <summary>The stops of the two guards' rounds.</summary>
    public static class Rounds
    {
        public static readonly Colour MachineColour = Colour.Hex(0xF2B233);
        public static readonly Colour TwinColour = Colour.Hex(0x3FB6C9);

        /// <summary>Drawn from at random.</summary>
        public static IReadOnlyList<Vector3> Machine { get; } =
        [new(-12, 0, 9), new(-4, 0, 6.5f), new(8, 0, 6.5f), new(13.5f, 0, 2), new(13.5f, 0, -9.5f), new(-1, 0, -8.5f)];

        /// <summary>Walked in order, round the hut.</summary>
        public static IReadOnlyList<Vector3> Twin { get; } = [new(0, 0, -2), new(8, 0, -2), new(8, 0, 7), new(0, 0, 7)];
    }
}

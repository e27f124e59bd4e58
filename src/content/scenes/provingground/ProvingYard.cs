/*
 * Builds the fixed surroundings once and places the same result in each app that asks. The private
 * constructor runs the builders, which fill a visible model and a matching list of solid boxes,
 * and then bakes the lighting and the navigation mesh from them. Place and Plan both read that one
 * shared instance. The public positions are plain coordinates that must agree with the walls,
 * terrace and stairs built here.
 */
namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>What stands still in the proving ground: a yard, a shed with a roof terrace, stairs and crates.</summary>
internal sealed class ProvingYard
{
    public const float HalfWidth = 24;

    public const float Terrace = 3.2f;
    private const int Steps = 16;

    private static readonly Material Paving = Yards.Tiled(p =>
        p.Fill(Colour.Hex(0xA0A0A0)).Bricks(2, 2, Colour.White, 1.5f, stagger: 0)
    );
    private static readonly Material Brick = Yards.Tiled(p =>
        p.Fill(Colour.Hex(0xC9B8A4)).Bricks(4, 12, Colour.Hex(0xC06A4C), 1.5f)
    );
    /// <summary>
    /// Created on first use and then kept, so the baking is not repeated however often Place runs.
    /// </summary>
    private static readonly Lazy<ProvingYard> Shared = new(() => new());

    private readonly MeshBuilder model = new MeshBuilder().Subdivide(1.5f);
    private readonly List<OrientedBox> solids = [];
    private readonly StaticGeometry geometry;
    private readonly NavigationMesh navigation;

    private ProvingYard()
    {
        // The order matters, because material, tiling and paint stay set on the model until
        // changed: the shed's walls use the brick chosen last in BuildYard, and the crates the
        // plain material from BuildStairs. Lighting and navigation come after all four, since they
        // read the finished solids.
        BuildYard();
        BuildShed();
        BuildStairs();
        BuildCrates();
        BakedLamp[] lamps = [new(new(-3, 2.6f, 9), Colour.Hex(0xFFE2B0)), new(new(3, 2.6f, 9), Colour.Hex(0xFFE2B0))];
        geometry = new(model, new Lighting(lamps, solids));
        navigation = NavigationMesh.Build(solids);
    }

    public static Vector3 Start => new(0, 0, -4);

    /// <summary>Facing the weapons, with the targets beyond them.</summary>
    public const float StartYaw = 180;
    public static Vector3 Doorway => new(0, 0, 4);

    /// <summary>
    /// Two stops lie at terrace height, so they also exercise the stairs.
    /// </summary>
    public static IReadOnlyList<Vector3> Stops { get; } =
    [
        new(-18, 0, -18),
        new(18, 0, -18),
        new(-19, 0, 19),
        new(19, 0, 19),
        new(-12, 0, 0),
        new(14, 0, -2),
        new(0, 0, -14),
        new(0, 0, 19),
        new(-4, Terrace, 7),
        new(3, Terrace, 11),
        new(-3, 0, 10),
        new(7, 0, -1),
    ];

    /// <summary>
    /// Covers 52 units, the yard's 48 and a margin of 2 on each side, which takes in the outer
    /// walls.
    /// </summary>
    public static Texture Plan { get; } = Yards.Plan(() => Shared.Value.solids, 2 * HalfWidth + 4);

    public static void Place(App app) =>
        Yards.Place(app, Shared.Value.geometry, Shared.Value.solids, Shared.Value.navigation);

    private void BuildYard()
    {
        const float H = HalfWidth;
        model.Use(Paving).Tile(4).Paint(0xB4B0A6);
        Solid(new(-H, -0.5f, -H), new(H, 0, H));
        model.Use(Brick).Tile(2).Paint(Colour.White);
        // Each pass adds one wall along x and one along z, 0.6 thick and centred on the yard's
        // edge.
        foreach (var side in (float[])[-H, H])
        {
            Solid(new(-H, 0, side - 0.3f), new(H, 4, side + 0.3f));
            Solid(new(side - 0.3f, 0, -H), new(side + 0.3f, 4, H));
        }
    }

    private void BuildShed()
    {
        const float Eaves = Terrace - 0.2f;
        // The front wall is two side pieces and a lintel, leaving a doorway from x -0.8 to 0.8 and
        // 2.3 high. The back wall stops at x 3.5, which leaves a second way in, open up to the
        // roof.
        Solid(new(-7, 0, 3.85f), new(-0.8f, Eaves, 4.15f));
        Solid(new(0.8f, 0, 3.85f), new(7, Eaves, 4.15f));
        Solid(new(-0.8f, 2.3f, 3.85f), new(0.8f, Eaves, 4.15f));
        Solid(new(-7, 0, 4.15f), new(-6.7f, Eaves, 14));
        Solid(new(6.7f, 0, 4.15f), new(7, Eaves, 14));
        Solid(new(-6.7f, 0, 13.7f), new(3.5f, Eaves, 14));
        model.Use(Paving).Tile(2).Paint(0xD8D2C4);
        Solid(new(-7.1f, Eaves, 3.75f), new(7.1f, Terrace, 14.1f));
        Solid(new(-7.1f, Terrace, 3.75f), new(7.1f, Terrace + 0.6f, 4));
        Solid(new(-7.1f, Terrace, 13.85f), new(7.1f, Terrace + 0.6f, 14.1f));
        Solid(new(-7.1f, Terrace, 4), new(-6.85f, Terrace + 0.6f, 13.85f));
        // The landing is level with the terrace and starts at z 11, where the top step ends. The
        // roof has no parapet on this side, so that one can walk across.
        Solid(new(7.1f, 0, 11), new(9.3f, Terrace, 14.1f));
    }

    /// <summary>Real steps, so that both the character controller and the navigation mesh have to climb them.</summary>
    private void BuildStairs()
    {
        const float Tread = 0.45f;
        model.Use(Material.Plain).Paint(0xA9AFB4);
        for (var step = 1; step <= Steps; step++)
        {
            // Counts back from the landing: step 16 ends at z 11 with its top at 3.2, and step 1
            // ends at 11 - 15 * 0.45 = 4.25 with its top at 0.2. Each rises 0.2 and is solid down
            // to the ground.
            var far = 11 - (Steps - step) * Tread;
            Solid(new(7.1f, 0, far - Tread), new(9.3f, Terrace * step / Steps, far));
        }
    }

    private void BuildCrates()
    {
        // The fixed seed gives the same crates on every run. Adding or reordering draws inside the
        // loop would move the crates that follow.
        var chance = new RandomSource(7);
        for (var i = 0; i < 40; i++)
        {
            var size = chance.Range(0.8f, 1.4f);
            // Forty headings of 9 degrees make a full ring, and lifting by half the size rests
            // each crate on the ground.
            var place = Angles.Heading(i * 9) * chance.Range(16f, 21f) + Vector3.Up * size / 2;
            var crate = new OrientedBox(place, new(size), Rotations.Yaw(chance.Range(0f, 90f)));
            solids.Add(crate);
            model
                .Paint(i % 3 == 0 ? 0x5B7D54 : 0xC2934E)
                .At(place, crate.Rotation, m => m.BevelledBox(default, crate.Size, 0.05f));
        }
    }

    /// <summary>
    /// Keeps what is seen and what is solid identical. The first corner must be the lower one on
    /// all axes, since the size is their difference.
    /// </summary>
    private void Solid(Vector3 from, Vector3 to)
    {
        model.Block(from, to);
        solids.Add(new((from + to) / 2, to - from));
    }
}

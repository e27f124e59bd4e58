/*
 * Describes one tower by its foot and what it watches, and works out the rest from these: the
 * lookout, the stair foot, and the perches for a sniper and a searchlight. Build stacks the shaft,
 * deck, sides and roof, and makes the four sides by calling BuildSide at each quarter turn about
 * the foot. The shaft and deck are plots, squared to the X and Z axes, so the sides fit them only
 * while the foot's yaw is a multiple of 90.
 */
namespace Yardbird.Content.Prison;

/// <summary>An open lookout on a concrete shaft.</summary>
/// <param name="Foot">Its middle on the ground. Any stairs climb the way that this faces.</param>
/// <param name="Watches">What its sentry and its searchlight look at.</param>
internal sealed record Watchtower(string Number, Place Foot, Vector3 Watches, bool HasStairs)
{
    private const float Floor = 2 * Room.Storey;
    private const float Half = 2.5f;
    private const float ShaftHalf = 1.3f;
    private const float Parapet = 1.05f;
    private const float Eaves = 3;
    private const float StairRun = 11;
    private const float StairWidth = 1.7f;
    private const int Livery = 0x35597E;

    public Place Lookout => Above(Foot.Facing(Watches), Floor);
    /// <summary>
    /// Behind the tower by half the deck, the length of the stairs and 1 more, 14.5 in all. That
    /// last 1 is floor to stand on before the first step.
    /// </summary>
    public Place StairFoot => Foot.Moved(-Half - StairRun - 1);
    public Perch Sniper => Overlooking(Half - 0.55f, -0.4f, 0);
    /// <summary>
    /// Sits in line with the parapet panels, 0.06 in from the edge. Its height of 1.13 is the top
    /// of their rail, which is 0.08 thick.
    /// </summary>
    public Perch Searchlight => Overlooking(Half - 0.06f, 1.5f, Parapet + 0.08f);

    public void Build(Site site)
    {
        // A plot of no size at the foot; a negative inset then grows it evenly into the shaft and
        // the deck.
        var middle = new Plot(Foot.Position.X, Foot.Position.Z, Foot.Position.X, Foot.Position.Z);
        site.Slab(middle.Inset(-ShaftHalf).Between(0, Floor - 0.2f), Surfaces.Panels.Painted(0xD2CAB8));
        site.Deck(middle.Inset(-Half), Floor);
        // The stairs come up from behind, so the side at 180 is the one left open, and only when
        // there are stairs.
        for (var turn = 0; turn < 360; turn += 90)
            BuildSide(site, Foot.Turned(turn), isWayIn: HasStairs && turn == 180);
        // Starts 13.5 behind the middle and runs 11 forward, so it ends 2.5 behind: exactly the
        // rear edge of the deck.
        if (HasStairs)
            site.Stairs(StairFoot.Moved(1), Floor, StairRun, StairWidth);
        site.Draw(Above(Foot, Floor + Eaves), DrawRoof);
        site.Light(new(Foot.Position + Vector3.Up * (Floor + Eaves - 0.7f), Colour.Hex(0xFFD9A0), 6, 1.3f));
        // With stairs the lamp goes on the front of the shaft, out of their way; without them it
        // goes on the back.
        site.Put(OutdoorLamps.OnWall, Foot.Turned(HasStairs ? 0 : 180).Moved(ShaftHalf));
    }

    private static Place Above(Place place, float height) =>
        place with
        {
            Position = place.Position + Vector3.Up * height,
        };

    /// <summary>A spot on the side of the deck that faces most nearly what the tower watches.</summary>
    private Perch Overlooking(float ahead, float right, float height)
    {
        // Rounds the yaw to the nearest quarter turn, so 130 becomes 90, to choose a side of the
        // deck. The perch is then turned to face the target from its own spot, since it is no
        // longer at the middle.
        var side = Lookout with { Yaw = MathF.Round(Lookout.Yaw / 90) * 90 };
        return new(Above(side.Moved(ahead, right), height).Facing(Watches));
    }

    private void BuildSide(Site site, Place side, bool isWayIn)
    {
        site.Draw(side, DrawFrame);
        site.Stencil(Number, side.Moved(ShaftHalf), 4.9f, 1, Livery);
        // Half the opening, or zero on a closed side. Closed, two panels 2.5 wide meet in the
        // middle. On the way in each is 1.65 wide with its middle 1.675 out, which leaves 1.7
        // clear, the width of the stairs.
        var gap = isWayIn ? StairWidth / 2 : 0;
        foreach (var hand in (int[])[-1, 1])
        {
            var panel = Above(side.Moved(Half - 0.06f, hand * (Half + gap) / 2), Floor + Parapet / 2);
            var size = new Vector3(Half - gap, Parapet, 0.1f);
            // Uses the same size and place as the drawn panel, so what stops a body matches what
            // is seen; the rail on top is drawn only.
            site.Block(new(panel.Position, size, panel.Rotation), Layers.Furniture);
            site.Draw(
                panel,
                model =>
                {
                    model.Paint(0xE4DFD0).Box(new(0, Parapet / 2 + 0.04f, 0), size with { Y = 0.08f, Z = 0.22f });
                    Surfaces.Corrugated.Painted(Livery).ApplyTo(model).Box(default, size);
                }
            );
        }
    }

    /// <summary>A quarter of the plinth, of the flare under the deck, and of what holds up the roof.</summary>
    private static void DrawFrame(MeshBuilder model)
    {
        var (neck, rim) = (Floor - 1.7f, Floor - 0.3f);
        model.Paint(0x8E8B84).Block(new(-ShaftHalf, 0, ShaftHalf), new(ShaftHalf + 0.08f, 0.9f, ShaftHalf + 0.08f));
        model
            .Paint(0xC4BCAA)
            .Quad(
                new(ShaftHalf, neck, ShaftHalf),
                new(Half, rim, Half),
                new(-Half, rim, Half),
                new(-ShaftHalf, neck, ShaftHalf)
            );
        // Runs 0.06 past the right-hand corner but not the left, where the neighbouring side's
        // piece fills in. The single post below works the same way: four turns give four posts.
        model.Paint(0xE4DFD0).Block(new(-Half, rim, Half), new(Half + 0.06f, Floor - 0.01f, Half + 0.06f));
        model.Box(new(Half - 0.08f, Floor + Eaves / 2, Half - 0.08f), new(0.24f, Eaves, 0.24f));
        // Braces are needed at both ends of each side, so this one is mirrored; the left one meets
        // the post drawn by the neighbouring side.
        model.Mirrored(half =>
            half.Beam(
                new(Half - 0.1f, Floor + Eaves - 0.8f, Half - 0.08f),
                new(Half - 0.9f, Floor + Eaves, Half - 0.08f),
                0.1f,
                0.1f
            )
        );
    }

    private static void DrawRoof(MeshBuilder model)
    {
        const float Reach = Half + 0.65f;
        // The top face is left out because the four slopes cover it. They start at its upper edge,
        // 0.18, and meet at 1.8 over the middle.
        model
            .Paint(0xE4DFD0)
            .Subdivide(2)
            .Box(new(0, 0.09f, 0), new(2 * Reach, 0.18f, 2 * Reach), BoxFaces.All & ~BoxFaces.Top);
        for (var turn = 0; turn < 360; turn += 90)
            model
                .Paint(0x9C4634)
                .At(
                    default,
                    turn,
                    slope => slope.Polygon(new(Reach, 0.18f, Reach), new(0, 1.8f, 0), new(-Reach, 0.18f, Reach))
                );
        // Starts 0.1 below the peak so that no gap shows at its foot, and ends at 3, inside the
        // red lamp, which spans 2.97 to 3.13.
        model.Paint(0x4A555E).Cylinder(new(0, 1.7f, 0), new(0, 3, 0), 0.04f, 4);
        model.Use(Materials.NightBulb).Paint(Colour.White).Box(new(0, -0.06f, 0), new(0.6f, 0.12f, 0.6f));
        model.Paint(0xFF4030).Box(new(0, 3.05f, 0), new(0.16f));
    }
}

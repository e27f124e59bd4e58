/*
 * Builds a row of closed shopfronts and houses from a table. Build turns each Frontage into a
 * solid block between the back line and the street's south edge, then dresses its north and south
 * faces with upper windows and a door. Whether the entry has a Trade decides the ground floor:
 * AddShop gives it a sign, a light, display windows and an awning, while a house gets two sash
 * windows. The drawing helpers work in the wall's own space, with X along the wall, Y up and Z out
 * from it.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// The shops and houses that face the prison. None can be entered; the gaps between them lead to the back lane.
/// </summary>
internal static class ShopRow
{
    private const float Back = -84;
    private const float Storey = 3.2f;
    private const float WindowSpacing = 3;

    /// <summary>
    /// Entries run from west to east, and neighbours that touch share an X. The breaks from -59 to
    /// -55 and from -28 to -24 are the ways through to the back; the long one from 14 to 70 is
    /// where the depot's gates stand, at X 32 and 53.
    /// </summary>
    private static readonly Frontage[] Row =
    [
        new(-80, -69, 2, 0xC9B48E, 0x5A3A30),
        new(-69, -59, 3, null, 0x2F4F7A),
        new(-55, -42, 2, 0xA9BDB8, 0x2F6B5A, "LAUNDROMAT"),
        new(-42, -28, 3, null, 0x6A2F4A, "PAWN SHOP"),
        new(-24, -11, 3, 0xDCC9A0, 0x23405E, "BAIL BONDS"),
        new(-11, 3, 2, 0xD9A58A, 0xB5352C, "LAST STOP DINER"),
        new(3, 14, 3, null, 0x3F6A3A, "GROCER"),
        new(70, 80, 2, 0xB8B8C4, 0x7A3A30),
    ];

    public static void Build(Site site)
    {
        foreach (var frontage in Row)
        {
            var plot = new Plot(frontage.West, Back, frontage.East, SitePlan.Street.South);
            var walls = frontage.Render is { } render ? Surfaces.Concrete.Painted(render) : Surfaces.Brick;
            // Two storeys come to 7 m and three to 10.2 m, the extra 0.6 m being wall above the
            // top floor.
            site.Building(plot, frontage.Storeys * Storey + 0.6f, walls);
            var front = plot.Facade(Side.North, plot.Centre.X);
            AddUpperWindows(site, front, plot.Width, frontage.Storeys);
            // Dividing the width by 1.5 thins out the windows at the back: a block 13 m wide gets
            // 4 to a floor in front and 2 behind.
            AddUpperWindows(site, plot.Facade(Side.South, plot.Centre.X), plot.Width / 1.5f, frontage.Storeys);
            site.Draw(front, model => DrawDoor(model, frontage.Trim));
            site.Draw(plot.Facade(Side.South, plot.Centre.X), model => DrawDoor(model, 0x56626C));
            if (frontage.Trade is { } trade)
                AddShop(site, front, plot.Width, frontage.Trim, trade);
            else
                foreach (var right in (float[])[-WindowSpacing, WindowSpacing])
                    AddSash(site, front.Moved(right: right), 1);
        }
    }

    private static void AddUpperWindows(Site site, Place wall, float width, int storeys)
    {
        // Rounding down leaves at least half a spacing between the outermost window's centre and
        // the wall's end. A width of 13 gives 4 windows, at -4.5, -1.5, 1.5 and 4.5 from the
        // middle; a width under 3 gives none. Storeys count from 1 because the ground floor is
        // dressed by Build, so the sills come at 4.5 and 7.7.
        var count = (int)(width / WindowSpacing);
        for (var storey = 1; storey < storeys; storey++)
        for (var i = 0; i < count; i++)
            AddSash(site, wall.Moved(right: (i - (count - 1) / 2f) * WindowSpacing), storey * Storey + 1.3f);
    }

    /// <summary>A window without bars. Some are lit after dark.</summary>
    private static void AddSash(Site site, Place wall, float sill) =>
        site.Draw(
            wall,
            model =>
            {
                // The choice hangs on the window's position alone, so it needs no stored state. Z
                // is left out, so a front and a back window with the same whole X and sill are lit
                // or dark together.
                var isLit = Noise.Hash((int)wall.Position.X, (int)sill) < 0.45f;
                model
                    .CastShadows(false)
                    .Paint(0xE9E4D6)
                    .Box(new(0, sill + 0.75f, 0.03f), new(1.4f, 1.7f, 0.06f), BoxFaces.All & ~BoxFaces.Back);
                model.Use(isLit ? Glazing.LitPlate : Material.Plain).Paint(isLit ? 0xFFFFFF : 0x3F5870);
                foreach (var y in (float[])[0.38f, 1.12f])
                    model.Mirrored(pane =>
                        pane.Picture(new(0.31f, sill + y, 0.075f), new(0.55f, 0.67f), Vector3.Forward)
                    );
            }
        );

    private static void DrawDoor(MeshBuilder model, int paint)
    {
        // Frame, door and glass stand at 0.08, 0.095 and 0.11 from the wall. The small steps keep
        // the flat pictures from flickering against the surface behind them.
        model.CastShadows(false).Paint(0xE9E4D6).Box(new(0, 1.2f, 0.04f), new(1.5f, 2.4f, 0.08f));
        model.Paint(paint).Picture(new(0, 1.12f, 0.095f), new(1.2f, 2.24f), Vector3.Forward);
        model.Paint(0x3F5870).Picture(new(0, 1.65f, 0.11f), new(0.8f, 0.7f), Vector3.Forward);
    }

    private static void AddShop(Site site, Place front, float width, int trim, string trade)
    {
        // Stops the windows and awning 0.8 m short of the building's corners; a 13 m front has a
        // reach of 5.7.
        var reach = width / 2 - 0.8f;
        site.Sign(trade, front, 3.75f, 0.42f, trim, 0xFFF0C8);
        site.Light(new(front.Moved(1.8f).Position + Vector3.Up * 2.2f, Colour.Hex(0xFFD9A0), 7, 0.9f));
        site.Draw(
            front,
            model =>
            {
                // Starting 1 m from the middle leaves room for the door, whose frame reaches 0.75
                // to either side.
                model.Mirrored(half => DrawShopWindow(half, 1, reach, trim));
                var stripes = (int)(2 * reach / 0.7f);
                for (var i = 0; i < stripes; i++)
                {
                    // Centres the stripes so that they fill the span from -reach to reach exactly.
                    // With a reach of 5.7 there are 16, each 0.71 wide, centred from -5.34 to
                    // 5.34.
                    var x = reach * (2 * (i + 0.5f) / stripes - 1);
                    model
                        .Paint(i % 2 == 0 ? trim : 0xEDE6D4)
                        .Beam(new(x, 3.2f, 0), new(x, 2.65f, 1.3f), 2 * reach / stripes, 0.08f);
                }
            }
        );
    }

    private static void DrawShopWindow(MeshBuilder model, float from, float to, int trim)
    {
        const int Panes = 3;
        var pane = (to - from) / Panes;
        model.Paint(trim).Block(new(from - 0.08f, 0, 0), new(to + 0.08f, 2.7f, 0.1f));
        for (var i = 0; i < Panes; i++)
        {
            var x = from + (i + 0.5f) * pane;
            model
                .Use(Glazing.LitPlate)
                .Paint(0xE0E0E0)
                .Picture(new(x, 1.65f, 0.115f), new(pane - 0.12f, 1.8f), Vector3.Forward);
            // The middle pane's goods are 0.2 taller and their centre 0.1 higher, so the bottoms
            // stay level at 0.75, the lower edge of the glass.
            model
                .Paint(0x6A625C)
                .Picture(new(x, 0.95f + i % 2 * 0.1f, 0.13f), new(pane * 0.55f, 0.4f + i % 2 * 0.2f), Vector3.Forward);
        }
    }

    /// <param name="Render">The colour of its plaster; bare brick if it has none.</param>
    /// <param name="Trade">What its sign says; a house has none.</param>
    private sealed record Frontage(float West, float East, int Storeys, int? Render, int Trim, string? Trade = null);
}

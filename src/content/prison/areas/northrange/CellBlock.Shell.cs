/*
 * Raises the block's structure. Build adds the hall and its entrances, then windows, galleries,
 * stairs, frames and lamps, and ends with the furnishing methods. It does not raise the cells:
 * BuildCells does that and has to be called as well. Both work from the along and across measures,
 * and repeat at steps of Bay.Size so that frames fall between bays.
 */
namespace Yardbird.Content.Prison;

public sealed partial class CellBlock
{
    private const float HallHeight = 9.8f;
    private const float CellRoof = 2 * Room.Storey;

    /// <summary>
    /// Multiplies a distance across: -1 is south and 1 is north.
    /// </summary>
    private static readonly int[] BothSides = [-1, 1];

    /// <summary>
    /// Lamp spacing is null because AddLamps hangs the hall's lamps one by one, and each bay brings
    /// its own.
    /// </summary>
    private RoomStyle Style =>
        new()
        {
            Floor = Surfaces.Concrete.Painted(livery.Floor),
            Wall = Surfaces.Blockwork.Painted(livery.Wall),
            Dado = Surfaces.Blockwork.Painted(livery.Bold),
            Ceiling = Surfaces.Plain.Painted(0xB4B8B8),
            Trim = Colour.Hex(livery.Deep),
            Light = Colour.Hex(livery.Light),
            LampSpacing = null,
        };

    internal void Build(Site site)
    {
        var hall = new Room($"Block {letter}", Stretch(0, Length, -HalfWidth, HalfWidth), Style, Height: HallHeight);
        site.Building(hall.Plot, HallHeight + 0.4f);
        site.Add(hall);
        site.Add(Entrances);
        foreach (var row in (Side[])[Side.North, Side.South])
        {
            // The rows lie outside the hall's plot: their fronts are at 6.5 from the middle and
            // their backs at 10.5.
            site.Building(hall.Plot.Strip(row, 0, Bay.Size), CellRoof);
            site.Windows(hall, row, Bay.Size, 8.1f, 2.4f, 1.2f);
        }
        // Only the outward end has these windows, since the other end holds the gates to the
        // rotunda.
        site.Windows(hall, outwards, BothSides.Select(side => plot.Centre.Z + side * 3.6f), 5.4f, 1.7f, 3.4f);
        AddGalleries(site);
        AddStairs(site);
        AddFrames(site);
        AddLamps(site);
        PaintHall(site);
        FurnishHall(site);
        FurnishEndBays(site);
    }

    internal void BuildCells(Site site)
    {
        var style = Style with { Floor = Surfaces.Concrete.Painted(0x8F8C84) };
        foreach (var cell in Cells)
            cell.Build(site, $"Block {letter} cells", style, livery.Deep);
    }

    /// <summary>
    /// Decks run the full length on both sides, from 4.1 to 6.5 across. Three more cross between
    /// them, at 0 to 2.4, 18.8 to 21.2 and 37.6 to 40, which leaves two open wells. Each rail
    /// starts and ends 1.1 from the middle line at the well's far end, and that gap of 2.2 matches
    /// the width of the stairs.
    /// </summary>
    private void AddGalleries(Site site)
    {
        const float FarEdge = Length - GalleryWidth;
        Vector3 Rail(float along, float across) => At(along, across, y: Upstairs);

        site.Deck(Stretch(0, Length, -HalfWidth, -Well), Upstairs);
        site.Deck(Stretch(0, Length, Well, HalfWidth), Upstairs);
        foreach (var from in (float[])[0, BridgeFrom, FarEdge])
            site.Deck(Stretch(from, from + GalleryWidth, -Well, Well), Upstairs);

        // Each well is railed all round, but for the head of its stairs.
        foreach (var (near, far) in ((float, float)[])[(GalleryWidth, BridgeFrom), (BridgeTo, FarEdge)])
            Steelwork.GalleryEdge(
                site,
                livery.Bold,
                Rail(far, -1.1f),
                Rail(far, -Well),
                Rail(near, -Well),
                Rail(near, Well),
                Rail(far, Well),
                Rail(far, 1.1f)
            );
    }

    private void AddStairs(Site site)
    {
        // Stairs climb away from the rotunda. Their feet are at 18.8 - 6.5 = 12.3 and 37.6 - 6.5 =
        // 31.1, and their heads meet the bridge and the far landing.
        foreach (var head in (float[])[BridgeFrom, Length - GalleryWidth])
            site.Stairs(At(head - StairRun, 0), Upstairs, StairRun, 2.2f);
    }

    /// <summary>Piers between the cells, the trusses that they carry, and the columns under the galleries.</summary>
    private void AddFrames(Site site)
    {
        // Runs from 4 to 36. The strict comparison keeps a frame out of the end wall at 40.
        for (var along = Bay.Size; along < Length; along += Bay.Size)
            site.Draw(
                At(along, 0),
                model => Steelwork.Portal(model.Paint(livery.Bold), HalfWidth - Room.HalfWall, HallHeight)
            );
        // Every second pier, at 4, 12, 20, 28 and 36, and 0.15 in under the gallery's edge.
        for (var along = Bay.Size; along < Length; along += 2 * Bay.Size)
            foreach (var side in BothSides)
                site.Put(Steelwork.Column, At(along, side * (Well + 0.15f)), Colour.Hex(livery.Wall));
    }

    private void AddLamps(Site site)
    {
        var light = Colour.Hex(livery.Light);
        for (var along = Bay.Size; along < Length; along += 2 * Bay.Size)
        {
            Steelwork.Pendant(site, At(along, 0, y: HallHeight), 2.8f, light);
            // Gallery lamps fall halfway between pendants, at 8, 16, 24 and 32. The filter drops
            // both sides of the last step, where 36 + 4 would put them in the end wall.
            foreach (var side in BothSides.Where(_ => along + Bay.Size < Length))
                site.CeilingLamp(At(along + Bay.Size, side * 5.2f, y: Upstairs - 0.2f), light, 0.5f, 6);
        }
    }
}

/*
 * Dresses the block once its shell is up: lettering, lines and stains in the hall, then its
 * furniture, then the four end bays. Build calls the three methods last. Positions go through At,
 * or through a bay's own At, so one layout serves both blocks. Most pairs come from a side of -1
 * for south and 1 for north.
 */
namespace Yardbird.Content.Prison;

public sealed partial class CellBlock
{
    private const int SafetyYellow = 0xE0B93C;
    private const float FarWall = Length - Room.HalfWall;

    private void PaintHall(Site site)
    {
        // Turned by 180 to face back down the hall, as things on the far wall must be. Those on
        // the near wall need no turn.
        site.Stencil(letter, At(FarWall, 0, 180), 7.05f, 2.6f, livery.Deep);
        site.Stencil("CELL BLOCK", At(FarWall, 0, 180), 5.2f, 0.42f, livery.Deep);
        site.Stencil($"BLOCK {letter}", At(Room.HalfWall, 0), 7.7f, 1.1f, livery.Deep);
        site.Sign("ROTUNDA", At(Room.HalfWall, 0), 3.25f, 0.2f, livery.Deep);
        // Just past the bridge's far edge and facing away from the rotunda, so it is read by
        // people coming back.
        site.Sign("KEEP MOVING", At(BridgeTo + 0.06f, 0), 3.6f, 0.26f, livery.Deep);
        site.FloorText($"BLOCK {letter}", At(4.4f, 0), 0.6f, SafetyYellow);
        foreach (var side in BothSides)
        {
            // At 3.7 from the middle the lines run just inside the gallery edge, which is at 6.5 -
            // 2.4 = 4.1.
            site.FloorLine(SafetyYellow, 0.12f, At(1, side * 3.7f), At(Length - 1, side * 3.7f));
            // Side shifts the distance along as well, so the stains don't mirror: these fall at 28
            // and 14, the next pair at 6 and 34.
            site.Stain(At(21 + side * 7, side * 2), 3.5f);
            site.Stain(At(20 - side * 14, side * 5), 2.6f);
            site.WallStain(At(FarWall, side * 3.6f, 180), 2.4f, new(2, 2.4f));
            Fittings.Pipe(site, 0x9A4A38, 0.09f, At(0.2f, side * 6.05f, y: 7.45f), At(FarWall, side * 6.05f, y: 7.45f));
        }
    }

    private void FurnishHall(Site site)
    {
        foreach (var side in BothSides)
        {
            site.Put(Seating.MessTable, NearTable(side));
            site.Put(Fittings.Radiator, At(FarWall, side * 2.8f, 180));
            site.Put(Fittings.Vent, At(FarWall, side * 5.2f, 180));
            site.Put(Steelwork.Bulkhead, At(FarWall, side * 1.6f, 180));
            site.Put(Steelwork.Bulkhead, At(Room.HalfWall, side * 4.4f, y: Upstairs));
            site.Put(Shelving.Bin, At(12.7f, side * 4.2f));
        }
        site.Put(Fittings.NoticeBoard, At(Room.HalfWall, 5.3f));
        site.Put(Fittings.Extinguisher, At(Room.HalfWall, -5.3f));
        site.Put(Fittings.Clock, At(Room.HalfWall, 2.6f));
        site.Put(Fittings.FuseBox, At(FarWall, 0, 180));
    }

    private void FurnishEndBays(Site site)
    {
        // The same room name as BuildCells uses, but with the hall's floor rather than the cells'
        // own.
        var (name, style) = ($"Block {letter} cells", Style);
        foreach (var lobby in (Bay[])[NearLobby, FarLobby])
        {
            // Building a bay adds only its front door. The lobbies' back doors reach the site
            // through Entrances.
            lobby.Build(site, name, style, "CORRIDOR", 0x2C6B47);
            site.Put(Seating.Bench, lobby.At(-1.6f, 0, 90));
            site.Put(Fittings.NoticeBoard, lobby.At(-Bay.Reach, 0, 90));
        }

        Station.Build(site, name, style with { Light = Colour.Hex(0xCFE6FF), Brightness = 1.1f }, "OFFICERS", 0x1F2F52);
        site.Put(Seating.Table, Station.At(-0.9f, 1.3f));
        site.Put(Shelving.Lockers, Station.At(-0.8f, -1.6f));
        site.Put(ControlBooth.Console, Station.At(1.05f, -1.5f));
        site.Put(Fittings.NoticeBoard, Station.At(Bay.Reach, 0.3f, -90));

        Store.Build(site, name, style with { Brightness = 0.4f }, "STORE", livery.Deep);
        site.Put(Shelving.Rack, Store.At(0.7f, -1.5f));
        site.Put(Shelving.Cartons, Store.At(-1.15f, -1.1f));
    }
}

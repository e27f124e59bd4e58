/*
 * Fixes signs, lamps, lettering, pipes and rooftop plant to the building plots and doorways of
 * SitePlan. Positions mostly begin as a place on a wall's outer face that looks away from the
 * building, so a positive Moved goes out from the wall and a negative one goes back over the roof.
 * Build runs the steps; DressWing serves both wings by being told which side to dress, and
 * Downpipe is shared by the wings and the corridor.
 */
namespace Yardbird.Content.Prison;

/// <summary>What is bolted to the outsides of the buildings, and what stands on their roofs.</summary>
internal static class Facades
{
    private const float WingRoof = 5.4f;
    private const float CorridorRoof = 4.2f;

    public static void Build(Site site)
    {
        MarkDoors(site);
        PaintWalls(site);
        DressWing(site, SitePlan.WestWing, Side.East);
        DressWing(site, SitePlan.EastWing, Side.West);
        // For a south or north face the number given to Facade is an X; in DressWing, which works
        // on east and west faces, it is a Z.
        foreach (var x in (float[])[-29.2f, -10.2f, 11.2f, 29.2f])
            Downpipe(site, SitePlan.Corridor.Facade(Side.South, x), CorridorRoof);
        foreach (var x in (float[])[-22, 22])
            site.Put(OutdoorLamps.OnWall, SitePlan.Corridor.Facade(Side.South, x));
        site.Put(OutdoorPlant.WaterTower, -38, 9, y: WingRoof);
        site.Put(OutdoorPlant.Chimney, 48, -18, y: WingRoof);
    }

    private static void PaintWalls(Site site)
    {
        const int Navy = 0x23405E;
        const float ParapetMiddle = 2 * Room.Storey + 0.45f;
        const float ParapetOverhang = 0.09f;
        (string Text, Place Wall)[] parapets =
        [
            ("CELL BLOCK A", SitePlan.BlockA.Facade(Side.South, -22)),
            ("CELL BLOCK B", SitePlan.BlockB.Facade(Side.South, 22)),
            ("ORDER - LABOUR - REFORM", SitePlan.Admin.Facade(Side.North, 0)),
        ];
        // The parapet stands 0.09 proud of the wall below, so the lettering is moved out by that
        // and 0.02 more. With less than the overhang it would be buried in the parapet.
        foreach (var (text, wall) in parapets)
            site.Stencil(text, wall.Moved(ParapetOverhang + 0.02f), ParapetMiddle, 0.62f, Navy);
        site.Stencil("YARD 1", SitePlan.WestWing.Facade(Side.East, 8.6f), 4.1f, 1.1f, Grounds.WhitePaint);
        site.Stencil("NO WARNING SHOTS", SitePlan.EastWing.Facade(Side.West, -8.4f), 4.3f, 0.7f, Grounds.WhitePaint);
        site.Stencil("YARD 2", SitePlan.EastWing.Facade(Side.West, 8.6f), 4.1f, 1.1f, Grounds.WhitePaint);
    }

    private static void MarkDoors(Site site)
    {
        (Doorway Door, Side Outwards, string Name)[] doors =
        [
            (SitePlan.CorridorToCourtyard, Side.South, "CELL BLOCKS"),
            (SitePlan.WestWingToCourtyard, Side.East, "WEST WING"),
            (SitePlan.EastWingToCourtyard, Side.West, "EAST WING"),
            (SitePlan.WestWingToLoadingYard, Side.South, "WEST WING"),
            (SitePlan.EastWingToMotorPool, Side.South, "EAST WING"),
            (SitePlan.LoadingBay, Side.South, "GOODS IN"),
            (SitePlan.KitchenBackDoor, Side.West, "KITCHEN"),
            (SitePlan.InfirmaryBackDoor, Side.East, "INFIRMARY"),
            (SitePlan.CorridorWestExit, Side.West, "FIRE EXIT"),
            (SitePlan.CorridorEastExit, Side.East, "FIRE EXIT"),
            (SitePlan.RotundaBackDoor, Side.North, "NO ENTRY"),
            (SitePlan.AdminToCourtyard, Side.North, "ADMINISTRATION"),
            (SitePlan.AdminWestDoor, Side.West, "STAFF ONLY"),
            (SitePlan.AdminEastDoor, Side.East, "STAFF ONLY"),
        ];
        foreach (var (door, outwards, name) in doors)
        {
            // The door's foot is in the middle of the wall's thickness, so half a wall outwards
            // reaches the surface.
            var wall = new Place(door.Foot, outwards.Yaw).Moved(Room.HalfWall);
            site.Sign(name, wall, door.Height + 0.42f, 0.22f);
            // The lamp is shifted by how far the door differs from 2.55. A door of that height
            // leaves it where it hangs on a plain wall, and one 3.4 high lifts it by 0.85, which
            // keeps it clear of the sign and opening.
            site.Put(OutdoorLamps.OnWall, wall with { Position = wall.Position + Vector3.Up * (door.Height - 2.55f) });
        }
    }

    private static void DressWing(Site site, Plot wing, Side yardSide)
    {
        foreach (var z in (float[])[-15.2f, -1.2f, 18])
            Downpipe(site, wing.Facade(yardSide, z), WingRoof);
        foreach (var z in (float[])[-9, 11])
        {
            var wall = wing.Facade(yardSide, z);
            site.Put(OutdoorPlant.Horn, wall with { Position = wall.Position + Vector3.Up * (WingRoof - 0.3f) });
            // Only the X of this place is used, 2.4 in from the wall's face. The Z comes from the
            // loop: z = 11 gives a horn at 11, a cowl at 16 and a chiller at 8.
            var roof = wall.Moved(-2.4f);
            site.Put(OutdoorPlant.Cowl, roof.Position.X, z + 5, y: WingRoof);
            site.Put(OutdoorPlant.Chiller, roof.Position.X, z - 3, yardSide, WingRoof);
        }
    }

    private static void Downpipe(Site site, Place wall, float height)
    {
        // Drawn in the wall's own frame, where Z points away from it. The pipe runs 0.1 off the
        // face and kicks out to 0.28 at its foot. For a height of 4.2 the tube ends at 3.8 and the
        // box on top spans 3.75 to 4.05, so they overlap and show no gap.
        site.Draw(
            wall,
            model =>
                model
                    .CastShadows(false)
                    .Paint(0x46525A)
                    .Tube([new(0, 0.08f, 0.28f), new(0, 0.3f, 0.1f), new(0, height - 0.4f, 0.1f)], 0.07f, 5)
                    .Box(new(0, height - 0.3f, 0.13f), new(0.34f, 0.3f, 0.26f))
        );
        site.WallStain(wall, 1, new(1.3f, 2.6f));
        // Puts the damp patch on the ground 0.9 out from the wall, beyond the foot of the pipe.
        site.Stain(wall.Moved(0.9f), 1.8f);
    }
}

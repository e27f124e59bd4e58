namespace Yardbird.Content.Prison;

/// <summary>Shorthand for dressing the rooms of the wings.</summary>
internal static class WingDecor
{
    public const int Yellow = 0xE8C547;
    public const int Red = 0xA8352C;
    public const int Green = 0x2E7A56;

    private const float PillarWidth = 0.8f;

    extension(Site site)
    {
        /// <summary>Fixes things to one wall, each at its X or Z.</summary>
        public void FixTo(Room room, Side side, params (Prop Prop, float Along)[] fittings)
        {
            foreach (var (prop, along) in fittings)
                site.Put(prop, room.Wall(side, along));
        }

        /// <summary>Stands a prop with its back to a wall, at each of those X or Z.</summary>
        public void BackOnto(Room room, Side side, Prop prop, params float[] along)
        {
            foreach (var at in along)
                site.Put(prop, room.Wall(side, at).Moved(ahead: prop.Solids[0].Size.Z / 2 + 0.03f));
        }

        /// <summary>A square column, painted as the walls are.</summary>
        public void PillarIn(Room room, float x, float z)
        {
            var plot = new Plot(x, z, x, z).Inset(-PillarWidth / 2);
            var dado = room.Floor + room.Style.DadoHeight;
            site.Slab(plot.Inset(-0.03f).Between(room.Floor, dado), room.Style.Dado);
            site.Slab(plot.Between(dado, room.Ceiling), room.Style.Wall);
        }

        /// <summary>Steel girders from west to east under the ceiling, at each of those Z.</summary>
        public void GirdersIn(Room room, params float[] along)
        {
            var size = new Vector3(room.Plot.Width - 2 * Room.HalfWall, 0.4f, 0.3f);
            foreach (var z in along)
                site.Draw(
                    new Place(room.Plot.Centre.X, z, y: room.Ceiling - size.Y / 2),
                    m =>
                        m.CastShadows(false)
                            .Subdivide(2.5f)
                            .Paint(0x6A7880)
                            .Box(default, size, BoxFaces.Bottom | BoxFaces.Front | BoxFaces.Back)
                );
        }

        /// <summary>A painted outline on the floor.</summary>
        public void MarkOut(Plot plot, int colour, float y = 0) =>
            site.FloorLine(
                colour,
                0.1f,
                new(plot.West, y, plot.South),
                new(plot.West, y, plot.North),
                new(plot.East, y, plot.North),
                new(plot.East, y, plot.South),
                new(plot.West, y, plot.South)
            );
    }
}

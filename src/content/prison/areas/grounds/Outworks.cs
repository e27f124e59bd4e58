namespace Yardbird.Content.Prison;

/// <summary>Small structures that several yards have.</summary>
internal static class Outworks
{
    private const float PostWidth = 0.16f;

    /// <summary>A tin roof on four posts, with a lamp under it.</summary>
    public static void Canopy(this Site site, Plot plot, float height, int paint)
    {
        var steel = Surfaces.Plain.Painted(0x4A555E);
        site.Slab(plot.Inset(-0.4f).Between(height, height + 0.14f), Surfaces.Corrugated.Painted(paint));
        foreach (var z in (float[])[plot.South, plot.North])
        {
            site.Draw(model =>
                steel
                    .ApplyTo(model)
                    .Beam(new(plot.West, height - 0.12f, z), new(plot.East, height - 0.12f, z), 0.1f, 0.24f)
            );
            foreach (var x in (float[])[plot.West, plot.East])
                site.Slab(new Plot(x, z, x, z).Inset(-PostWidth / 2).Between(0, height), steel, Layers.Grille);
        }
        site.CeilingLamp(plot.Centre + Vector3.Up * height, Colour.Hex(0xFFEBC8), 1.1f, 10);
    }

    /// <summary>Brick with a stone coping, high enough to crouch behind unless it is given more.</summary>
    public static void LowWall(this Site site, Plot plot, float height = 1.15f)
    {
        site.Slab(plot.Between(0, height), Surfaces.Brick);
        var coping = plot.Inset(-0.05f).Between(height, height + 0.1f);
        site.Draw(model => model.Paint(0xD2CAB8).Subdivide(4).Block(coping.Min, coping.Max));
    }
}

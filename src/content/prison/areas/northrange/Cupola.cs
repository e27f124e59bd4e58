namespace Yardbird.Content.Prison;

/// <summary>The rotunda as the yard sees it: a copper dome on a glazed drum, and a great clock.</summary>
internal static class Cupola
{
    private const int Facets = 12;
    private const float Radius = 5;
    private const float DrumHeight = 3.4f;
    private const int Stone = 0xD2CAB8;

    /// <param name="roof">The middle of the roof.</param>
    /// <param name="toFacade">From there to the face of the south wall.</param>
    public static void Build(Site site, Place roof, float toFacade)
    {
        site.Draw(roof, DrawDome);
        for (var i = 0; i < Facets; i++)
        {
            var facet = roof.Turned(i * 360f / Facets).Moved(Radius);
            site.Draw(facet, m => m.Paint(Stone).Standing(0, 0, -0.1f, 2.68f, DrumHeight, 0.2f));
            site.Window(facet.Raised(1.2f), 1.5f, 1.7f);
        }
        var dial = roof.Facing(Side.South).Moved(toFacade).Raised(-3);
        site.Draw(dial, m => m.Paint(Stone).Cylinder(default, new(0, 0, 0.15f), 1.9f, 20));
        site.Draw(dial.Moved(0.15f), m => ControlBooth.DrawClock(m.Scale(2.4f)));
    }

    private static void DrawDome(MeshBuilder m)
    {
        m.Faceted().Move(0, DrumHeight, 0);
        m.Paint(Stone).Cylinder(default, new(0, 0.35f, 0), Radius + 0.55f, Facets);
        m.Paint(0x5FA08C)
            .Lathe(
                default,
                [new(Radius, 0.35f), new(4.4f, 2), new(3, 3.4f), new(0.7f, 4.2f), new(0.25f, 4.8f), new(0, 7)],
                Facets
            );
    }
}

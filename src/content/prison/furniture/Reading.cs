using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>The library's comforts. The books and the lamp are to stand on a table.</summary>
public static class Reading
{
    public static Prop Books { get; } =
        Indoor(m =>
        {
            foreach (var cover in (int[])[0x2F5570, 0x8C3B32, 0x41694A])
            {
                m.Paint(cover)
                    .Standing(0, 0, 0, 0.3f, 0.06f, 0.22f)
                    .Paint(0xEEE8D4)
                    .Standing(0, 0.012f, 0.02f, 0.27f, 0.036f, 0.2f);
                m.Move(0, 0.06f, 0).Turn(0, 17, 0);
            }
        });

    public static Prop Lamp { get; } =
        Indoor(m =>
            {
                m.Paint(0xC9A94E).Standing(0, 0, 0, 0.18f, 0.03f, 0.14f).Standing(0, 0, 0, 0.025f, 0.36f, 0.025f);
                m.Use(Materials.Glowing).Paint(0x4FB07A).BevelledBox(new(0, 0.4f, 0), new(0.34f, 0.1f, 0.16f), 0.035f);
            })
            .Shining(new(new(0, 0.7f, 0), Colour.Hex(0xFFD890), 3.5f, 0.55f));

    /// <summary>3 by 3.6 m.</summary>
    public static Prop Rug { get; } =
        Indoor(m =>
        {
            m.Subdivide(1.2f).Paint(0xC2A56A).Box(default, new(3, 0.024f, 3.6f), BoxFaces.Top);
            m.Paint(0x3E5A5E).Box(default, new(2.7f, 0.046f, 3.3f), BoxFaces.Top);
        });
}

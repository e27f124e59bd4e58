using static Yardbird.Content.Prison.Joinery;

namespace Yardbird.Content.Prison;

/// <summary>The infirmary's and the pharmacy's furniture.</summary>
public static class Medical
{
    private const int Enamel = 0xE6EBE8;
    private const int Cross = 0x2E9A62;

    /// <summary>1 by 2.1 m and 0.5 m high, with its foot to the front and a drip at its head.</summary>
    public static Prop Bed { get; } =
        Indoor(m =>
            {
                m.Paint(Stainless).FourLegs(0.94f, 2.04f, 0.85f, 0.04f).Box(new(0, 0.3f, 0), new(0.94f, 0.05f, 2.04f));
                m.Box(new(0, 0.72f, -1.02f), new(0.9f, 0.3f, 0.03f)).Box(new(0, 0.68f, 1.02f), new(0.9f, 0.24f, 0.03f));
                m.Standing(0.47f, 0.85f, -1.02f, 0.02f, 1.05f, 0.02f)
                    .Paint(0xBFE2EA)
                    .Box(new(0.4f, 1.75f, -1.02f), new(0.13f, 0.22f, 0.05f));
                m.Paint(Enamel).BevelledBox(new(0, 0.41f, 0), new(0.9f, 0.17f, 1.98f), 0.04f);
                m.BevelledBox(new(0, 0.54f, -0.75f), new(0.58f, 0.11f, 0.36f), 0.045f)
                    .Facia(0, 0.66f, 1.05f, 0.2f, 0.26f);
                m.Paint(0x6FA8B8).Standing(0, 0.34f, 0.34f, 0.93f, 0.17f, 1.25f);
            })
            .Solid(1, 0.6f, 2.1f);

    /// <summary>A curtain on a frame, 2.2 m long, which hides someone standing.</summary>
    public static Prop Curtain { get; } =
        Indoor(m =>
            {
                m.Paint(Stainless).Box(new(0, 2.05f, 0), new(2.2f, 0.04f, 0.04f));
                m.Mirrored(s => s.Standing(1.08f, 0, 0, 0.04f, 2.05f, 0.04f).Standing(1.08f, 0, 0, 0.06f, 0.05f, 0.4f));
                m.Move(0, 0.25f, 0).Paint(0x8CC7B4).Drape(2.1f, 1.78f);
            })
            .Solid(2.2f, 2.05f, 0.16f);

    /// <summary>1.2 by 0.5 m, with bottles behind its glass.</summary>
    public static Prop Cabinet { get; } = Indoor(DrawCabinet).Solid(1.2f, 2.05f, 0.5f);

    /// <summary>A bedside locker, with a night light.</summary>
    public static Prop Nightstand { get; } =
        Indoor(m =>
            {
                m.Paint(Enamel)
                    .Standing(0, 0, 0, 0.44f, 0.7f, 0.42f)
                    .Paint(0x86BCA6)
                    .Facia(0, 0.3f, 0.22f, 0.36f, 0.4f)
                    .Facia(0, 0.6f, 0.22f, 0.36f, 0.12f);
                m.Paint(DarkSteel).Standing(0, 0.7f, -0.05f, 0.03f, 0.22f, 0.03f);
                m.Use(Materials.Glowing)
                    .Paint(0xFFE2A8)
                    .Cone(new(0, 0.9f, -0.05f), new(0, 1.06f, -0.05f), 0.12f, 0.07f, 6);
            })
            .Solid(0.44f, 0.7f, 0.42f)
            .Shining(new(new(0, 1.2f, 0.3f), Colour.Hex(0xFFC880), 2.6f, 0.45f));

    public static Prop Trolley { get; } =
        Indoor(m =>
            {
                m.Paint(DarkSteel).FourLegs(0.6f, 0.4f, 0.12f, 0.07f).Standing(0, 1, -0.05f, 0.46f, 0.34f, 0.24f);
                m.Paint(0xC04A40).BevelledBox(new(0, 0.56f, 0), new(0.8f, 0.9f, 0.55f), 0.03f).Paint(Enamel);
                for (var i = 0; i < 4; i++)
                    m.Facia(0, 0.28f + i * 0.19f, 0.285f, 0.6f, 0.03f);
                m.Use(Materials.Glowing).Paint(0x5FD89A).Facia(0, 1.18f, 0.08f, 0.36f, 0.22f);
            })
            .Solid(0.8f, 1.3f, 0.55f);

    private static void DrawCabinet(MeshBuilder model)
    {
        int[] bottles = [0x9A5A26, 0xF2F0E8, 0x4F86B8, 0xF2F0E8, 0xD06A5A];
        model.Paint(Enamel).BevelledBox(new(0, 1.025f, 0), new(1.2f, 2.05f, 0.5f), 0.02f);
        model.Paint(0x55747E).Mirrored(m => m.Facia(0.285f, 1.45f, 0.26f, 0.52f, 1));
        for (var i = 0; i < 18; i++)
        {
            var (x, height) = ((i % 6 - 2.5f) * 0.185f, 0.12f + Noise.Hash(i, 8) * 0.11f);
            model.Paint(bottles[i * 3 % bottles.Length]).Facia(x, 1 + i / 6 * 0.31f + height / 2, 0.27f, 0.1f, height);
        }
        model.Paint(Cross).Facia(0, 0.52f, 0.26f, 0.36f, 0.12f).Facia(0, 0.52f, 0.262f, 0.12f, 0.36f);
    }
}

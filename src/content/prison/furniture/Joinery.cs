namespace Yardbird.Content.Prison;

/// <summary>The few shapes that most indoor furniture is put together from.</summary>
internal static class Joinery
{
    public const int Oak = 0xB98A55;
    public const int DarkSteel = 0x3E4850;
    public const int Stainless = 0xB7C1C7;

    /// <summary>A prop that never sees the sun, and so casts no shadow.</summary>
    public static Prop Indoor(Action<MeshBuilder> model) => new(builder => model(builder.CastShadows(false)));

    extension(MeshBuilder model)
    {
        /// <summary>A box that stands on something, with the middle of its underside at that point.</summary>
        public MeshBuilder Standing(float x, float y, float z, float width, float height, float depth) =>
            model.Box(new(x, y + height / 2, z), new(width, height, depth), BoxFaces.All & ~BoxFaces.Bottom);

        /// <summary>A flat rectangle that faces +Z: a door, a label or a sheet of paper.</summary>
        public MeshBuilder Facia(float x, float y, float z, float width, float height) =>
            model.Box(new(x, y, z - 0.001f), new(width, height, 0.002f), BoxFaces.Front);

        /// <summary>Cloth in folds, along X, with its hem on the origin.</summary>
        public MeshBuilder Drape(float width, float height)
        {
            var folds = (int)(width / 0.16f);
            Vector3 Hem(int fold) => new(width * ((float)fold / folds - 0.5f), 0, fold % 2 * 0.08f - 0.04f);
            var up = Vector3.Up * height;
            for (var i = 0; i < folds; i++)
            {
                var (a, b) = (Hem(i), Hem(i + 1));
                model.Quad(a, a + up, b + up, b).Quad(b, b + up, a + up, a);
            }
            return model;
        }

        /// <summary>Four uprights, at the corners of a rectangle about the origin.</summary>
        public MeshBuilder FourLegs(float width, float depth, float height, float thickness = 0.05f) =>
            model.Mirrored(m =>
            {
                foreach (var z in (float[])[-depth / 2, depth / 2])
                    m.Box(new(width / 2, height / 2, z), new(thickness, height, thickness), BoxFaces.Sides);
            });
    }
}

namespace Yardbird.Platform.Graphics;

/// <summary>
/// Lights what moves, by blending between the corners of a one-metre lattice. Corners are worked out when first
/// needed and remembered in a table of fixed size, so the cost doesn't depend on how large the place is.
/// </summary>
internal sealed class LightProbes(Lighting lighting) : ILightField
{
    private const int TableSize = 1 << 14;
    private const float HighestRoof = 100;

    /// <summary>Keeps the lattice off the round numbers on which walls and floors tend to lie.</summary>
    private static readonly Vector3 Origin = new(0.37f, 0.41f, 0.43f);

    private Probe[]? table;

    public BakedLight At(Vector3 point)
    {
        point = lighting.Solids.Freed(point);
        var cell = Vector3.Round(point - Origin, MidpointRounding.ToNegativeInfinity);
        var (sum, total) = (Vector4.Zero, 0f);
        for (var i = 0; i < 8; i++)
        {
            var corner = cell + new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var offset = corner + Origin - point;
            // A corner behind a wall belongs to another room.
            if (lighting.Solids.Blocks(point, offset.Normalised(), offset.Length()))
                continue;
            var nearness = Vector3.One - Vector3.Abs(offset);
            var weight = nearness.X * nearness.Y * nearness.Z;
            var light = AtCorner(corner);
            sum += new Vector4(light.Lamps, light.SkyHidden) * weight;
            total += weight;
        }
        return total > 1e-4f ? new(sum.AsVector3() / total, sum.W / total) : lighting.InAir(point);
    }

    /// <summary>Something solid lies straight above the point, or around it.</summary>
    public bool IsSheltered(Vector3 point) => lighting.Solids.Blocks(point, Vector3.Up, HighestRoof);

    private BakedLight AtCorner(Vector3 corner)
    {
        table ??= new Probe[TableSize];
        var slot =
            ((int)corner.X * 73_856_093 ^ (int)corner.Y * 19_349_663 ^ (int)corner.Z * 83_492_791) & (TableSize - 1);
        if (table[slot].Corner != corner)
            table[slot] = new(corner, lighting.InAir(corner + Origin));
        return table[slot].Light;
    }

    private readonly record struct Probe(Vector3? Corner, BakedLight Light);
}

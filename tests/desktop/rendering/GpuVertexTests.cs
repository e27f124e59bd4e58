using System.Runtime.CompilerServices;
using Yardbird.Desktop.Rendering;

namespace Yardbird.Tests.Desktop.Rendering;

public sealed class GpuVertexTests
{
    /// <summary>Half of one of the 511 steps to an axis, with room for the float's own rounding.</summary>
    private const float HalfAStep = 0.5f / 511 + 1e-6f;

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(0, 0, -1)]
    public void A_floor_or_a_wall_keeps_its_normal_exactly(float x, float y, float z)
    {
        var normal = new Vector3(x, y, z);

        Assert.Equal(normal, AsTheCardReads(new GpuVertex(new Vertex { Normal = normal }).Normal));
    }

    [Fact]
    public void Every_way_that_a_surface_can_face_reads_back_within_half_a_step_in_a_vertex_of_32_bytes()
    {
        Assert.Equal(32, Unsafe.SizeOf<GpuVertex>());
        foreach (var normal in SpreadOverTheSphere(count: 2000))
        {
            var error = Vector3.Abs(AsTheCardReads(GpuVertex.PackNormal(normal)) - normal);
            Assert.True(MathF.Max(error.X, MathF.Max(error.Y, error.Z)) <= HalfAStep, $"{normal} is off by {error}");
        }
    }

    /// <summary>
    /// Ten signed bits an axis from the lowest up, as the card reads a normalised 2-10-10-10 attribute: each axis is
    /// its steps over 511, and never below -1.
    /// </summary>
    private static Vector3 AsTheCardReads(uint packed)
    {
        static float Axis(uint packed, int at)
        {
            var steps = (int)(packed >> at & 0x3FF);
            return MathF.Max((steps >= 512 ? steps - 1024 : steps) / 511f, -1);
        }
        Assert.Equal(0u, packed >> 30);
        return new(Axis(packed, 0), Axis(packed, 10), Axis(packed, 20));
    }

    /// <summary>Directions spread evenly by the golden angle, from straight up to straight down.</summary>
    private static IEnumerable<Vector3> SpreadOverTheSphere(int count)
    {
        var goldenAngle = MathF.PI * (3 - MathF.Sqrt(5));
        for (var i = 0; i < count; i++)
        {
            var y = 1 - 2f * i / (count - 1);
            var across = MathF.Sqrt(1 - y * y);
            yield return new(across * MathF.Cos(goldenAngle * i), y, across * MathF.Sin(goldenAngle * i));
        }
    }
}

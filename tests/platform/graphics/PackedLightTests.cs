/*
 * Checks that light packed into bytes and unpacked again stays within one step of what went in.
 */
namespace Yardbird.Tests.Platform.Graphics;

public sealed class PackedLightTests
{
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 0)]
    [InlineData(0.01f, 0.2f, 1, 0.5f, 0.01f, 0.2f, 1)]
    [InlineData(0.3f, 2.5f, 9, 1, 0.3f, 2.5f, 4)]
    public void Baked_light_keeps_to_within_a_step_in_four_bytes_up_to_the_brightest_lamps(
        float red,
        float green,
        float blue,
        float skyHidden,
        float keptRed,
        float keptGreen,
        float keptBlue
    )
    {
        var kept = PackedLight.Of(new(new(red, green, blue), skyHidden)).Unpacked;

        // The steps are of the roots, and so finer in the dark.
        var step = PackedLight.BrightestLampRoot / 255;
        // Roots are compared because the steps are even there. A lamp value of 9 is beyond the
        // range and comes back as the brightest that fits, 4.
        Assert.Equal(MathF.Sqrt(keptRed), MathF.Sqrt(kept.Lamps.X), step);
        Assert.Equal(MathF.Sqrt(keptGreen), MathF.Sqrt(kept.Lamps.Y), step);
        Assert.Equal(MathF.Sqrt(keptBlue), MathF.Sqrt(kept.Lamps.Z), step);
        Assert.Equal(skyHidden, kept.SkyHidden, 1f / 255);
    }
}

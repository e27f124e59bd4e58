/*
 * Checks painted textures by their pixels: how much area shapes cover, how see-through colours
 * mix, and that tiling noise meets itself at the edges.
 */
namespace Yardbird.Tests.Platform.Graphics;

public class TexturePainterTests
{
    [Fact]
    public void ShapesCoverTheirAreaAndWrapOnlyOnTiles()
    {
        Vector2[] arrow = [new(2, 2), new(30, 16), new(2, 30), new(10, 16)];

        // The disc's centre is on a corner of the texture. A tile brings the other three quarters
        // in from the opposite edges, while a picture keeps one quarter.
        Assert.Equal(MathF.PI * 100, Covered(TexturePainter.Tile(32, 32, p => p.Disc(default, 10, Colour.White))), 2f);
        Assert.Equal(
            MathF.PI * 25,
            Covered(TexturePainter.Picture(32, 32, p => p.Disc(default, 10, Colour.White))),
            2f
        );
        // The arrow is a triangle of 28 by 28 / 2 = 392 with a notch of 28 by 8 / 2 = 112 taken
        // out.
        Assert.Equal(280, Covered(TexturePainter.Picture(32, 32, p => p.Polygon(arrow, Colour.White))), 3f);
    }

    [Fact]
    public void ASeeThroughLayerKeepsItsColourOverNothingAndMixesOverPaint()
    {
        var halfRed = new Colour(1, 0, 0, 0.5f);
        var texture = TexturePainter.Picture(
            2,
            1,
            p => p.Rectangle(default, Vector2.One, new(0, 0, 1)).Gradient(halfRed, halfRed)
        );

        // Only the first pixel had blue beneath it. The second keeps full red with its alpha of
        // one half, not a red darkened by the empty ground.
        Assert.Equal([new Colour(0.5f, 0, 0.5f).Packed, halfRed.Packed], texture.Pixels);
    }

    [Fact]
    public void NoiseHasNoSeam()
    {
        for (var along = 0f; along < 1; along += 0.07f)
        {
            Assert.Equal(Noise.Tiling(new(0, along), 3, 5, 3), Noise.Tiling(new(0.9999f, along), 3, 5, 3), 0.01f);
            Assert.Equal(Noise.Tiling(new(along, 0), 3, 5, 3), Noise.Tiling(new(along, -0.0001f), 3, 5, 3), 0.01f);
        }
    }

    /// <summary>
    /// The top byte is alpha, so a pixel covered in part along an edge counts as a fraction.
    /// </summary>
    private static float Covered(Texture texture) => texture.Pixels.Sum(pixel => (pixel >> 24) / 255f);
}

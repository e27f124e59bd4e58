/*
 * Checks that a texture runs its painter on first use, keeps the result, and runs it again only
 * once the pixels were let go.
 */
namespace Yardbird.Tests.Platform.Graphics;

public sealed class TextureTests
{
    [Fact]
    public void A_texture_is_painted_once_and_again_only_after_letting_its_pixels_go()
    {
        var paintings = 0;
        var texture = new Texture(2, 1, () => [(uint)++paintings, 0]);

        texture.LetGo();
        Assert.Equal(0, paintings);
        Assert.Equal(texture.Pixels, texture.Pixels);
        Assert.Equal(1, paintings);

        texture.LetGo();
        Assert.Equal([2u, 0], texture.Pixels);
    }
}

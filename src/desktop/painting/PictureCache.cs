/*
 * Uploads a texture when its id is first asked for and stamps it with the current frame at every
 * request. EndFrame moves the count on and unloads whatever has gone unused too long; a texture
 * asked for after that is uploaded again.
 */
using Raylib_cs;

namespace Yardbird.Desktop.Painting;

/// <summary>The interface's textures on the graphics card. Those that haven't been drawn for a while are let go.</summary>
internal sealed class PictureCache : IDisposable
{
    /// <summary>
    /// Counted in calls to EndFrame, not in time. A texture last used in frame 0 survives 600 of
    /// them, as 0 &lt; 0 is false, and goes at the 601st.
    /// </summary>
    private const int FramesKept = 600;

    private readonly Dictionary<Texture, (Texture2D Uploaded, long LastUsed)> pictures = [];
    private long frame;

    public uint IdOf(Texture texture)
    {
        var uploaded = pictures.TryGetValue(texture, out var known) ? known.Uploaded : Upload(texture);
        pictures[texture] = (uploaded, frame);
        return uploaded.Id;
    }

    public void EndFrame() => ReleaseUnusedSince(++frame - FramesKept);

    public void Dispose() => ReleaseUnusedSince(long.MaxValue);

    private void ReleaseUnusedSince(long oldestKept)
    {
        // Removing entries while walking a Dictionary is allowed in modern .NET; adding them would
        // not be.
        foreach (var (texture, (uploaded, lastUsed)) in pictures)
            if (lastUsed < oldestKept && pictures.Remove(texture))
                Raylib.UnloadTexture(uploaded);
    }

    private static unsafe Texture2D Upload(Texture texture)
    {
        // The pixels need to stay pinned only until Raylib has copied them to the graphics card.
        fixed (uint* pixels = texture.Pixels)
        {
            var uploaded = Raylib.LoadTextureFromImage(
                new()
                {
                    Data = pixels,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
            Raylib.GenTextureMipmaps(ref uploaded);
            Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(uploaded, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
            return uploaded;
        }
    }
}

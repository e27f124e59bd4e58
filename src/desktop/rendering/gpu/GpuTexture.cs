using Raylib_cs;

namespace Yardbird.Desktop.Rendering;

/// <summary>A texture on the graphics card, top row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;

    /// <summary>Without anisotropic filtering, a floor turns to mush a few steps away unless it is sharpened.</summary>
    private const float FastLevelBias = -0.75f;

    private Canvas3D? canvas;

    public GpuTexture(Texture texture, Quality quality)
    {
        var (width, height) = (texture.Width, texture.Height);
        var levels = MipChain.Levels(width, height);
        fixed (uint* pixels = MipChain.Of(texture.Pixels, width, height))
            Id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
        Lasts = texture.Lasts;
        if (Lasts)
            texture.LetGo();
        ForRaylib = new()
        {
            Id = Id,
            Width = width,
            Height = height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

        Bind();
        SetSampling(quality == Quality.Fine ? OpenGl.BlendedMipmaps : OpenGl.NearestMipmap, texture.Repeats);
        if (quality == Quality.Fine)
            OpenGl.TexParameterFloat(OpenGl.Texture2D, OpenGl.Anisotropy, Anisotropy);
        else
            OpenGl.TexParameterFloat(OpenGl.Texture2D, OpenGl.LevelBias, FastLevelBias);
    }

    public uint Id { get; }

    /// <summary>Its texture has let go of its pixels, so this is the only copy, and must stay.</summary>
    public bool Lasts { get; }
    public Texture2D ForRaylib { get; }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(int minifyFilter, bool repeats)
    {
        OpenGl.TexParameter(OpenGl.Texture2D, OpenGl.MagnifyFilter, OpenGl.Linear);
        OpenGl.TexParameter(OpenGl.Texture2D, OpenGl.MinifyFilter, minifyFilter);
        OpenGl.TexParameter(OpenGl.Texture2D, OpenGl.WrapU, repeats ? OpenGl.Repeat : OpenGl.ClampToEdge);
        OpenGl.TexParameter(OpenGl.Texture2D, OpenGl.WrapV, repeats ? OpenGl.Repeat : OpenGl.ClampToEdge);
    }

    public void Bind() => Rlgl.EnableTexture(Id);

    /// <summary>The texture as something to draw into. From then on it goes without its mipmaps.</summary>
    public Canvas3D AsCanvas()
    {
        if (canvas is null)
        {
            Bind();
            SetSampling(OpenGl.Linear, repeats: false);
            canvas = Canvas3D.Onto(ForRaylib);
        }
        return canvas;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        Rlgl.UnloadTexture(Id);
    }
}

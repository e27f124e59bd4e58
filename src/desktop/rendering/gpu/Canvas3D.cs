/*
 * Wraps a framebuffer with a depth and stencil renderbuffer, attached in the constructor, and a
 * colour target that depends on the factory used: a given texture, or a multisampled renderbuffer
 * of its own. Callers bind it and draw, and can then copy its colours to the window. Disposal
 * frees the renderbuffers but not the given texture.
 */
using Raylib_cs;

namespace Yardbird.Desktop.Rendering;

/// <summary>Somewhere off the screen to draw a world, with its own depth and stencil.</summary>
internal sealed unsafe class Canvas3D : IDisposable
{
    private const int SmoothingSamples = 4;

    private readonly uint id = Rlgl.LoadFramebuffer();
    /// <summary>
    /// Stays 0 for a canvas made by Onto, whose colours go to the texture.
    /// </summary>
    private uint colourBuffer;

    private Canvas3D(int width, int height, int samples)
    {
        // Must come before Attach, which reads it to size the storage.
        Size = (width, height);
        // Raylib frees a framebuffer's depth buffer along with it.
        Attach(OpenGl.DepthAndStencilAttachment, OpenGl.DepthAndStencil, samples);
    }

    public (int Width, int Height) Size { get; }

    public static Canvas3D Onto(Texture2D texture)
    {
        var canvas = new Canvas3D(texture.Width, texture.Height, samples: 0);
        Rlgl.FramebufferAttach(
            canvas.id,
            texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        return canvas;
    }

    /// <summary>
    /// Takes several samples of each pixel, which <see cref="CopyToWindow"/> blends into smooth edges.
    /// </summary>
    public static Canvas3D Smoothed(int width, int height)
    {
        var canvas = new Canvas3D(width, height, SmoothingSamples);
        canvas.colourBuffer = canvas.Attach(OpenGl.ColourAttachment, OpenGl.Rgba8, SmoothingSamples);
        return canvas;
    }

    public void Bind() => Rlgl.EnableFramebuffer(id);

    public void CopyToWindow()
    {
        Rlgl.BindFramebuffer(OpenGl.ReadFramebuffer, id);
        Rlgl.BindFramebuffer(OpenGl.DrawFramebuffer, 0);
        // The two rectangles match in size, as OpenGL demands when it resolves several samples
        // into one.
        OpenGl.Blit(0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, OpenGl.ColourBit, OpenGl.Nearest);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        // A local, as a field's address can't be taken without pinning. OpenGL ignores a 0 here.
        var buffer = colourBuffer;
        Rlgl.UnloadFramebuffer(id);
        OpenGl.DeleteRenderbuffers(1, &buffer);
    }

    /// <summary>
    /// Leaves both the new renderbuffer and this framebuffer bound.
    /// </summary>
    private uint Attach(int attachment, int format, int samples)
    {
        uint buffer;
        OpenGl.GenRenderbuffers(1, &buffer);
        OpenGl.BindRenderbuffer(OpenGl.Renderbuffer, buffer);
        OpenGl.RenderbufferStorage(OpenGl.Renderbuffer, samples, format, Size.Width, Size.Height);
        Bind();
        OpenGl.AttachRenderbuffer(OpenGl.Framebuffer, attachment, OpenGl.Renderbuffer, buffer);
        return buffer;
    }
}

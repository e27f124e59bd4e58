using Raylib_cs;

namespace Yardbird.Desktop.Rendering;

/// <summary>The ways in which new pixels meet those already drawn.</summary>
internal static unsafe class DrawState
{
    public static void Solid()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }

    /// <summary>For colours already multiplied by their alpha. With an alpha of 0, they add to the picture.</summary>
    public static void Layered() => Blend(OpenGl.One, OpenGl.OneMinusSourceAlpha);

    public static void Darkening() => Blend(OpenGl.TargetColour, OpenGl.Zero);

    public static void ShowBackFaces(bool shown)
    {
        if (shown)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Clears within an area and nowhere else.</summary>
    public static void Clear(PixelArea area, int buffers, Colour colour)
    {
        var bytes = colour.Packed;
        Rlgl.ClearColor((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.EnableDepthMask();
        ClipTo(area);
        OpenGl.Clear(buffers);
        StopClipping();
    }

    /// <summary>Until told to stop, nothing is drawn outside an area.</summary>
    public static void ClipTo(PixelArea area)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
    }

    public static void StopClipping() => Rlgl.DisableScissorTest();

    public static void DrawWithin(PixelArea area) => Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);

    /// <summary>Puts everything back as Raylib's flat drawing expects to find it.</summary>
    public static void HandBack(PixelArea window)
    {
        Blend(OpenGl.SourceAlpha, OpenGl.OneMinusSourceAlpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        ShowBackFaces(false);
        OpenGl.FrontFace(OpenGl.Anticlockwise);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableFramebuffer();
        DrawWithin(window);
    }

    private static void Blend(int source, int target)
    {
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        OpenGl.BlendFunc(source, target);
    }
}

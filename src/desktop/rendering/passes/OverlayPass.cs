/*
 * Draws up to two full-square effects over a view, the goggles and then the wash of tint and
 * vignette, which so lies on top.
 */
using Raylib_cs;

namespace Yardbird.Desktop.Rendering;

/// <summary>Lays a camera's <see cref="ScreenOverlay"/> over its finished picture.</summary>
internal sealed unsafe class OverlayPass(GpuResources gpu)
{
    private Texture? copy;

    public void Draw(View view)
    {
        if (view.Camera.Object.Get<ScreenOverlay>() is not { IsRunning: true } overlay)
            return;
        DrawState.DrawWithin(view.Area);
        DrawState.Layered();
        DrawState.ShowBackFaces(true);
        Rlgl.DisableDepthTest();
        if (overlay.NightVision)
        {
            // The picture is copied first because a shader can't reliably read the buffer that it
            // draws into.
            CopyPicture(view.Area);
            gpu.Shaders.Use("goggles");
            gpu.Square.Draw();
        }
        if (overlay.Tint.A > 0 || overlay.Vignette.A > 0)
        {
            gpu.Shaders.Use("wash")
                .Set(new ItemUniforms(default) { Tint = overlay.Tint.Rgba, Light = overlay.Vignette.Rgba });
            gpu.Square.Draw();
        }
    }

    private void CopyPicture(PixelArea area)
    {
        // A missing copy has a null width, which differs from any number, so the height is never
        // read from null.
        if (copy?.Width != area.Width || copy.Height != area.Height)
            copy = Texture.Blank(area.Width, area.Height);
        gpu.Textures[copy].Bind();
        OpenGl.CopyTexSubImage(OpenGl.Texture2D, 0, 0, 0, area.X, area.Y, area.Width, area.Height);
    }
}

namespace Yardbird.Platform.Graphics;

/// <summary>
/// A component that can show what can't be seen of it, such as the reach of a sense or the path it means to take.
/// </summary>
public interface IEditorAid
{
    /// <summary>Draws the aid in world space. It is asked only when a picture is drawn with the aids on.</summary>
    void DrawAid(AidSketch sketch);
}

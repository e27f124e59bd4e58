namespace Yardbird.Desktop.Rendering;

/// <summary>A rectangle of pixels, from the bottom left as OpenGL counts them.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>One camera's look at the world, in one frame.</summary>
internal readonly struct View
{
    public View(Camera camera, int targetWidth, int targetHeight)
    {
        Camera = camera;
        var part = camera.Viewport;
        var bottom = IsUpsideDown ? part.Top : 1 - part.Top - part.Height;
        Area = new(
            (int)MathF.Round(part.Left * targetWidth),
            (int)MathF.Round(bottom * targetHeight),
            Math.Max(1, (int)MathF.Round(part.Width * targetWidth)),
            Math.Max(1, (int)MathF.Round(part.Height * targetHeight))
        );
        WorldToClip = camera.WorldToClip(Aspect);
    }

    public Camera Camera { get; }
    public PixelArea Area { get; }
    public Matrix4x4 WorldToClip { get; }

    public Stage Stage => Camera.App.Stage;
    public Vector3 Eye => Camera.Object.Position;
    public float Aspect => (float)Area.Width / Area.Height;
    public bool HasPerspective => Camera.OrthographicHeight is null;

    /// <summary>Textures are kept top row first, which to OpenGL is upside down.</summary>
    public bool IsUpsideDown => Camera.Picture is not null;

    /// <summary>The baked light around something that moves.</summary>
    public BakedLight LightAround(in DrawItem item) => Stage.LightField?.At(item.Bounds.Centre) ?? default;
}

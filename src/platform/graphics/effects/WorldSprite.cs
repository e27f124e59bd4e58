namespace Yardbird.Platform.Graphics;

public enum SpriteFacing
{
    /// <summary>
    /// In its object's XY plane, reading correctly for whoever looks along the object's forward axis.
    /// </summary>
    Fixed,
    Camera,

    /// <summary>Turns to the camera, but stays standing.</summary>
    Upright,
}

/// <summary>
/// A picture in the world: a monitor's image, a marker or a halo. Its <c>Tint</c> colours and fades it.
/// </summary>
public sealed class WorldSprite(Texture? picture, Vector2 size)
    : QuadRenderer(EffectMaterials.Flat with { Texture = picture })
{
    public Texture? Picture
    {
        get => Material.Texture;
        set => Material = value == Picture ? Material : Material with { Texture = value };
    }

    /// <summary>In metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = size;
    public SpriteFacing Facing { get; set; }

    protected override void LayOut(in Viewer viewer)
    {
        var (right, up) = Facing switch
        {
            SpriteFacing.Camera => (viewer.Right, viewer.Up),
            SpriteFacing.Upright => (viewer.Right.Flat().Normalised(), Vector3.Up),
            _ => (Object.Right, Object.Up),
        };
        var half = Size * new Vector2(Object.Scale.X, Object.Scale.Y) / 2;
        AddQuad(Object.Position, right * half.X, up * half.Y, Colour.White);
    }
}

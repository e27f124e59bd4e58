namespace Yardbird.Platform.Graphics;

public enum Blending
{
    Opaque,

    /// <summary>Solid where the texture is, and absent where it is see-through: wire mesh, leaves.</summary>
    CutOut,
    Transparent,
    Additive,
}

/// <summary>How a surface is drawn. Its colour is the vertex's, times the texture's, times the tint.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    public Texture? Texture { get; init; }
    public Colour Tint { get; init; } = Colour.White;
    public Blending Blending { get; init; }

    /// <summary>Gives off its own light: lamps, screens, markers.</summary>
    public bool Unlit { get; init; }
    public bool TwoSided { get; init; }
}

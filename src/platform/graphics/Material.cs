namespace Yardbird.Platform.Graphics;

public enum Blending
{
    Opaque,

    /// <summary>Wire mesh and grilles: absent where the texture is see-through, and a faint veil from afar.</summary>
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

    /// <summary>
    /// For a see-through, unlit volume: it fades towards its outline, as a beam of light in the air does.
    /// </summary>
    public bool SoftEdges { get; init; }
}

namespace Yardbird.Content.Prison;

/// <summary>What a wall or a floor is made of: a texture that repeats every so many metres, and its colour.</summary>
public sealed record Surface(Material Material, float TileSize, Colour Colour)
{
    public Surface Painted(int rgb) => this with { Colour = Colour.Hex(rgb) };

    public MeshBuilder ApplyTo(MeshBuilder model) => model.Use(Material).Tile(TileSize).Paint(Colour);
}

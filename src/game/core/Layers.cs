namespace Yardbird.Game.Core;

/// <summary>Every layer of the game, named once.</summary>
public static class Layers
{
    /// <summary>Walls, floors and ceilings: they stop people, sight and the camera.</summary>
    public static readonly Layer Structure = Layer.Default;

    /// <summary>Stops people and sight, but the camera passes.</summary>
    public static readonly Layer Furniture = new(1);

    /// <summary>Bars, fences and railings: they stop people and nothing else.</summary>
    public static readonly Layer Grille = new(2);

    public static readonly Layer Player = new(3);
    public static readonly Layer People = new(4);

    public static readonly LayerMask BlocksSight = Structure | Furniture;
}

namespace Yardbird.Platform.Scenes;

/// <summary>
/// One of 32 groups of objects that queries, contacts and cameras can tell apart. The game names them.
/// </summary>
public readonly record struct Layer(int Index)
{
    public const int Count = 32;

    public static Layer Default => default;

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
}

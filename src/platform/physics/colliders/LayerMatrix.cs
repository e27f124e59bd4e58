namespace Yardbird.Platform.Physics;

/// <summary>Which layers touch which. All do, until told otherwise. Queries go by their own masks instead.</summary>
public sealed class LayerMatrix
{
    private readonly LayerMask[] ignored = new LayerMask[Layer.Count];

    public bool Touch(Layer a, Layer b) => !ignored[a.Index].Contains(b);

    /// <summary>Lets the layer and the others pass through each other unreported.</summary>
    public void Ignore(Layer layer, LayerMask others) => Set(layer, others, touch: false);

    /// <summary>Lets the layer touch these and no others.</summary>
    public void Limit(Layer layer, LayerMask to)
    {
        Set(layer, LayerMask.All, touch: false);
        Set(layer, to, touch: true);
    }

    public void Set(Layer layer, LayerMask others, bool touch)
    {
        for (var other = Layer.Default; other.Index < Layer.Count; other = new(other.Index + 1))
        {
            if (!others.Contains(other))
                continue;
            ignored[layer.Index] = touch ? ignored[layer.Index].Without(other) : ignored[layer.Index] | other;
            ignored[other.Index] = touch ? ignored[other.Index].Without(layer) : ignored[other.Index] | layer;
        }
    }

    internal bool Touch(Collider a, Collider b) => Touch(a.Object.Layer, b.Object.Layer) && !a.IsKinOf(b);
}

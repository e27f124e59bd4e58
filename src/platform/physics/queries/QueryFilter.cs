namespace Yardbird.Platform.Physics;

/// <summary>
/// What a query may find. The default is every solid collider; a layer or a mask converts to a filter.
/// </summary>
/// <param name="Mask">The layers to search, or all of them.</param>
/// <param name="Triggers">Find trigger volumes too.</param>
/// <param name="Ignoring">An object to overlook with all below it: usually whoever asks.</param>
public readonly record struct QueryFilter(LayerMask? Mask = null, bool Triggers = false, SceneObject? Ignoring = null)
{
    public static implicit operator QueryFilter(LayerMask mask) => new(mask);

    public static implicit operator QueryFilter(Layer layer) => new(layer);

    internal bool Accepts(Collider collider) =>
        (Triggers || !collider.IsTrigger)
        && (Mask ?? LayerMask.All).Contains(collider.Object.Layer)
        && (Ignoring is null || !collider.Object.IsWithin(Ignoring));
}

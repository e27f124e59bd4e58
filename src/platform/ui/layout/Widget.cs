namespace Yardbird.Platform.Ui;

/// <summary>
/// An object's rectangle, anchored in its parent's; at first it fills it. Lengths are layout units and Y is down.
/// The object's local position, scale and roll apply, so whatever moves objects moves widgets too.
/// </summary>
public sealed class Widget : UiElement
{
    /// <summary>
    /// With <see cref="AnchorMax"/>, the part of the parent that it hangs on. Where they differ it stretches.
    /// </summary>
    public Vector2 AnchorMin { get; set; } = Anchor.TopLeft;
    public Vector2 AnchorMax { get; set; } = Anchor.BottomRight;

    /// <summary>Its own point that sits on the anchors, and about which it scales and rolls.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Added to the span of the anchors: the whole size where it doesn't stretch.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Takes no slot in a strip or a grid, and is anchored in the whole of it instead.</summary>
    public bool IsLoose { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => Object.LocalPosition.AsVector2();
        set => Object.LocalPosition = new(value, 0);
    }

    /// <summary>Its size, grown around its arranged children along each side that doesn't stretch.</summary>
    internal Vector2 GrownSize
    {
        get
        {
            if (Arrangement is not { Enabled: true } arrangement)
                return Size;
            var grown = Vector2.Max(Size, arrangement.Measure());
            return new(AnchorMin.X == AnchorMax.X ? grown.X : Size.X, AnchorMin.Y == AnchorMax.Y ? grown.Y : Size.Y);
        }
    }

    internal Arrangement? Arrangement { get; set; }

    internal Placement PlaceIn(in Placement parent)
    {
        var span = parent.Size * (AnchorMax - AnchorMin);
        var size = Vector2.Max(span + GrownSize, default);
        var pivot = parent.Size * AnchorMin + span * Pivot + Offset;
        var placed = parent.Part(new(pivot - size * Pivot, size));
        if (Object.LocalRotation.IsIdentity && Object.LocalScale == Vector3.One)
            return placed;
        // A positive roll is anticlockwise, as it is in the world.
        return placed.Turned(-Object.LocalRotation.ToEuler().Z, Object.LocalScale.AsVector2(), size * Pivot);
    }
}

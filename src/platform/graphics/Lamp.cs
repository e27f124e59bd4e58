namespace Yardbird.Platform.Graphics;

/// <summary>
/// A light that moves or changes: a searchlight, a torch, a muzzle flash. It casts no shadows and is costly to draw,
/// so lamps that stay as they are belong in the baked light.
/// </summary>
public sealed class Lamp : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>1 is about as bright as sunshine.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>When set, the lamp shines along its object's forward axis, in a cone this many degrees wide.</summary>
    public float? SpotAngle { get; set; }

    public override int Order => RunOrder.Platform;

    /// <summary>Whether any of the light might fall within a box.</summary>
    public bool Reaches(Bounds bounds)
    {
        var source = Object.Position;
        if (Vector3.Clamp(source, bounds.Min, bounds.Max).DistanceTo(source) >= Range)
            return false;
        if (SpotAngle is not { } angle)
            return true;
        var offset = bounds.Centre - source;
        var along = Vector3.Dot(offset, Object.Forward);
        var outsideCone =
            offset.OnPlane(Object.Forward).Length() * Angles.Cos(angle / 2) - along * Angles.Sin(angle / 2);
        return outsideCone < bounds.Size.Length() / 2;
    }

    protected override void OnEnabled() => App.Stage.Lamps.Add(this);

    protected override void OnDisabled() => App.Stage.Lamps.Remove(this);
}

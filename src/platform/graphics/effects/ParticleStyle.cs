namespace Yardbird.Platform.Graphics;

/// <summary>A number that each particle picks for itself. A plain number stands for no choice.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    public float At(float amount) => float.Lerp(Least, Most, amount);
}

/// <summary>
/// What an emitter gives off. Distances are in metres, and grow with the scale of the emitter's object.
/// </summary>
public sealed record ParticleStyle
{
    public Material Material { get; init; } = EffectMaterials.Soft;

    /// <summary>How many leave at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second, for its <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How long it keeps up its <see cref="Rate"/>; until it is stopped, if not given.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>It starts as if it had long been going, as rain should.</summary>
    public bool Prewarmed { get; init; }
    public Between Life { get; init; } = 1;

    /// <summary>They start anywhere in a box of this size about the emitter.</summary>
    public Vector3 Area { get; init; }

    /// <summary>And up to this far from there, the way that they are heading.</summary>
    public float Radius { get; init; }

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The most that they stray from the direction, in degrees: 180 is every way.</summary>
    public float Spread { get; init; }
    public Between Speed { get; init; }

    /// <summary>Downwards, in metres a second squared. Smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>They move with the emitter, as a muzzle flash does, instead of being left behind.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>They aren't seen under a roof.</summary>
    public bool OutdoorsOnly { get; init; }
    public Between Size { get; init; } = 0.2f;

    /// <summary>What the size is multiplied by, in even steps from birth to death.</summary>
    public IReadOnlyList<float> Sizes { get; init; } = [1];

    /// <summary>In even steps from birth to death.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White, Colour.White.WithAlpha(0)];

    /// <summary>In degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Draws each as a streak, as long as the way it travels in this many seconds.</summary>
    public float Streak { get; init; }
}

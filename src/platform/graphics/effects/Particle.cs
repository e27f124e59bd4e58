namespace Yardbird.Platform.Graphics;

/// <summary>
/// Only a particle's birth is recorded. Where it is and how it looks follow from that by formula, so particles that
/// nobody draws take no work.
/// </summary>
/// <param name="Origin">Where the emitter was.</param>
/// <param name="Aim">How the emitter was turned.</param>
internal readonly record struct Particle(double Birth, int Seed, Vector3 Origin, Quaternion Aim)
{
    private const float LeastDrag = 0.01f;

    private enum Trait
    {
        Life,
        Size,
        Speed,
        Stray,
        Bearing,
        Head,
        X,
        Y,
        Z,
        Roll,
        Spin,
    }

    /// <summary>From 0 at its birth to 1 at its death, and more after that.</summary>
    public float Progress(ParticleStyle style, float age) => age / style.Life.At(Pick(Trait.Life));

    public (Vector3 Position, Vector3 Velocity) Motion(ParticleStyle style, float age, float scale)
    {
        var heading = Aim.Rotate(Heading(style));
        var scatter = (new Vector3(Pick(Trait.X), Pick(Trait.Y), Pick(Trait.Z)) - new Vector3(0.5f)) * style.Area;
        var start = Aim.Rotate(scatter) + heading * style.Radius * Pick(Trait.Head);
        var launch = heading * style.Speed.At(Pick(Trait.Speed));
        var pull = Vector3.Down * style.Gravity;

        // Under drag, the launch fades away while the pull builds up to a steady fall.
        var free = style.Drag < LeastDrag;
        var coasted = free ? age : Scalar.Decay(style.Drag, age) / style.Drag;
        var fallen = free ? age * age / 2 : (age - coasted) / style.Drag;
        var velocity = launch * (1 - style.Drag * coasted) + pull * coasted;
        return (Origin + (start + launch * coasted + pull * fallen) * scale, velocity * scale);
    }

    public float Size(ParticleStyle style, float progress)
    {
        var (from, to, amount) = Step(style.Sizes, progress);
        return style.Size.At(Pick(Trait.Size)) * float.Lerp(from, to, amount);
    }

    /// <summary>In degrees.</summary>
    public float Roll(ParticleStyle style, float age) => 360 * Pick(Trait.Roll) + style.Spin.At(Pick(Trait.Spin)) * age;

    public static Colour Colour(ParticleStyle style, float progress)
    {
        var (from, to, amount) = Step(style.Colours, progress);
        return from.BlendedTo(to, amount);
    }

    private static (T From, T To, float Amount) Step<T>(IReadOnlyList<T> steps, float progress)
    {
        var place = Scalar.Clamp01(progress) * (steps.Count - 1);
        return (steps[(int)place], steps[Math.Min((int)place + 1, steps.Count - 1)], place - (int)place);
    }

    private Vector3 Heading(ParticleStyle style)
    {
        var ahead = float.Lerp(1, Angles.Cos(style.Spread), Pick(Trait.Stray));
        var aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        var (sine, cosine) = MathF.SinCos(MathF.Tau * Pick(Trait.Bearing));
        return Rotations.Between(Vector3.Up, style.Direction).Rotate(new(cosine * aside, ahead, sine * aside));
    }

    private float Pick(Trait trait) => Noise.Hash(Seed, (int)trait);
}

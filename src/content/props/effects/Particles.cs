namespace Yardbird.Content.Props.Effects;

/// <summary>The few kinds of particle that effects are varied from, and the ways to make a template of them.</summary>
internal static class Particles
{
    /// <summary>A template that plays once, and then removes itself.</summary>
    public static Template Once(string name, params ParticleStyle[] styles) =>
        new(name, effect => AddEmitters(effect, styles).DestroysWhenDone = true);

    /// <summary>A template that stays, and plays each time that it is shown.</summary>
    public static Template Kept(string name, params ParticleStyle[] styles) =>
        new(name, effect => AddEmitters(effect, styles));

    /// <summary>Returns the first of them.</summary>
    public static ParticleEmitter AddEmitters(SceneObject effect, params ParticleStyle[] styles) =>
        Array.ConvertAll(styles, style => effect.Add(new ParticleEmitter(style)))[0];

    /// <summary>Billows that swell, slow down and fade.</summary>
    public static ParticleStyle Puffs(int count, Colour colour, float size, float seconds) =>
        new()
        {
            Material = EffectMaterials.Smoke,
            Burst = count,
            Life = (seconds * 0.7f, seconds),
            Size = (size * 0.7f, size),
            Sizes = [0.4f, 0.85f, 1, 1.1f],
            Colours = [colour, colour.WithAlpha(colour.A * 0.7f), colour.WithAlpha(0)],
            Spread = 180,
            Speed = (size / seconds, 2.5f * size / seconds),
            Drag = 3 / seconds,
            Spin = (-40, 40),
        };

    /// <summary>Solid specks that fly out along +Z and fall.</summary>
    public static ParticleStyle Specks(int count, Colour colour, float size, float speed) =>
        new()
        {
            Burst = count,
            Life = (0.3f, 0.55f),
            Size = (size * 0.5f, size),
            Colours = [colour, colour, colour.WithAlpha(0)],
            Direction = Vector3.Forward,
            Spread = 60,
            Speed = (speed * 0.4f, speed),
            Gravity = 9,
            Streak = 0.015f,
        };

    public static ParticleStyle Sparks(int count, float size, float speed) =>
        Specks(count, Colour.Hex(0xFFCF70), size, speed) with
        {
            Material = EffectMaterials.Glow,
            Streak = 0.035f,
        };

    /// <summary>A blink of light that stays with its object.</summary>
    public static ParticleStyle Flash(Material shape, Colour colour, float size, float seconds) =>
        new()
        {
            Material = shape,
            Burst = 1,
            Life = seconds,
            Size = size,
            Sizes = [0.7f, 1],
            Colours = [colour, colour, colour.WithAlpha(0)],
            FollowsEmitter = true,
        };
}

/*
 * Declares the effects of shots, hits and blasts as templates, put together from particle styles
 * that the Particles helpers make and that with expressions adjust. Simple effects are given whole
 * to Once or Kept. The muzzle flash and the explosion have methods of their own, because they must
 * also set up emitters, child objects or a light after these are added. Whoever shows an impact
 * has to point its +Z away from the surface.
 */
using static Yardbird.Content.Props.Effects.Particles;

namespace Yardbird.Content.Props.Effects;

/// <summary>
/// What shots and blows look like. Each sprays along its +Z, plays once and removes itself, unless it says otherwise.
/// </summary>
public static class CombatEffects
{
    private const float BlastLightSeconds = 0.45f;

    /// <summary>
    /// Static initialisers run from top to bottom, and several templates below read these colours
    /// at once. Keep the colours above them, or those templates would be built with default values.
    /// </summary>
    private static readonly Colour Fire = Colour.Hex(0xFFB236);
    private static readonly Colour WhiteHot = Colour.Hex(0xFFF8D8);
    private static readonly Colour Gore = Colour.Hex(0xA81418);
    private static readonly Colour Grit = Colour.Hex(0xCFC6B4, 0.85f);
    private static readonly Colour Soot = Colour.Hex(0x3E3B3C, 0.9f);

    /// <summary>Stays on a muzzle, dark until it is played; see <see cref="AddMuzzleFlash"/>.</summary>
    public static Template MuzzleFlash { get; } = new("Muzzle flash", muzzle => AddMuzzleFlash(muzzle));

    /// <summary>A punch, a kick or a club that lands.</summary>
    public static Template Blow { get; } =
        Once(
            "Blow",
            Puffs(4, Colour.White.WithAlpha(0.6f), 0.3f, 0.35f),
            Flash(EffectShapes.Star, WhiteHot, 0.55f, 0.14f)
        );

    public static Template Blood { get; } = Once("Blood", Puffs(3, Gore, 0.28f, 0.35f), Specks(14, Gore, 0.06f, 3));

    /// <summary>
    /// The dust is turned to +Z, so that it blows back off the wall, and the specks are darker so
    /// that they stand out from it.
    /// </summary>
    public static Template StoneImpact { get; } =
        Once(
            "Stone impact",
            Puffs(5, Grit, 0.6f, 0.7f) with
            {
                Direction = Vector3.Forward,
                Spread = 35,
            },
            Specks(8, Grit * 0.5f, 0.05f, 4)
        );

    public static Template MetalImpact { get; } =
        Once("Metal impact", Sparks(12, 0.04f, 6), Flash(EffectShapes.Star, WhiteHot, 0.35f, 0.1f));

    /// <summary>About five metres across. Scale its object for more or less.</summary>
    public static Template Explosion { get; } = new("Explosion", BuildExplosion);

    /// <summary>Stays on a rocket's tail, and burns for as long as it is shown.</summary>
    public static Template RocketTrail { get; } =
        Kept(
            "Rocket trail",
            Puffs(0, Grit, 0.55f, 0.7f) with
            {
                Rate = 45,
                Speed = 0.3f,
            },
            Flash(EffectShapes.Flame, Fire, 0.3f, 0.08f) with
            {
                Rate = 30,
            }
        );

    /// <summary>Returns the emitter to <c>Play</c> for each shot.</summary>
    public static ParticleEmitter AddMuzzleFlash(SceneObject muzzle)
    {
        const float Seconds = 0.07f;
        // Both styles last the same 0.07 s, so the tongue and the star go out together. Streaks
        // along +Z make the tongue.
        var tongue = Flash(EffectMaterials.Glow, Fire * 0.7f, 0.15f, Seconds) with
        {
            Burst = 5,
            Direction = Vector3.Forward,
            Radius = 0.16f,
            Speed = 1.5f,
            Streak = 0.14f,
        };
        var flash = AddEmitters(muzzle, tongue, Flash(EffectShapes.Star, WhiteHot, 0.32f, Seconds));
        // AddEmitters returns a single emitter, so the others are reached through the object. This
        // also silences any emitter that was already on the muzzle or below it; add one that
        // should play by itself afterwards.
        foreach (var emitter in muzzle.AllInChildren<ParticleEmitter>())
            emitter.PlaysWhenShown = false;
        return flash;
    }

    private static void BuildExplosion(SceneObject blast)
    {
        // The smoke starts clear and thickens, so that it does not hide the fireball at its birth.
        // Its negative gravity makes it rise, as the fireball does faster.
        var smoke = Puffs(7, Soot, 3, 2.6f) with
        {
            Spread = 70,
            Gravity = -1.2f,
            Colours = [Soot.WithAlpha(0), Soot, Soot, Soot.WithAlpha(0.5f), Soot.WithAlpha(0)],
        };
        var fireball = Puffs(10, Fire, 3, 0.8f) with
        {
            Material = EffectShapes.Flame,
            Spread = 90,
            Speed = (2, 8),
            Life = (0.35f, 0.9f),
            Gravity = -3,
            Colours =
            [
                WhiteHot,
                Colour.Hex(0xFFDF6A),
                Fire,
                Colour.Hex(0xF2601A),
                Colour.Hex(0x7A2A18, 0.7f),
                Soot.WithAlpha(0),
            ],
        };
        var embers = Sparks(26, 0.12f, 14) with { Direction = Vector3.Up, Spread = 80, Life = (0.5f, 1.1f) };
        // This emitter sits on the root, so when it destroys its object the children go too. The
        // fireball and the light need no such flag.
        AddEmitters(blast, embers).DestroysWhenDone = true;
        AddEmitters(
            blast.CreateChild("Fireball", Vector3.Up * 0.8f),
            smoke,
            fireball,
            Flash(EffectMaterials.Glow, Fire, 7, 0.25f)
        );

        var light = blast.CreateChild("Light", Vector3.Up);
        var lamp = light.Add(new Lamp { Colour = Fire, Range = 11 });
        // The tween is what sets the lamp's brightness: it falls from 3 to 0 in 0.45 s. Then only
        // the light's own child is destroyed, so the particles can play on.
        light.Tween(3, 0, BlastLightSeconds, intensity => lamp.Intensity = intensity).OnEnd(() => light.Destroy());
    }
}

/*
 * Builds guns, blasts and thrown objects out of noise, Foley hits and a few private helpers. The
 * guns and the rocket go through Shot, where a lower hertz gives a darker, deeper blast and tail
 * sets the room's answer. Racking serves both Shotgun and Reload, and Bouncing turns a single hit
 * into a fall. Where Add has two numbers, the first is the gain and the second the start in
 * seconds.
 */
using Yardbird.Content.Sounds.Synthesis;
using static Yardbird.Content.Sounds.Synthesis.Foley;
using static Yardbird.Content.Sounds.Synthesis.Mastering;

namespace Yardbird.Content.Sounds;

/// <summary>Guns, explosives and things thrown.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// Shot derives its filter from the hertz: 135 sweeps the noise from 7425 down to 540, where
    /// the Shotgun's 72 goes from 3960 to 288.
    /// </summary>
    public static AudioClip Pistol { get; } = Once(0.8f, Loudness.Violent, () => Shot(0.28f, 135, tail: 0.6f));

    /// <summary>One round: play it for each round of a burst.</summary>
    public static AudioClip Rifle { get; } =
        Once(0.8f, Loudness.Violent, () => Shot(0.34f, 100, tail: 0.6f).Add(Click(1500), 0.25f, 0.05f));
    public static AudioClip MachineGun { get; } = Once(0.5f, Loudness.Loud, () => Shot(0.2f, 118, tail: 0.4f));
    /// <summary>
    /// The racking comes in at 0.6 s, just as the blast itself runs out, and is over well before
    /// the clip ends at 1.3 s.
    /// </summary>
    public static AudioClip Shotgun { get; } =
        Once(1.3f, Loudness.Violent, () => Shot(0.6f, 72, tail: 0.8f).Add(Racking(), 0.3f, 0.6f));
    /// <summary>
    /// The second shot, quiet, muffled and 0.42 s late, is heard as an echo from far off.
    /// </summary>
    public static AudioClip Sniper { get; } =
        Once(
            2.2f,
            Loudness.Violent,
            () => Shot(0.7f, 82, tail: 1.7f).Add(Shot(0.5f, 70, tail: 1).LowPass(900), 0.2f, 0.42f)
        );
    /// <summary>
    /// The noise fills the whole clip as the rocket's flight, and the shot, added without a start
    /// time, is the launch at its beginning.
    /// </summary>
    public static AudioClip Rocket { get; } =
        Once(
            1.5f,
            Loudness.Violent,
            () => Wave.Noise(1.5f).Sweep(Pass.Band, 1900, 350).Fade(0.03f, 1.3f).Add(Shot(0.4f, 65, tail: 0.5f), 0.6f)
        );
    public static AudioClip DryFire { get; } = Once(0.08f, Loudness.Quiet, () => Click(1700));
    public static AudioClip Draw { get; } =
        Once(
            0.4f,
            Loudness.Quiet,
            () => Sequence((0, Whoosh(0.22f, 900, 2200).Gain(0.4f)), (0.2f, Click(1250)), (0.27f, Click(1800)))
        );
    /// <summary>
    /// The old magazine leaves at the start, the new one is knocked home at 0.6 s, and the racking
    /// from 1 s has to fit into the last 0.4 s.
    /// </summary>
    public static AudioClip Reload { get; } =
        Once(
            1.4f,
            Loudness.Normal,
            () =>
                Sequence(
                    (0, Click(1500)),
                    (0.05f, Scrape(0.18f, 1600).Gain(0.3f)),
                    (0.6f, Rap(380)),
                    (0.62f, Click(1100)),
                    (1, Racking())
                )
        );
    public static IReadOnlyList<AudioClip> BulletHits { get; } =
        Takes(3, 0.2f, Loudness.Quiet, take => Snap(0.18f, 1200 + 500 * take).Add(Thump(0.06f, 220), 0.5f));
    /// <summary>
    /// The snap is added after the tremolo and the decay, so the impact stays sharp while the whine
    /// flutters away.
    /// </summary>
    public static AudioClip Ricochet { get; } =
        Once(
            0.5f,
            Loudness.Quiet,
            () => Wave.Sine(0.5f, Wave.Glide(3400, 1100, 0.5f)).Tremolo(90, 0.6f).Decay(0.01f).Add(Snap(0.05f, 3000), 2)
        );
    public static IReadOnlyList<AudioClip> Explosions { get; } = Takes(2, 3, Loudness.Violent, Explosion);
    public static AudioClip GrenadePin { get; } =
        Once(0.35f, Loudness.Quiet, () => Sequence((0, Click(2000)), (0.05f, Clang(0.3f, 2300).Gain(0.4f))));
    public static AudioClip GrenadeBounce { get; } = Once(0.45f, Loudness.Quiet, () => Bouncing(Clang(0.12f, 680)));
    public static AudioClip SmokeHiss { get; } =
        Once(
            3,
            Loudness.Quiet,
            () => Wave.Noise(3).Sweep(Pass.Band, 5200, 2600).Fade(0.08f, 2).Add(Thump(0.15f, 160), 1.5f)
        );
    public static AudioClip Rock { get; } =
        Once(0.5f, Loudness.Normal, () => Bouncing(Rap(640).Add(Snap(0.05f, 2200))));

    /// <summary>An oil drum, struck.</summary>
    public static AudioClip Drum { get; } =
        Once(
            1.5f,
            Loudness.Loud,
            () => Clang(1.4f, 118).Add(Clang(0.9f, 283), 0.6f).Add(Snap(0.12f, 600), 0.7f).InRoom(0.5f, 0.4f)
        );

    /// <summary>The crack, a blast that darkens, the thump in the chest, then the walls' answer.</summary>
    private static Signal Shot(float seconds, float hertz, float tail) =>
        Wave.Noise(seconds)
            .Sweep(Pass.Low, hertz * 55, hertz * 4)
            .Decay()
            .Gain(2)
            .Add(Snap(0.025f, 3800))
            .Add(Thump(seconds * 0.7f, hertz), 0.7f)
            .Drive(2.5f)
            .InRoom(tail, 0.75f);

    /// <summary>
    /// The clang and the last click share a start, so they are heard as one metal part hitting its
    /// stop.
    /// </summary>
    private static Signal Racking() =>
        Sequence(
            (0, Click(1200)),
            (0.01f, Scrape(0.12f, 2100).Gain(0.5f)),
            (0.16f, Clang(0.12f, 870)),
            (0.16f, Click(1500))
        );

    /// <summary>
    /// The gaps shrink, 0.17, 0.11 and 0.06 s, as the gains drop from 1 to 0.1, like an object
    /// losing height at each bounce.
    /// </summary>
    private static Signal Bouncing(Signal hit) =>
        new Signal(0.5f).Add(hit).Add(hit, 0.45f, 0.17f).Add(hit, 0.2f, 0.28f).Add(hit, 0.1f, 0.34f);

    /// <summary>
    /// The filter's cutoff starts at 3370 and sinks towards 170, and a higher take sinks faster:
    /// for a take of 0 it is near 433 after half a second. The thump is added after Decay, so that
    /// it keeps its own length, but before Drive, so that blast and thump distort together.
    /// </summary>
    private static Signal Explosion(int take) =>
        Wave.Noise(3, take)
            .Filtered(Pass.Low, time => 170 + 3200 * MathF.Exp(-(5 + take) * time))
            .Gain(7)
            .Scatter(90 + take, random => Snap(0.05f, random.Next(600, 2800)), 0.9f)
            .Decay()
            .Add(Thump(1.3f, 44 + 6 * take))
            .Drive(2)
            .InRoom(1.5f, 0.5f);
}

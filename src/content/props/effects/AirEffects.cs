using static Yardbird.Content.Props.Effects.Particles;

namespace Yardbird.Content.Props.Effects;

/// <summary>Smoke, dust and weather.</summary>
public static class AirEffects
{
    /// <summary>How long a smoke grenade's cloud lasts, its thinning out included.</summary>
    public const float SmokeSeconds = 20;

    private const float BillowSeconds = 4;

    private static readonly Colour Smoke = Colour.Hex(0xE9ECEF);
    private static readonly Colour Earth = Colour.Hex(0xC4B69C, 0.6f);

    /// <summary>About five metres across and three high. Software draws each billow's every pixel, so they are few and dense.</summary>
    public static Template SmokeCloud { get; } =
        Once(
            "Smoke cloud",
            Billows(8) with
            {
                Rate = 3,
                Duration = SmokeSeconds - BillowSeconds,
            },
            Puffs(4, Smoke, 1.2f, 1) with
            {
                Rate = 4,
                Duration = SmokeSeconds - BillowSeconds,
                Spread = 45,
            }
        );

    /// <summary>A kick of dust from the ground: a landing, a fall or a thrown rock.</summary>
    public static Template Dust { get; } =
        Once("Dust", Puffs(7, Earth, 0.6f, 0.9f) with { Spread = 85, Radius = 0.2f });

    /// <summary>Stays on the lit end of a cigarette.</summary>
    public static Template CigaretteSmoke { get; } =
        Kept(
            "Cigarette smoke",
            Puffs(0, Smoke.WithAlpha(0.45f), 0.16f, 2.2f) with
            {
                Rate = 7,
                Spread = 18,
                Speed = (0.2f, 0.3f),
                Drag = 0,
                Sizes = [0.15f, 0.6f, 1, 1.4f],
            }
        );

    /// <summary>Falls around the main camera wherever that goes, and not under roofs.</summary>
    public static Template Rain { get; } = new("Rain", BuildRain);

    private static ParticleStyle Billows(int count) =>
        Puffs(count, Smoke, 3.2f, BillowSeconds) with
        {
            Life = (BillowSeconds - 0.5f, BillowSeconds),
            Sizes = [0.3f, 0.85f, 0.95f, 1, 1, 1.05f],
            Colours = [Smoke.WithAlpha(0.6f), Smoke, Smoke, Smoke, Smoke.WithAlpha(0.7f), Smoke.WithAlpha(0)],
            Spread = 72,
            Speed = (2.4f, 3.4f),
            Drag = 1.8f,
            Gravity = -0.16f,
            Spin = (-14, 14),
        };

    private static void BuildRain(SceneObject cloud)
    {
        cloud.Add(new CameraFollower(ahead: 6, above: 7));
        AddEmitters(
            cloud,
            new ParticleStyle
            {
                Rate = 1100,
                Prewarmed = true,
                OutdoorsOnly = true,
                Life = 0.85f,
                Area = new(20, 1, 20),
                Direction = new Vector3(0.14f, -1, 0.05f).Normalised(),
                Speed = (12, 15),
                Size = (0.018f, 0.03f),
                Streak = 0.05f,
                Colours = [Colour.Hex(0xD2E2F8, 0.55f)],
            }
        );
    }
}

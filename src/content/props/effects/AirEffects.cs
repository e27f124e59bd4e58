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

    /// <summary>
    /// About five metres across and three high. Software draws each billow's every pixel, so they are few and dense.
    /// </summary>
    public static Template SmokeCloud { get; } = new("Smoke cloud", BuildSmokeCloud);

    /// <summary>A kick of dust from the ground: a landing, a fall or a thrown rock.</summary>
    public static Template Dust { get; } =
        Once("Dust", Puffs(7, Earth, 0.8f, 0.9f) with { Spread = 85, Radius = 0.2f });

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

    private static void BuildSmokeCloud(SceneObject cloud)
    {
        var jet = Puffs(3, Smoke, 1.1f, 1) with { Rate = 4, Duration = SmokeSeconds - BillowSeconds, Spread = 45 };
        var billows = jet with
        {
            Material = EffectShapes.Billow,
            Burst = 9,
            Rate = 3,
            Life = (BillowSeconds - 0.5f, BillowSeconds),
            Size = (2.6f, 3.2f),
            Sizes = [0.3f, 0.85f, 0.95f, 1, 1, 1.05f],
            Colours = [Smoke.WithAlpha(0.3f), Smoke, Smoke, Smoke, Smoke.WithAlpha(0.7f), Smoke.WithAlpha(0)],
            Area = new(1.6f, 0, 1.6f),
            Spread = 88,
            Speed = (1.5f, 3),
            Drag = 1.8f,
            Gravity = -0.12f,
            Spin = (-14, 14),
        };
        AddEmitters(cloud, jet).DestroysWhenDone = true;

        AddEmitters(cloud.CreateChild("Billows", Vector3.Up * 0.8f), billows);
    }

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

/*
 * Checks two effects in an otherwise empty app: a camera shake that fades and can be topped up,
 * and a blast that throws out pieces and clears them away. Both components are added to new
 * objects and need a tick before the test reads what they have set up.
 */
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Game.Modes;

public sealed class ShooterEffectsTests
{
    [Fact]
    public void A_shake_stays_within_its_amount_dies_away_and_adds_to_one_under_way()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        var shake = app.World.Create("Camera").Add(new ShakeCamera());
        app.Tick();
        Assert.Same(shake, ShakeCamera.instance);

        shake.ShakeCameraMine(2, 1);
        var largest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            app.Tick();
            largest = MathF.Max(largest, Angle(shake.Shake));
        }
        shake.ShakeCameraMine(2, 1);
        // The new call adds its 1 to what is left of the first, so anything over 1 shows that the
        // two were joined.
        Assert.InRange(shake.startDuration, 1.3f, 1.6f);
        app.PlayUntil(() => !shake.isRunning, 20);

        // Two turns of 2 degrees about axes at right angles come to about 2.83 together, the most
        // a shake of 2 may reach.
        Assert.InRange(largest, 0.1f, 2 * MathF.Sqrt(2));
        Assert.Equal(Quaternion.Identity, shake.Shake);
    }

    [Theory]
    [InlineData(20, false, 20, 20)]
    [InlineData(20, true, 1, 19)]
    [InlineData(0, false, 1, 1)]
    public void Debris_flies_out_within_its_box_at_its_sizes(int scale, bool random, float least, float most)
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        var piece = new Template("Piece", item => item.Add(new RigidBody()));
        app.World.Create("Blast")
            .Add(
                new ExplosionObject
                {
                    Prefab = piece,
                    Num = 40,
                    Scale = scale,
                    RandomScale = random,
                    Force = new(5),
                }
            );
        app.Tick();

        var pieces = app.World.Objects.Where(item => item.Name.StartsWith("Piece")).ToList();
        Assert.Equal(40, pieces.Count);
        Assert.All(pieces, item => Assert.InRange(item.LocalScale.X, least, most));
        Assert.All(pieces, item => Assert.InRange(item.Position.X, -1.0f, 0.9f));
        Assert.All(pieces, item => Assert.InRange(item.Position.Y, -1.0f, 1.9f));
        app.PlaySeconds(2.1f);
        Assert.DoesNotContain(app.World.Objects, item => item.Name.StartsWith("Piece"));
    }

    /// <summary>
    /// W is the cosine of half the turn, so 0.5 gives 120 degrees. The sign is dropped because a
    /// quaternion and its negative are the same turn, and the clamp keeps a rounding error above 1
    /// from making Acos return NaN.
    /// </summary>
    private static float Angle(Quaternion turn) =>
        2 * MathF.Acos(Math.Clamp(MathF.Abs(turn.W), 0, 1)) * Angles.ToDegrees;
}

using Yardbird.Game.Stroll;

namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>A walled yard in which every part of the platform is put to work.</summary>
internal static class ProvingGroundScene
{
    private const int Guards = 3;
    private const int Inmates = 4;
    private const float ThrowSpeed = 9;
    private const float ThrowLift = 3;
    private const float BallLife = 12;

    private static AnimationClip Throw => field ??= Throws.RockThrow.On<Cue>(Throws.RockRelease, cue => cue.Give());

    public static void Build(App app)
    {
        app.Audio.Expect(WeaponSounds.Rock);
        ProvingYard.Place(app);
        var visitor = new Visitor(
            app,
            new(ProvingYard.Start, 0),
            time => app.Stage.Atmosphere = time.Atmosphere,
            Throw
        );
        visitor.Hud.MapDial(
            visitor.Body,
            Rect.CentredOn(default, new(2 * ProvingYard.HalfWidth + 4)),
            _ => ProvingYard.Plan
        );
        WireThrowing(app, visitor);
        ProvingToys.Place(app, visitor);
        ProvingFixtures.Place(app);
        ProvingFixtures.FadeIn(visitor.Camera, () => visitor.Announce("W A S D to walk, the mouse to look"));
        foreach (var look in Looks.Guards.Take(Guards))
            ProvingToys.GiveSight(Bystanders.Roam(app, look, ProvingYard.Stops, Palette.Cool), visitor);
        foreach (var look in Looks.Inmates.Take(Inmates))
            Bystanders.Roam(app, look, ProvingYard.Stops, Palette.Amber);
    }

    public static Tally AddTally(Visitor visitor, Icon icon, string key, string caption)
    {
        var label = visitor.Corner.Chip(icon, "", width: 210);
        return label.Object.Add(new Tally(key, caption, label));
    }

    private static void WireThrowing(App app, Visitor visitor)
    {
        var (body, throws) = (visitor.Body, AddTally(visitor, Icons.Throw, Tally.Throws, "Balls thrown"));
        visitor
            .Actions.ActionButton("Throw", Icons.Throw, Key.T)
            .Bound(Key.T, Key.MouseLeft)
            .OnClick(() =>
            {
                body.Yaw = visitor.View.Yaw;
                visitor.Motion.Gesture();
            });
        body.Add(
            new Cue(() =>
            {
                var hand = body.GetInChildren<Figure>()!.RightGrip.Position;
                var ball = app.World.Spawn(ProvingToys.Ball, hand + body.Forward * 0.4f);
                ball.Require<RigidBody>().Velocity = body.Forward * ThrowSpeed + Vector3.Up * ThrowLift;
                ball.Destroy(BallLife);
                throws.Count();
            })
        );
    }

    /// <summary>What the throwing clip calls as the hand lets go.</summary>
    private sealed class Cue(Action action) : Component
    {
        public void Give() => action();
    }
}

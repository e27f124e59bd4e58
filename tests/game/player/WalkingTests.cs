/*
 * Works a PlayerYard by keys, or through the player's own input object, and checks speed, heading,
 * footfalls, crouching, actions and reloading. xUnit makes a new instance for each case, so each
 * starts in a fresh yard and nothing carries over. Legs gives the walker's own state, which the
 * position of the feet does not show.
 */
using Yardbird.Game.Kit;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Player;

public sealed class WalkingTests
{
    private readonly PlayerYard yard = new();

    private Walker Legs => yard.Player.Body.Walker;

    [Theory]
    [InlineData(false, 2.4f, 90, MoveStates.Standing, new[] { Key.W })]
    [InlineData(false, 2.4f, 135, MoveStates.Standing, new[] { Key.W, Key.D })]
    [InlineData(false, 4.8f, -90, MoveStates.Sprinting, new[] { Key.S, Key.Shift })]
    [InlineData(true, 1.6f, 0, MoveStates.Crouched, new[] { Key.A })]
    public void He_goes_and_faces_where_the_keys_point_as_the_view_sees_it(
        bool crouched,
        float speed,
        float heading,
        int state,
        Key[] keys
    )
    {
        // The view first turns 90 degrees right, so a heading is 90 plus the direction of the
        // keys: S adds 180, which makes 270, or -90.
        yard.Look(90 / LookRig.DegreesPerPixel);
        if (crouched)
            yard.Tap(Key.C);
        yard.Hold(0.5f, keys);

        Assert.Equal(speed, Legs.Velocity.Length(), 0.01f);
        Assert.Equal(0, Angles.Delta(heading, Angles.YawOf(Legs.Velocity)), 0.5f);
        Assert.Equal(0, Angles.Delta(heading, yard.Player.Figure.Object.Yaw), 2f);
        Assert.Equal(state, yard.Player.Character.anim.Get(PlayerParameters.MoveState));
        // Read before any frame without the keys, so the distance below covers his whole slide to
        // a stop.
        var letGoAt = yard.Feet;
        yard.App.PlaySeconds(1);
        Assert.InRange(yard.Feet.DistanceTo(letGoAt), 0, 0.35f);
    }

    [Theory]
    [InlineData(false, new[] { Key.W })]
    [InlineData(false, new[] { Key.W, Key.Shift })]
    [InlineData(true, new[] { Key.W })]
    public void A_planted_foot_stays_where_it_is_and_is_heard(bool crouched, Key[] keys)
    {
        if (crouched)
            yard.Tap(Key.C);
        Array.ForEach(keys, yard.App.Input.Press);
        yard.App.PlaySeconds(1);
        var toes = yard.Player.Figure.Rig[HumanBone.LeftToes];
        var (slowest, wasHeard) = (float.MaxValue, false);
        for (var frame = 0; frame < 60; frame++)
        {
            var before = toes.Position;
            yard.App.Tick();
            // Distance in one frame times frames a second gives metres a second. A planted foot
            // must bring that close to 0 in at least one of the sixty frames.
            slowest = MathF.Min(slowest, toes.Position.DistanceTo(before) * Clock.FramesPerSecond);
            wasHeard |= yard.Player.Character.footstepSuound.IsPlaying;
        }
        Assert.InRange(slowest, 0, 0.1f);
        Assert.True(wasHeard);
    }

    [Fact]
    public void Running_ends_a_crouch_but_nothing_stands_him_up_into_a_ceiling()
    {
        // The underside is at 1.4 metres and spans 1 to 3 metres ahead. Crouched, at 1.6 metres a
        // second, he is about 2 metres along after 1.25 seconds, under the middle.
        yard.Block(new(0, 1.6f, 2), new(4, 0.4f, 2));
        yard.Tap(Key.C);
        yard.Hold(1.25f, Key.W);
        yard.Tap(Key.C);
        Assert.True(Legs.IsCrouched);

        // Adds about 1.9 metres, which brings him out past the far edge before he tries to run.
        yard.Hold(1.2f, Key.W);
        yard.Hold(0.3f, Key.W, Key.Shift);
        Assert.True(Legs.IsSprinting);
    }

    [Fact]
    public void From_a_crouch_the_trigger_only_gets_him_up_and_it_never_sticks()
    {
        var input = yard.Player.Input;
        input.Fire(true);
        yard.Tap(Key.C);
        input.ZoomWeapon();
        input.Fire(false);
        Assert.False(input.fireHold || input.zoomHold);

        input.Fire(true);
        Assert.False(input.fireHold);
        yard.App.PlaySeconds(0.5f);
        Assert.False(Legs.IsCrouched || input.crouchHold);
    }

    [Fact]
    public void An_action_holds_him_still_and_then_gives_the_stick_back()
    {
        // Stays down to the end, so the walk has to resume without a new press.
        yard.App.Input.Press(Key.W);
        yard.App.PlaySeconds(0.5f);
        yard.App.Input.Tap(Key.T);
        yard.App.PlayUntil(() => yard.Player.Character.IsActing, withinSeconds: 0.2f);
        var threwAt = yard.Feet;
        yard.App.PlayUntil(() => !yard.Player.Character.IsActing, withinSeconds: 3);
        Assert.InRange(yard.Feet.DistanceTo(threwAt), 0, 0.01f);
        yard.App.PlaySeconds(0.2f);
        Assert.Equal(Walker.WalkSpeed, Legs.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void A_second_reload_replaces_the_first()
    {
        var input = yard.Player.Input;
        input.RelodWeapon();
        yard.App.PlaySeconds(0.5f);
        input.RelodWeapon();
        yard.App.PlaySeconds(0.9f);
        // This is 1.4 seconds after the first call and 0.9 after the second. A reload lasts about
        // a second, so an end still pending from the first call would have cleared the flag by
        // now.
        Assert.True(input.reloadPress);
        yard.App.PlaySeconds(0.2f);
        Assert.False(input.reloadPress);
    }
}

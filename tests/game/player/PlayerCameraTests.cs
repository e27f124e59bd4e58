/*
 * Checks the camera that follows the player: how it turns with the mouse, where it stands, how it
 * avoids walls and what it does at his death. PlayerYard supplies an open yard, in which a test
 * places blocks, sends keys and mouse movement, and reads the positions of lens and feet. The last
 * two tests go into the prison's narrow rooms instead and run AssertInTheOpen after each frame,
 * because a lens may be inside a wall for a single frame only.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Kit;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Player;

public sealed class PlayerCameraTests
{
    /// <summary>
    /// A sensitivity that is missing or negative counts as 1, and 0.8 is used as it stands.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0.8f, 0.8f)]
    [InlineData(-3f, 1)]
    public void The_view_turns_with_the_mouse_in_the_same_frame_and_no_further(float? stored, float sensitivity)
    {
        var yard = new PlayerYard(save =>
        {
            if (stored is { } value)
                save.SetFloat(StoreKeys.Sensitivity, value);
        });
        var (lens, moved) = (yard.Player.Lens.Object, 0f);
        // The pixels add up, so the yaw is checked against the whole turn: 30, 31, 31, -169, -162.
        // The 0 shows that nothing is carried over from the frame before.
        foreach (var pixels in new[] { 30, 1, 0, -200, 7 })
        {
            yard.Look(pixels);
            moved += pixels;
            Assert.Equal(0, Angles.Delta(moved * LookRig.DegreesPerPixel * sensitivity, lens.Yaw), 0.01f);
        }
        var rested = lens.Rotation;
        // A smoothed camera would go on turning here after the mouse has stopped.
        yard.App.PlaySeconds(1);
        Assert.Equal(rested, lens.Rotation);
    }

    [Fact]
    public void It_stands_behind_his_shoulder_dips_with_him_and_goes_along_when_he_is_put_elsewhere()
    {
        var yard = new PlayerYard();
        var standing = yard.Lens;
        Assert.InRange(standing.Z, -3.4f, -3.1f);
        Assert.InRange(standing.X, 0.3f, 0.6f);
        yard.Tap(Key.C);
        var crouched = yard.Lens;
        Assert.InRange(standing.Y - crouched.Y, 0.4f, 0.7f);

        // Moves and turns him in one step, then plays one frame. Measured from him, the lens must
        // be where it was when he crouched, so it may not trail behind.
        yard.Player.Object.SetPose(LoadingYard.Centre, Rotations.Yaw(90));
        yard.App.Tick();
        Assert.InRange(yard.Player.Object.ToLocal(yard.Player.Lens.Object.Position).DistanceTo(crouched), 0, 0.02f);
    }

    [Theory]
    [InlineData("", 1.5f, 1.9f)]
    [InlineData(Tags.NoHitMark, 3.1f, 3.4f)]
    public void A_wall_pulls_it_in_unless_tagged_not_to(string tag, float least, float most)
    {
        var yard = new PlayerYard();
        // The wall's near face is at 2.0 behind him, so the lens has to stop short of that. With
        // the tag it keeps its usual distance of over 3.
        yard.Block(new(0, 2, -2.1f), new(10, 4, 0.2f)).Tag = tag;
        yard.App.Tick();
        Assert.InRange(-yard.Lens.Z, least, most);
    }

    /// <summary>A post, a pillar or a fence may stand between the camera and him, however thin.</summary>
    [Theory]
    [InlineData("a post", 0.4f, 3, -1.6f)]
    [InlineData("a pillar", 0.6f, 3.6f, -2.4f)]
    [InlineData("a fence", 10, 3, -3.2f)]
    public void Nothing_solid_stands_between_it_and_his_head_and_chest_nor_round_the_lens(
        string what,
        float width,
        float height,
        float behind
    )
    {
        var yard = new PlayerYard();
        var (lens, seen) = (yard.Lens, yard.Player.Character.Object.Require<Animator>());
        var isFence = what == "a fence";
        // Puts the post or pillar on the line from him to the lens, by scaling the lens's X to the
        // chosen depth. The fence is wide enough to stay centred, and it is thin and on its own
        // layer.
        var thing = yard.Block(
            new(isFence ? 0 : lens.X * behind / lens.Z, height / 2, behind),
            new(width, height, isFence ? 0.1f : width)
        );
        thing.Layer = isFence ? Layers.Grille : Layers.Furniture;
        yard.App.PlaySeconds(0.5f);

        InSight.AssertSees(yard.App, yard.Player.Lens.Object.Position, seen, what);
    }

    [Fact]
    public void It_slips_through_a_doorway_without_a_jump()
    {
        var yard = new PlayerYard();
        // The blocks leave an opening one unit wide and 2.1 high. He walks on to 7, so the lens
        // behind him has passed through the wall at 2 as well.
        yard.Block(new(-5.5f, 2, 2), new(10, 4, 0.3f));
        yard.Block(new(5.5f, 2, 2), new(10, 4, 0.3f));
        yard.Block(new(0, 3.1f, 2), new(1, 2, 0.3f));
        yard.Look(0, down: 50);
        yard.App.Input.Press(Key.W);
        while (yard.Feet.Z < 7)
        {
            var before = yard.Lens;
            yard.App.Tick();
            // A lens pulled in or let out all at once would move more than 0.2 in a frame.
            Assert.InRange(yard.Lens.DistanceTo(before), 0, 0.2f);
        }
    }

    [Fact]
    public void A_tap_changes_the_view_and_a_hold_swings_it_without_steering()
    {
        var yard = new PlayerYard();
        yard.Tap(Key.V);
        Assert.Equal(BodyView.Headless, yard.Player.Character.View);
        Assert.InRange(yard.Lens.FlatDistanceTo(yard.Feet), 0, 0.3f);
        yard.Tap(Key.V);
        Assert.Equal(BodyView.Whole, yard.Player.Character.View);

        // Half a second makes this a hold and not a tap. With V still down, the mouse swings the
        // view while he walks straight on, so his X stays at 0 and the third-person view is kept.
        yard.App.Input.Press(Key.V);
        yard.App.PlaySeconds(0.5f);
        yard.Look(600);
        yard.Hold(1, Key.W, Key.V);
        yard.App.PlaySeconds(1);
        Assert.Equal(0, yard.Feet.X, 0.1f);
        Assert.True(yard.Player.Camera.thirdPersonActive);
    }

    [Fact]
    public void However_he_blunders_about_the_prison_it_keeps_near_him_and_out_of_the_walls()
    {
        var yard = new PlayerYard();
        // The fixed seed gives the same walk on each run, so a failure can be repeated. W is
        // listed twice to make him go forward more often.
        var random = new RandomSource(4);
        Key[] keys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.C, Key.V];
        foreach (var place in new[] { BlockA.Cell("104A").Inside, AdminStairs.WestTurn, ServiceTunnel.FirstBend })
        {
            yard.Player.Body.Teleport(place, place.Yaw);
            for (var frame = 0; frame < 3000; frame++)
            {
                // Every tenth frame one random key is pressed or released, so keys stay down
                // together for a while.
                if (frame % 10 == 0)
                    (random.Chance(0.5f) ? (Action<Key>)yard.App.Input.Press : yard.App.Input.Release)(
                        random.Pick(keys)
                    );
                yard.Look(random.Range(-60f, 80f), random.Range(-50f, 50f));
                AssertInTheOpen(yard);
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(130)]
    [InlineData(250)]
    public void The_death_pan_ends_on_the_body_without_leaving_a_cell(float yaw)
    {
        var yard = new PlayerYard();
        var lens = yard.Player.Lens.Object;
        yard.Player.Body.Teleport(BlockA.Cell("104A").Inside, yaw);
        using (yard.App.Enter())
            GameManager.Current.ReceiveDamage(1000);
        var start = lens.Position;
        for (var frame = 0; frame < 600; frame++)
        {
            var before = lens.Position;
            yard.App.Tick();
            AssertInTheOpen(yard);
            // The lens may be in the open before and after a frame and still have crossed a wall
            // between the two, which only this line between both positions shows.
            Assert.False(yard.App.Physics.Linecast(before, lens.Position, out _, Layers.Structure));
        }
        // The lens must really have moved, and must end with the body within 20 degrees of the
        // middle of the picture.
        Assert.True(lens.Position.DistanceTo(start) > 0.5f);
        Assert.InRange(Angles.Between(lens.Forward, yard.Player.Object.Position - lens.Position), 0, 20);
    }

    private static void AssertInTheOpen(PlayerYard yard)
    {
        var lens = yard.Player.Lens.Object.Position;
        Assert.False(yard.App.Physics.CheckSphere(lens, 0.16f, Layers.Structure), $"In a wall at {lens}.");
        Assert.InRange(yard.Lens.DistanceTo(yard.Feet), 0, 5.5f);
    }
}

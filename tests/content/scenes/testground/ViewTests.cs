/*
 * Checks the views the player can switch between with the number keys, and who or what the keys,
 * mouse and finger move in each. Tap presses a key and plays two frames, so a view has changed
 * before its test goes on. Turns are measured as differences from a yaw read beforehand, which
 * leaves the tests free of the walker's starting direction.
 */
using Yardbird.Game.Player;

namespace Yardbird.Tests.Content.Scenes.TestGround;

public sealed class ViewTests
{
    [Fact]
    public void TheWalkersViewsGiveHimTheStickAndYoursTakeItBack()
    {
        using var ground = new TestGround();
        var (walker, player) = (ground.Walker.Object, ground.Player.Object);
        ground.Tap(Key.Digit2);
        var (from, stood) = (walker.Position, player.Position);
        ground.App.Input.Press(Key.W);
        ground.App.PlaySeconds(1);
        Assert.InRange(walker.Position.DistanceTo(from), 1.2f, 1.45f);
        // W is still held, so Shift alone accounts for the pace rising from about 1.3 to over 4
        // units a second.
        ground.App.Input.Press(Key.Shift);
        from = walker.Position;
        ground.App.PlaySeconds(1);
        Assert.InRange(walker.Position.DistanceTo(from), 4, 4.55f);
        Assert.Equal(stood, player.Position);

        ground.App.Input.Release(Key.Shift);
        // W stays down through the switch, so the same held key must stop moving the walker and
        // start moving the player.
        ground.Tap(Key.Digit1);
        from = walker.Position;
        ground.App.PlaySeconds(1);
        Assert.Equal(from, walker.Position);
        Assert.True(player.Position.DistanceTo(stood) > 1);
    }

    [Fact]
    public void TheOrbitByMouseSettlesWhereTheDragTookItAndByPadStopsAtItsPitchLimits()
    {
        using var ground = new TestGround();
        var (walker, orbit) = (ground.Walker.Object, ground.App.World.First<CameraScript>()!);
        ground.Tap(Key.Digit2);
        var yaw = walker.Yaw;
        ground.App.Input.MoveMouseBy(new(100, 0));
        ground.App.Play(2);
        // After two frames the turn has begun but not arrived. It ends at 14 degrees for 100
        // pixels, or 0.14 a pixel.
        Assert.InRange(Angles.Delta(yaw, walker.Yaw), 1, 13);
        ground.App.PlaySeconds(1);
        Assert.Equal(14, Angles.Delta(yaw, walker.Yaw), 0.1f);

        ground.Tap(Key.Digit3);
        // Each drag is far longer than the pitch range needs, so the camera must end exactly at a
        // limit: upward at min, downward at max.
        foreach (var (pixels, pitch) in new[] { (-3000, orbit.min), (3000, orbit.max) })
        {
            ground.App.Input.MoveMouseBy(new(0, pixels));
            ground.App.Play(3);
            Assert.Equal(pitch, orbit.followCam.Rotation.ToEuler().X, 0.1f);
        }
    }

    [Fact]
    public void TheWalkersEyesTurnAsFarAsTheMouseButPitchNoFurtherThanSixtyDegrees()
    {
        using var ground = new TestGround();
        var (walker, eyes) = (ground.Walker.Object, ground.App.World.First<MouseLookingMachineOrrin>()!);
        ground.Tap(Key.Digit4);
        ground.App.Play(10);
        var yaw = walker.Yaw;
        // Ten moves of 10 pixels add up to the 100 of the orbit test and must give the same 14
        // degrees.
        for (var frame = 0; frame < 10; frame++)
        {
            ground.App.Input.MoveMouseBy(new(10, 0));
            ground.App.Tick();
        }
        ground.App.Play(10);
        Assert.Equal(14, Angles.Delta(yaw, walker.Yaw), 0.2f);

        for (var frame = 0; frame < 60; frame++)
        {
            ground.App.Input.MoveMouseBy(new(0, -100));
            ground.App.Tick();
        }
        Assert.Equal(eyes.maximumY, eyes.rotationY);
        // Looking up counts as positive in rotationY but as a negative X angle on the object,
        // hence the change of sign.
        Assert.Equal(-eyes.maximumY, eyes.Object.LocalRotation.ToEuler().X, 0.2f);

        eyes.Stun(10);
        ground.App.Tick();
        // The stun is added beyond the pitch limit rather than clamped by it, and about 9.5 of its
        // 10 degrees are left after one tick.
        Assert.Equal(-eyes.maximumY - 9.5f, eyes.Object.LocalRotation.ToEuler().X, 0.2f);
    }

    [Fact]
    public void TheWalkersEyesHeedNoFingerOnTheRightOfTheScreen()
    {
        using var ground = new TestGround();
        var walker = ground.Walker.Object;
        ground.Tap(Key.Digit4);
        ground.App.World.Find("Walker controls")!.GetInChildren<LookPad>()!.Room = null;
        var turns = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            ground.App.Input.MoveMouseBy(new(60, 0));
            ground.App.Tick();
            turns.Add(walker.Yaw);
        }
        var finger = ground.App.Input.Touches[0].Position.X;
        Assert.True(finger > ground.App.Input.WindowSize.X * 0.81f);
        Assert.True(Angles.Delta(turns[0], turns[^1]) > 20);
        // The mouse was still moving through these last frames, so an unchanged yaw shows that the
        // finger is ignored this far right. The turn of over 20 degrees proves that it was heeded
        // earlier.
        Assert.Equal(turns[^10], turns[^1]);
    }

    [Fact]
    public void FreeOfTheIndexItHeedsOnlyTheRightTwoThirdsAndWithBothAxesItEasesAfterTheFinger()
    {
        using var ground = new TestGround();
        var eyes = ground.App.World.First<MouseLookingMachineOrrin>()!;
        ground.Tap(Key.Digit4);
        (eyes.leftTouch, eyes.bothAxis) = (false, true);
        ground.App.World.Find("Walker controls")!.GetInChildren<LookPad>()!.Room = null;
        var turns = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            ground.App.Input.MoveMouseBy(new(-40, 0));
            ground.App.Tick();
            turns.Add(eyes.rotationX);
        }
        Assert.True(ground.App.Input.Touches[0].Position.X < ground.App.Input.WindowSize.X / 3);
        Assert.Equal(turns[^10], turns[^1]);

        // rotationX is the angle aimed for. The object's own rotation lags behind it by over a
        // degree, then closes the gap within three seconds.
        var wanted = Rotations.Yaw(turns[^1]);
        Assert.True(eyes.Object.LocalRotation.AngleTo(wanted) > 1);
        ground.App.PlaySeconds(3);
        Assert.True(eyes.Object.LocalRotation.AngleTo(wanted) < 0.1f);
    }

    [Fact]
    public void TheAidsAreDrawnWhileTheirSwitchIsOn()
    {
        using var ground = new TestGround();
        var aids = ground.App.World.First<AidSketch>()!;
        // Read before the switch is touched, this shows that the aids start switched off.
        Assert.False(aids.IsRunning);
        ground.Tap(Key.Tab);
        Assert.True(aids.IsRunning);
        Assert.True(aids.Mesh.Vertices.Length > 100);
    }
}

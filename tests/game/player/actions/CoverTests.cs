/*
 * Takes the player into cover at a four-metre wall, moves him along it and has him knife a guard
 * he calls from there. BuildWall adds the wall and its cover while the mission is being built; the
 * tests then place him and work by keys. Positions are measured from the foot of the wall, so the
 * same numbers hold whichever way it is turned.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Game.Player;

public sealed class CoverTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(215)]
    public void HeEdgesAlongAnyWallTheWayTheKeysSayAndStopsAtItsEnds(float yaw)
    {
        var foot = Rehearsal.Open with { Yaw = yaw };
        using var scene = new Rehearsal(level => BuildWall(level, foot));
        scene.StandAt(foot.Moved(0.9f));
        scene.Tap(Key.Q);
        scene.App.PlaySeconds(0.6f);
        Assert.Equal(0, Angles.Delta(yaw, scene.Player.playerObj.Yaw), 1f);
        Assert.InRange(scene.Position.DistanceTo(foot), 0.25f, 0.4f);

        var view = scene.Player.CameraControlComponent.Object;
        scene.Hold(Key.D, 3);
        // The wall ends 2 metres from its foot, so he stops 0.3 to 0.5 short. Measuring along the
        // view's right also shows that D goes right on the screen at all three yaws.
        Assert.InRange(Vector3.Dot(scene.Position - foot, view.Right), 1.5f, 1.7f);
        Assert.True(Vector3.Dot(view.Position - foot, view.Right) > 2.5f, "The view leans round the corner.");
        scene.Hold(Key.A, 4);
        Assert.InRange(Vector3.Dot(scene.Position - foot, view.Right), -1.7f, -1.5f);

        scene.Tap(Key.F);
        Assert.True(scene.Game.isInCover, "A call that nobody hears leaves him where he was.");
        scene.Tap(Key.Q);
        Assert.True(scene.HasControls);
        scene.Hold(Key.S, 1);
        Assert.False(scene.Hud.coverBtn.Object.IsActiveSelf);
    }

    [Fact]
    public void AGuardCalledFromCoverIsKnifedRoundTheCorner()
    {
        var foot = Rehearsal.Open;
        using var scene = new Rehearsal(level =>
        {
            BuildWall(level, foot);
            // Behind the wall, 0.8 metres beyond its end and facing away from it, on the side
            // where the player will stand.
            level.Post(foot.Moved(-1.8f, 2.8f).Turned(180));
        });
        var guard = scene.Guard;
        scene.StandAt(foot.Moved(0.8f, 1.5f));
        scene.Tap(Key.Q);
        scene.App.PlaySeconds(0.5f);
        scene.Tap(Key.F);
        scene.Tap(Key.E);

        scene.App.PlayUntil(() => scene.Player.knife.IsActive, 3);
        Assert.Equal(1, scene.Position.DistanceTo(guard.Object.Position), 0.08f);
        // The two have opposite headings, where a takedown from behind gives equal ones.
        Assert.Equal(180, MathF.Abs(Angles.Delta(scene.Player.playerObj.Yaw, guard.Object.Yaw)), 3f);
        scene.App.PlayUntil(() => scene.HasControls, 4);
        Assert.Equal(1, scene.Game.killedEnemies);
        Assert.False(scene.Game.isInCover || scene.Player.knife.IsActive);
    }

    /// <summary>Four metres of wall, with cover on the side that the place faces.</summary>
    internal static CoverWall BuildWall(MissionBuilder level, Place foot)
    {
        // Back by half the depth and up by half the height, so the front face passes through the
        // foot and the bottom rests on the floor.
        var wall = level.App.World.Create("Wall", foot.Moved(-0.25f).Raised(1.25f));
        (wall.Yaw, wall.Layer) = (foot.Yaw, Layers.Structure);
        var size = wall.Add(new BoxCollider { Size = new(4, 2.5f, 0.5f) }).Size;
        // Matches the collider, so that paths go round the wall and not into it.
        wall.Add(new NavigationObstacle { Size = size });
        return level.Cover(foot.Moved(1));
    }
}

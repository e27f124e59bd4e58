/*
 * Checks world positions through a chain of parents and the meaning of Euler angles. Expected
 * values are worked out by hand and compared through AssertNear, which allows a distance below
 * 0.001.
 */
namespace Yardbird.Tests.Platform.Scenes;

public sealed class TransformTests
{
    [Fact]
    public void AGrandchildFollowsEveryMoveAndKeepsItsPlaceWhenSetFree()
    {
        using var app = TestApp.Empty();
        var body = app.World.Create("Body", new(10, 0, 0));
        var hand = body.CreateChild("Arm", new(0, 1, 0)).CreateChild("Hand", new(0, 0, 1));
        AssertNear(new(10, 1, 1), hand.Position);

        body.Yaw = 90;
        body.LocalScale = new(2);
        // The hand's offset (0, 1, 1) doubles to (0, 2, 2), and yaw 90 turns its Z part towards
        // +X, which gives (2, 2, 0) from the body at x = 10.
        AssertNear(new(12, 2, 0), hand.Position);

        // Letting go must keep the world position, direction and scale, so moving the body
        // afterwards has no effect.
        hand.SetParent(null);
        body.Position = default;
        AssertNear(new(12, 2, 0), hand.Position);
        AssertNear(Vector3.Right, hand.Forward);
        AssertNear(new(2), hand.Scale);
    }

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 40, 0, 0, -1, 0)]
    [InlineData(-30, 180, 70, 0, 0.5, -0.866)]
    public void AnglesFaceTheAgreedWayAndReadBack(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Rotations.Euler(pitch, yaw, roll);

        AssertNear(new(x, y, z), rotation.Rotate(Vector3.Forward));
        // The rotations are compared, not the angles, since at pitch 90 different pairs of yaw and
        // roll describe the same rotation.
        Assert.True(rotation.AngleTo(Rotations.Euler(rotation.ToEuler())) < 0.1f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 1e-3f, $"{actual} is not {expected}");
}

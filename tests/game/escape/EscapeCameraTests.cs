using Yardbird.Tests.Game.Player;

namespace Yardbird.Tests.Game.Escape;

public sealed class EscapeCameraTests
{
    private const float Behind = 0.95f;

    /// <summary>
    /// Under a low ceiling the camera ducks, and keeps its distance; a wall close behind him brings the lens in short
    /// of it, however near to him that is.
    /// </summary>
    [Theory]
    [InlineData("a ceiling", 2.35f, 0.3f, 4, 2.5f)]
    [InlineData("a wall", 2, 4, 0.3f, 0)]
    public void It_keeps_him_in_sight_from_the_open_with_something_close_behind_him(
        string what,
        float height,
        float tall,
        float deep,
        float leastDistance
    )
    {
        using var app = TestStage.Start();
        using var scope = app.Enter();
        var player = app.Escaper();
        var thing = app.World.Create(what, player.Object.ToWorld(new(0, height, -Behind - deep / 2)));
        thing.Rotation = player.Object.Rotation;
        thing.Add(new BoxCollider { Size = new(4, tall, deep) });
        app.PlaySeconds(2);

        var lens = player.PlayerCam.Position;
        var body = player.Player_Anim;
        InSight.AssertSees(app, lens, body, what);
        Assert.InRange(lens.DistanceTo(body.Bone(HumanBone.Head)!.Position), leastDistance, 4);
    }
}

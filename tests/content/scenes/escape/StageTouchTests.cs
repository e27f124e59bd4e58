/*
 * Checks what contact does to the player and to a camera's wiring box and a watched window in a
 * running stage. Blows are fed to the player's trigger handlers by hand, so each contact's start
 * and end is exact, while the box and window are reached by holding W. Places are measured from
 * Yard.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Content.Scenes.Escape;

/// <summary>
/// What the player's touch does in a stage: a guard's blow or a dog's bite, and a camera's wiring box.
/// </summary>
public sealed class StageTouchTests
{
    private static Place Yard => TestStage.Yard;

    public static TheoryData<string, string, float> Strikers =>
        new()
        {
            { ObjectNames.RightHand, Tags.Enemy, 5 },
            { ObjectNames.Bar, Tags.Enemy, 5.5f },
            { ObjectNames.DogJaw, Tags.Dog, 4 },
        };

    [Theory]
    [MemberData(nameof(Strikers))]
    public void A_blow_or_a_bite_hurts_once_for_each_contact_however_many_came_before(
        string striker,
        string attacker,
        float damage
    )
    {
        using var app = TestStage.Start();
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var player = app.Escaper();
        // The attacker stands 5 away, out of touch, so the handler calls below are the contacts
        // that count.
        var body = app.World.Create("Attacker", player.Object.Position + Vector3.Forward * 5);
        body.Tag = attacker;
        var hand = body.CreateChild(striker).Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });

        for (var contact = 1; contact <= 3; contact++)
        {
            // The collider is enabled before each call, so the second enter tests the player's own
            // rule of one hurt per contact. The exit ends that contact, and three contacts at 5
            // leave 85.
            hand.Enabled = true;
            player.OnTriggerEnter(hand);
            hand.Enabled = true;
            player.OnTriggerEnter(hand);
            player.OnTriggerExit(hand);
            Assert.Equal(100 - contact * damage, player.HealthValue, 3);
        }
    }

    [Fact]
    public void A_cameras_wiring_box_blinds_it_for_two_minutes()
    {
        // The build step fills this in while the stage is being built, so it can be used once
        // Start has returned.
        CCTV_CAM camera = null!;
        using var app = TestStage.Start(build: stage =>
            camera = stage.SweepingCamera(new(Yard.Moved(ahead: 20).Raised(3.2f)), hackFrom: Yard.Moved(ahead: 2))
        );
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var box = app.World.First<CameraHackBox>()!;
        // The cones are listed before the hack, so the same ones can be checked when hidden and
        // when shown again.
        var cones = camera.Object.AllInChildren<Enemy_FrontView>().ToList();
        app.Input.Press(Key.W);
        app.PlayUntil(() => box.IsOffered, withinSeconds: 5);
        app.Input.Release(Key.W);
        app.PlaySeconds(1);
        Assert.True(box.IsOffered, $"{box.Object.DistanceTo(app.Escaper().Object)}");

        app.Input.Tap(Key.E);
        app.Play(3);
        Assert.False(camera.IsWatching);
        // An empty list would pass the check on each cone, so this rules that out.
        Assert.NotEmpty(cones);
        Assert.All(cones, cone => Assert.False(cone.Object.IsActive));
        Assert.False(app.Ui.FindButton("Hack the camera") is { IsUsable: true });

        // The limit of 125 seconds leaves a little room beyond the two minutes.
        app.PlayUntil(() => camera.IsWatching, withinSeconds: 125);
        Assert.All(cones, cone => Assert.True(cone.Object.IsActive));
    }

    [Fact]
    public void A_watched_window_lets_the_player_by_once_the_last_guard_is_down()
    {
        using var app = TestStage.Start(build: stage =>
        {
            stage.Post(Yard.Moved(ahead: 30));
            stage.Window(Yard.Moved(ahead: 3));
        });
        using var scope = app.Enter();
        app.PlaySeconds(1);
        // The only guard is counted as down before the player walks through the window, which must
        // then neither fail the stage nor keep its collider.
        app.Game().Enemy_Count(app.Game().Guards[0].Object);
        app.Input.Press(Key.W);
        app.PlaySeconds(4);
        Assert.False(app.Game().Lvl_Failed.IsActive);
        Assert.False(app.World.Find("Window")!.Require<Collider>().Enabled);
    }
}

/*
 * Checks how a security camera swings and what stops it. The sweep test ticks frame by frame,
 * recording the extremes of the rotation and the changes of direction. The second test stops,
 * restarts and then hacks a camera, comparing its rotation before and after a second of play. Both
 * get their camera from one helper, and the camera's name decides how it sweeps.
 */
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Game.Guards;

public sealed class SecurityCameraTests
{
    private const float SweepSeconds = 12;

    /// <summary>
    /// The limits are values of the rotation's Y component, the sine of half the angle, and not
    /// degrees: 0.6 is about 74 degrees and 0.65 about 81.
    /// </summary>
    [Theory]
    [InlineData(CCTV_CAM.WideSweep, -0.6f, 0.6f, 1, true)]
    [InlineData(CCTV_CAM.NarrowSweep, 0.2f, 0.65f, 0.25f, false)]
    public void ACameraSweepsBetweenTheLimitsOfItsName(
        string name,
        float lower,
        float upper,
        float degreesPerFrame,
        bool turnsDownFirst
    )
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        var camera = Place(app, name);
        app.Tick();
        app.Tick();
        Assert.Equal(turnsDownFirst, camera.Object.LocalRotation.Y < 0);

        // The extremes start at the opposite ends of the range, so the first frame read replaces
        // both.
        var (lowest, highest, reversals, wasTurningDown) = (1f, -1f, 0, camera.IsTurningDown);
        for (var frame = 0; frame < SweepSeconds * 60; frame++)
        {
            app.Tick();
            var y = camera.Object.LocalRotation.Y;
            (lowest, highest) = (MathF.Min(lowest, y), MathF.Max(highest, y));
            if (camera.IsTurningDown != wasTurningDown)
                (reversals, wasTurningDown) = (reversals + 1, camera.IsTurningDown);
        }

        // The camera turns in whole steps, so it may miss a limit by up to one. The division by
        // 360 halves the angle as the Y component does: 1 degree gives about 0.0087.
        var step = MathF.Sin(degreesPerFrame * MathF.PI / 360);
        Assert.InRange(highest, upper - step, upper + step);
        Assert.InRange(reversals, 2, int.MaxValue);
        if (turnsDownFirst)
            Assert.InRange(lowest, lower - step, lower + step);
        else
            Assert.InRange(lowest, 0, upper);
    }

    [Fact]
    public void ASeenOrHackedCameraHoldsStillAndAHackShowsTheFirstIconAndBlindsIt()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        var camera = Place(app, CCTV_CAM.WideSweep);
        // The cone is built under the eyes by hand, because the hack has to switch off an object
        // that sits there.
        var cone = camera.Object.CreateChild(CCTV_CAM.EyesName).CreateChild(Enemy_FrontView.FarCone);
        cone.Add(new Enemy_FrontView(cone.Add(new BoxCollider { IsTrigger = true })));
        Sprite hacked = new Icon(1),
            watching = new Icon(2);
        // The order matters: a hack shows the first icon.
        camera.C_Icon = [hacked, watching];
        app.PlaySeconds(0.5f);

        camera.StopMovement();
        var held = camera.Object.LocalRotation;
        app.PlaySeconds(1);
        Assert.Equal(held, camera.Object.LocalRotation);

        camera.StartMovement();
        app.PlaySeconds(0.1f);
        Assert.NotEqual(held, camera.Object.LocalRotation);

        camera.Hack_Cam();
        held = camera.Object.LocalRotation;
        app.PlaySeconds(1);
        Assert.Equal(held, camera.Object.LocalRotation);
        Assert.False(cone.IsActiveSelf);
        Assert.Equal(hacked, camera.Object.Require<MinimapIcon>().Sprite);
    }

    /// <summary>
    /// The icon and the sound source are put on the body before the camera, so they are there when
    /// it starts.
    /// </summary>
    private static CCTV_CAM Place(App app, string name)
    {
        var body = app.World.Create(name);
        body.Add(new MinimapIcon());
        body.Add(new AudioSource());
        return body.Add(new CCTV_CAM());
    }
}

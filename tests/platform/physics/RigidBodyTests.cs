/*
 * Checks simulated bodies: smooth motion, rebounds, resting, joints and repeatable results. Each
 * test builds a scene from the Yard helpers, plays frames and compares positions or velocities
 * with worked values. Chain hangs jointed links below a body and serves both the rope and the
 * ragdolls. Tumble owns its app, so several can run at once on different threads.
 */
namespace Yardbird.Tests.Platform.Physics;

public sealed class RigidBodyTests : IDisposable
{
    private readonly App app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void APushedBodyGlidesEvenlyFromFrameToFrame()
    {
        var ball = app.Ball(Vector3.Zero);
        (ball.UseGravity, ball.Mass, ball.Object.Yaw) = (false, 2, 90);
        // Yaw 90 turns the local push towards +X. A force of 600 on mass 2 for one step of 1/50
        // second gives speed 6, or 0.1 per frame at 60 frames a second. Steps and frames do not
        // line up, so the position must be smoothed between steps to move evenly.
        ball.AddRelativeForce(new(0, 0, 600));
        app.Play(4);

        for (var i = 0; i < 12; i++)
        {
            var before = ball.Object.Position;
            app.Tick();
            Yard.Near(new(0.1f, 0, 0), ball.Object.Position - before, 1e-3f);
        }
        ball.Drag = 1;
        app.PlaySeconds(1);
        // Drag 1 for one second divides the speed by e, from 6 to about 2.2.
        Assert.Equal(6 / MathF.E, ball.Velocity.X, 0.05f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(13)]
    [InlineData(30)]
    public void AThrownRockArmedInFlightReboundsFromAThinWallAndSaysSo(float speed)
    {
        app.Floor();
        app.Box("Wall", new(0, 2, 4), new(9, 4, 0.05f));
        var rock = app.Ball(new(0, 2, 0), 0.06f);
        var witness = rock.Object.Add<Witness>();
        // The collider is off for the first two frames, so it joins the simulation while already
        // moving. At speed 30 the rock covers 0.6 in a step, far more than the wall's thickness of
        // 0.05.
        rock.Object.Require<Collider>().Enabled = false;
        (rock.Velocity, rock.Bounce) = (new(0, 0, speed), 0.4f);
        app.Play(2);
        rock.Object.Require<Collider>().Enabled = true;

        app.PlayUntil(() => witness.Heard.Count > 0, 1);
        app.Play(3);
        Assert.Equal(-0.4f * speed, rock.Velocity.Z, 0.1f * speed);
        app.PlaySeconds(4);
        // Only the first three entries are compared, since further bounces on the floor may add
        // more.
        Assert.Equal(["hit Wall", "off Wall", "hit Floor"], witness.Heard.Take(3));
        Assert.Equal(0.06f, rock.Object.Position.Y, 0.015f);
    }

    [Fact]
    public void ACrateRestsUntilItsShelfIsGoneAndStopsWhenMadeKinematic()
    {
        var shelf = app.Box("Shelf", new(0, -0.5f, 0), Vector3.One);
        var crate = app.World.Create("Crate", new(0.6f, 0.5f, 0));
        crate.Add(new BoxCollider { Centre = Vector3.Up / 2 });
        // The crate's middle at x = 0.6 is beyond the shelf's edge at 0.5, so it would tip over if
        // it could rotate.
        var body = crate.Add(new RigidBody { FreezeRotation = true });
        app.PlaySeconds(4);
        Yard.Near(new(0.6f, 0, 0), crate.Position, 0.02f);

        shelf.Destroy();
        app.PlaySeconds(0.5f);
        // The crate has been at rest for seconds and must start falling once its support is gone.
        // Free fall covers about 1.2 in this time.
        Assert.True(crate.Position.Y < -0.8f);
        crate.Position = new(5, 5, 5);
        app.Play(2);
        Yard.Near(new(5, 4.9f, 5), crate.Position, 0.15f);

        body.IsKinematic = true;
        var held = crate.Position;
        app.Play(9);
        Assert.Equal(held, crate.Position);
    }

    [Fact]
    public void ARopeHangsTogetherFromAMovingHelicopter()
    {
        var helicopter = app.World.Create("Helicopter", new(0, 10, 0));
        var links = Chain(helicopter.Add(new RigidBody { IsKinematic = true }), 10);
        helicopter.Add(new EveryFrame(self => self.Position = self.Position.MovedTowards(new(8, 10, 0), 4f / 60)));

        app.PlaySeconds(1);
        // The links are children of the helicopter in the scene, yet they must lag behind it, as
        // their bodies are moved by physics and not by the parent.
        Assert.True(links[^1].Position.X < helicopter.Position.X - 0.5f);
        for (var i = 0; i < 600; i++)
        {
            app.Tick();
            // Ten links of 0.5 make 5, so the rope may stretch by 0.3 at most.
            Assert.InRange(links[^1].DistanceTo(helicopter), 3, 5.3f);
        }
        Yard.Near(new(8, 5, 0), links[^1].Position, 1.5f);
    }

    [Fact]
    public void BlastedRagdollsSettleTheSameWayInAppsSideBySide()
    {
        var results = new Vector3[8][];
        Parallel.For(0, results.Length, i => results[i] = Tumble());

        // The comparison is exact, so state shared between apps or a result that depends on thread
        // timing would show up here.
        Assert.All(results, result => Assert.Equal(results[0], result));
        Assert.All(results[0], limb => Assert.InRange(limb.Y, 0.05f, 1.3f));
    }

    private static Vector3[] Tumble()
    {
        using var app = TestApp.Empty();
        app.Floor();
        app.Box("Wall", new(3, 2, 0), new(1, 4, 40));
        var limbs = Enumerable.Range(0, 5).SelectMany(i => Chain(app.Ball(new(i * 0.3f, 3, i * 0.05f)), 4)).ToList();
        limbs.ForEach(limb => limb.Require<RigidBody>().AddExplosionForce(400, new(-1, 0, 0), 8, lift: 1));
        app.PlaySeconds(6);
        return [.. limbs.Select(limb => limb.Position)];
    }

    private static List<SceneObject> Chain(RigidBody top, int count)
    {
        List<SceneObject> links = [];
        // Each new link becomes the body that the next one hangs from. The anchor a quarter unit
        // up is the top end of a capsule 0.5 high.
        for (var above = top; links.Count < count; above = links[^1].Require<RigidBody>())
        {
            var link = above.Object.CreateChild("Link", Vector3.Down / 2);
            link.Add(new CapsuleCollider { Radius = 0.08f, Height = 0.5f });
            link.Add(new RigidBody { Drag = 0.5f });
            link.Add(new Joint { ConnectedBody = above, Anchor = Vector3.Up / 4 });
            links.Add(link);
        }
        return links;
    }
}

/*
 * Checks which contact and trigger events reach which object, and in what order. Each test puts a
 * Witness on the objects of interest, moves things with EveryFrame or a direct Move, plays some
 * frames and compares the names the Witness has heard. Frames come 60 to the second, while stay
 * events follow the physics steps, which come 50 to the second.
 */
namespace Yardbird.Tests.Platform.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly App app = TestApp.Empty();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ACharacterEntersStaysInAndLeavesATrigger()
    {
        var zone = app.Box("Zone", new(0, 1, 2), Vector3.One);
        zone.Require<Collider>().IsTrigger = true;
        var person = app.Person();
        var (ofZone, ofPerson) = (zone.Add<Witness>(), person.Object.Add<Witness>());
        person.Object.Add(new EveryFrame(_ => person.Move(new(0, 0, 1f / 60))));

        app.PlaySeconds(4);

        Assert.Equal(["in Person", "out Person"], ofZone.Heard);
        Assert.Equal(["in Zone", "out Zone"], ofPerson.Heard);
        // The walker's radius of 0.3 widens the zone to z from 1.2 to 2.8. At 1 unit per second
        // that takes 1.6 seconds, or 80 steps, the first of which is the entry.
        Assert.InRange(ofZone.Stays, 78, 80);
    }

    [Fact]
    public void SwitchingOffEndsAContactSilentlyAndSwitchingOnEntersAfresh()
    {
        var crate = app.Box("Crate", new(0, 1, 0), Vector3.One);
        var witness = app.Person().Object.Add<Witness>();
        app.Play(3);
        // Off and on again between two frames must forget the old contact, so the crate is heard a
        // second time with no "off" in between. Destroying it is just as silent.
        crate.SetActive(false);
        crate.SetActive(true);
        app.Play(3);
        crate.Destroy();
        var stays = witness.Stays;
        app.Play(3);

        Assert.Equal(["hit Crate", "hit Crate"], witness.Heard);
        Assert.Equal(stays, witness.Stays);
    }

    [Fact]
    public void AFistOnABoneReportsToItsBodyAndPushesNobody()
    {
        app.Floor();
        // The bodies stand 0.1 apart, so only the fist can touch. At 6 degrees per frame it points
        // at the person after 15 frames, reaches x = 0.525, and has swung past by frame 40.
        var person = app.Person(new(0.7f, 0, 0));
        person.Object.Add(new EveryFrame(_ => person.Move(new(0, -0.01f, 0))));
        var victim = person.Object.Add<Witness>();
        var guard = app.World.Create("Guard", new(0, 1.2f, 0));
        guard.Add(new RigidBody { IsKinematic = true });
        guard.Add(new CapsuleCollider { Radius = 0.3f });
        var attacker = guard.Add<Witness>();
        var arm = guard.CreateChild("Arm");
        arm.CreateChild("Fist", new(0, 0, 0.4f)).Add(new BoxCollider { Size = new(0.25f) });
        arm.Add(new EveryFrame(bone => bone.Turn(0, 6, 0)));

        app.Play(40);

        // The victim hears the name of the bone that carries the collider, while the attacker's
        // Witness sits on the body two levels above it.
        Assert.Equal(["hit Floor", "hit Fist", "off Fist"], victim.Heard);
        Assert.Equal(["hit Person", "off Person"], attacker.Heard);
        Yard.Near(new(0.7f, 0, 0), person.Object.Position, 1e-4f);
    }

    [Theory]
    [InlineData(0.2f, false, "hit Pane")]
    [InlineData(3.1f, false, "hit Pane")]
    [InlineData(3.3f, false, "hit Pane")]
    [InlineData(3.3f, true, "hit Pane,hit Wall")]
    public void ABulletMeetsTheNearestThingFirstAndNothingOnceDestroyed(float range, bool pierces, string expected)
    {
        // The farther wall is created first, so creation order cannot give the right answer by
        // luck. Both sheets are 0.01 thick and can fall within one move of 0.5, so the path
        // between positions has to be tested.
        app.Box("Wall", new(0, 0, range + 0.1f), new(2, 2, 0.01f));
        app.Box("Pane", new(0, 0, range), new(2, 2, 0.01f));
        app.Play(2);
        var bullet = app.World.Create("Bullet");
        bullet.Add(new SphereCollider { Radius = 0.02f });
        bullet.Add(new EveryFrame(self => self.Translate(new(0, 0, 0.5f))));
        // A piercing bullet lives for one more second, longer than the 12 frames played, and so
        // goes on to the wall.
        var witness = bullet.Add(new Witness { Struck = _ => bullet.Destroy(pierces ? 1 : 0) });

        app.Play(12);

        Assert.Equal(expected.Split(','), witness.Heard.Where(heard => heard.StartsWith("hit")));
    }

    [Fact]
    public void AConeFollowsItsScaleThroughZeroAndNegativeAndIgnoresItsOwner()
    {
        app.Box("Wall", new(0, 1, 4), new(6, 2, 1));
        var scaler = app.Box("Guard", Vector3.Up, new(0.5f)).CreateChild("Scaler");
        scaler.LocalScale = new(0, 1.25f, 0);
        var cone = scaler.CreateChild("Cone");
        cone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0, 0, 2),
                Size = new(2, 1, 4),
            }
        );
        var witness = cone.Add<Witness>();

        // The box reaches 4 * length and the wall begins at 3.5: 0.87 gives 3.48 and misses, 0.88
        // gives 3.52 and touches, even with a negative width. Zero scale then ends the contact.
        // The cone starts inside its own guard, which must never be heard.
        foreach (var (width, length, heard) in new[] { (0, 0, 0), (0.5f, 0.87f, 0), (-0.5f, 0.88f, 1), (0, 0, 2) })
        {
            scaler.LocalScale = new(width, 1.25f, length);
            app.Play(3);
            Assert.Equal(heard, witness.Heard.Count);
        }
        Assert.Equal(["in Wall", "out Wall"], witness.Heard);
    }

    [Fact]
    public void IgnoredLayersNeitherReportNorBlock()
    {
        var mist = new Layer(5);
        app.Physics.Layers.Ignore(mist, Layer.Default);
        var floor = app.Floor();
        floor.Layer = mist;
        var witness = floor.Add<Witness>();
        var (ball, person) = (app.Ball(new(3, 1, 0)), app.Person(Vector3.Up));

        // Without a floor the move ends at 1 - 1.5 = -0.5, and one second of falling takes the
        // ball to about -3.9.
        person.Move(Vector3.Down * 1.5f);
        app.PlaySeconds(1);

        Assert.Empty(witness.Heard);
        Assert.True(ball.Object.Position.Y < -1 && person.Object.Position.Y < -0.4f);
    }
}

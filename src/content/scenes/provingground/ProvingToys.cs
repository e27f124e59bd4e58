using Yardbird.Content.Sounds;
using Yardbird.Game.Stroll;

namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>What moves in the proving ground, apart from the people.</summary>
internal static class ProvingToys
{
    private const float BallRadius = 0.11f;
    private const float SightLength = 4;
    private const float SightHalfWidth = 1.3f;
    private const float DoorSeconds = 0.6f;

    private static readonly Layer Sight = new(Layer.Count - 1);
    private static readonly Colour Calm = Colour.Hex(0x55C8FF, 0.3f);
    private static readonly Colour Alarmed = Colour.Hex(0xFF4A3A, 0.5f);
    private static readonly Vector3 DoorSize = new(1.6f, 2.3f, 0.08f);
    private static readonly Mesh BallMesh = new MeshBuilder().Paint(0xE8483A).Sphere(default, BallRadius).ToMesh();
    private static readonly Mesh BoxMesh = new MeshBuilder().BevelledBox(default, Vector3.One, 0.04f).ToMesh();

    private static readonly Mesh SightMesh = new MeshBuilder()
        .Move(0, 0.03f, 0)
        .Polygon(default, new(-SightHalfWidth, 0, SightLength), new(SightHalfWidth, 0, SightLength))
        .ToMesh();

    private static readonly Template Dust = new(
        "Dust",
        puff =>
            puff.Add(
                new ParticleEmitter(
                    new()
                    {
                        Material = EffectMaterials.Smoke,
                        Burst = 6,
                        Life = 0.6f,
                        Size = 0.4f,
                        Spread = 80,
                        Speed = 0.8f,
                    }
                )
                {
                    DestroysWhenDone = true,
                }
            )
    );

    public static Template Ball { get; } =
        new(
            "Ball",
            ball =>
            {
                ball.Layer = Layers.Furniture;
                ball.Add(new MeshRenderer(BallMesh));
                ball.Add(new SphereCollider { Radius = BallRadius });
                ball.Add(
                    new RigidBody
                    {
                        Mass = 2,
                        Bounce = 0.5f,
                        AngularDrag = 2,
                    }
                );
                ball.Add(
                    new Bump(point =>
                    {
                        ball.App.World.Spawn(Dust, point);
                        ball.App.Audio.PlayAt(WeaponSounds.Rock, point);
                    })
                );
            }
        );

    public static void Place(App app, Visitor visitor)
    {
        app.Physics.Layers.Limit(Sight, Layers.Player);
        HangDoor(app, visitor);
        StackBoxes(app, new(-4.5f, 0, 1));
        HangPunchBag(app, new(4, 3, 3.3f));
    }

    public static void GiveSight(SceneObject guard, Visitor visitor)
    {
        var cone = guard.CreateChild("Sight");
        var picture = cone.Add(new MeshRenderer(SightMesh, EffectMaterials.Flat) { Tint = Calm });
        cone.Layer = Sight;
        cone.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0, 1, SightLength / 2),
                Size = new(SightHalfWidth, 1, SightLength),
            }
        );
        cone.Add(
            new Lookout(
                visitor.Body,
                sees =>
                {
                    picture.Tint = sees ? Alarmed : Calm;
                    if (sees)
                        visitor.Announce("A guard has seen you");
                }
            )
        );
    }

    private static void HangDoor(App app, Visitor visitor)
    {
        var (player, uses) = (
            visitor.Body,
            ProvingGroundScene.AddTally(visitor, Icons.Door, Tally.DoorUses, "Door used")
        );
        var button = visitor.Hud.Prompt("Door", Icons.Door, Key.E).At(Anchor.Bottom, y: 60).Hidden();
        var frame = app.World.Create("Door", ProvingYard.Doorway);
        var hinge = frame.CreateChild("Hinge", Vector3.Left * DoorSize.X / 2);
        var leaf = AddBox(hinge.CreateChild("Leaf", DoorSize / 2), DoorSize, 0x3E7F86);
        var obstacle = leaf.Add(new NavigationObstacle());
        var swing = hinge.Add(
            new Animator(StateMachine.OfClips([Swing("Open", 0, -100), Swing("Shut", -100, 0)], wait: true))
        );
        frame.Add(new SphereCollider { IsTrigger = true, Radius = 2.5f });
        frame.Add(new Lookout(player, button.Object.SetActive));
        visitor.Hud.Follower(frame, metresAbove: 2.7f).Sized(70, 28).Panel(Plates.Glass).Label("Door", Fonts.Small);
        button.OnClick(() =>
        {
            obstacle.Carving = !obstacle.Carving;
            swing.CrossFade(obstacle.Carving ? "Shut" : "Open");
            app.Audio.PlayAt(DoorSounds.SteelOpen, frame.Position);
            uses.Count();
            var arm = player.GetInChildren<Animator>()!.RightArm;
            player.Tween(0, 1, DoorSeconds / 2, weight => arm.Reach(frame.Position + Vector3.Up, weight)).PingPong(1);
        });

        static AnimationClip Swing(string name, float from, float to) =>
            AnimationClip.Of(
                name,
                DoorSeconds,
                ClipTrack.Turn(BodyPart.Self, KeyCurve.Smooth((0, 0, from, 0), (DoorSeconds, 0, to, 0)))
            );
    }

    private static void StackBoxes(App app, Vector3 foot)
    {
        const int Rows = 3;
        const float Side = 0.5f;
        for (var row = 0; row < Rows; row++)
        for (var i = 0; i < Rows - row; i++)
        {
            var place = foot + new Vector3((i + row / 2f) * Side * 1.1f, (row + 0.5f) * Side, 0);
            var box = AddBox(app.World.Create("Box", place), new(Side), 0xE5B93C);
            box.Add(new RigidBody { Mass = 0.6f });
        }
    }

    private static void HangPunchBag(App app, Vector3 hook)
    {
        const float Drop = 1.6f;
        var size = new Vector3(0.4f, 1, 0.4f);
        var bag = app.World.Create("Bag", hook + Vector3.Down * Drop);
        AddBox(bag.CreateChild("Sack"), size, 0xA83232);
        bag.Add(new RigidBody { Mass = 3, Drag = 0.3f });
        bag.Add(new Joint { Anchor = Vector3.Up * Drop });
        bag.Add(new LineRenderer { InWorldSpace = false, Colour = Colour.Hex(0x30343A) })
            .SetPoints(default, Vector3.Up * Drop);
        AddBox(app.World.Create("Bracket", hook + Vector3.Forward * 0.25f), new(0.08f, 0.08f, 0.7f), 0x30343A);
    }

    private static SceneObject AddBox(SceneObject item, Vector3 size, int colour)
    {
        item.Layer = Layers.Furniture;
        item.LocalScale = size;
        item.Add(new MeshRenderer(BoxMesh) { Tint = Colour.Hex(colour) });
        item.Add(new BoxCollider { Size = Vector3.One });
        return item;
    }
}

/*
 * Fills the proving ground with things that react: a door worked from a HUD button, stacks of
 * loose boxes, drums and a hanging punch bag. Place is the way in, and hands the mission's player
 * and HUD on to the door alone; the rest need only the app. Box shapes go through AddBox, which
 * scales one shared unit mesh, and the loose ones get their rigid bodies from the caller.
 * Positions are fixed numbers that rely on the layout in ProvingYard.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Sounds;
using Yardbird.Game.Stroll;

namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>What moves in the proving ground, apart from the people.</summary>
internal static class ProvingToys
{
    private const float DoorSeconds = 0.6f;

    /// <summary>
    /// Width and height match the gap that ProvingYard.BuildShed leaves in the front wall, 1.6 by
    /// 2.3, so the two must change together.
    /// </summary>
    private static readonly Vector3 DoorSize = new(1.6f, 2.3f, 0.08f);
    private static readonly Mesh BoxMesh = new MeshBuilder().BevelledBox(default, Vector3.One, 0.04f).ToMesh();
    private static readonly Mesh DrumMesh = new MeshBuilder()
        .Paint(0x2F6B9A)
        .Cylinder(new(0, -0.42f, 0), new(0, 0.42f, 0), 0.29f, 14)
        .Paint(0x25557A)
        .Cylinder(new(0, 0.12f, 0), new(0, 0.16f, 0), 0.3f, 14)
        .Cylinder(new(0, -0.16f, 0), new(0, -0.12f, 0), 0.3f, 14)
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
                    // Each bump of a drum spawns a new puff, so a puff has to remove itself or
                    // they would pile up in the world.
                    DestroysWhenDone = true,
                }
            )
    );

    public static void Place(App app, MissionBuilder level, Strip tallies)
    {
        HangDoor(app, level, tallies);
        StackBoxes(app, new(-4.5f, 0, 1));
        StackBoxes(app, new(6, 0, -16));
        StandDrums(app, new(-8.5f, 0, -16.5f));
        HangPunchBag(app, new(4, 3, 3.3f));
    }

    private static void HangDoor(App app, MissionBuilder level, Strip tallies)
    {
        var player = level.Player.Object;
        var uses = ProvingGroundScene.AddTally(tallies, Icons.Door, Tally.DoorUses, "Door used");
        var button = level.Hud.Offer("Door", Icons.Door);
        var frame = app.World.Create("Door", ProvingYard.Doorway);
        // The hinge sits at the doorway's left edge, 0.8 from the middle, and the leaf's centre
        // half a door away from it. Turning the hinge therefore swings the leaf about its edge,
        // not its middle.
        var hinge = frame.CreateChild("Hinge", Vector3.Left * DoorSize.X / 2);
        var leaf = AddBox(hinge.CreateChild("Leaf", DoorSize / 2), DoorSize, 0x3E7F86);
        var obstacle = leaf.Add(new NavigationObstacle());
        var swing = hinge.Add(
            new Animator(StateMachine.OfClips([Swing("Open", 0, -100), Swing("Shut", -100, 0)], wait: true))
        );
        // The sphere reaches 2.5 units around the doorway, and the Lookout is handed the button's
        // SetActive so that it can show or hide the button for this player.
        frame.Add(new SphereCollider { IsTrigger = true, Radius = 2.5f });
        frame.Add(new Lookout(player, button.Object.SetActive));
        button.OnClick(() =>
        {
            // Carving doubles as the door's state, true meaning shut. It has to be flipped before
            // the cross-fade, which reads the new value to choose the clip.
            obstacle.Carving = !obstacle.Carving;
            swing.CrossFade(obstacle.Carving ? "Shut" : "Open");
            app.Audio.PlayAt(DoorSounds.SteelOpen, frame.Position);
            uses.Count();
            var arm = player.GetInChildren<Animator>()!.RightArm;
            // Reaching out takes half the door's time, 0.3 seconds, and the return leg the other
            // half, so the arm is back as the door stops. The target is one unit above the sill.
            player.Tween(0, 1, DoorSeconds / 2, weight => arm.Reach(frame.Position + Vector3.Up, weight)).PingPong(1);
        });

        // Turns the hinge about its vertical axis; a key holds the time, then the x, y and z
        // angles. Each of the two clips begins at the angle where the other ends, so the door does
        // not jump between them.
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
            // Rows hold 3, 2 and 1 boxes, each row shifted by half a spacing to sit over the gaps
            // below. For row 1, box 0: x is 0.5 * 0.5 * 1.1 = 0.275 and y is 1.5 * 0.5 = 0.75. The
            // factor 1.1 leaves 0.05 between neighbours.
            var place = foot + new Vector3((i + row / 2f) * Side * 1.1f, (row + 0.5f) * Side, 0);
            var box = AddBox(app.World.Create("Box", place), new(Side), 0xE5B93C);
            box.Add(new RigidBody { Mass = 0.6f });
        }
    }

    /// <summary>Oil drums, which ring when they are struck and kick up dust when they fall.</summary>
    private static void StandDrums(App app, Vector3 foot)
    {
        for (var i = 0; i < 4; i++)
        {
            // A drum's origin is its centre, so 0.43, half the collider's height, stands it on the
            // ground. Odd drums step back by 0.5 to make a zigzag.
            var drum = app.World.Create("Drum", foot + new Vector3(i * 0.7f, 0.43f, (i % 2) * 0.5f));
            (drum.Layer, drum.Tag) = (Layers.Furniture, Tags.Drum);
            drum.Add(new MeshRenderer(DrumMesh));
            drum.Add(new CapsuleCollider { Radius = 0.29f, Height = 0.86f });
            drum.Add(new RigidBody { Mass = 8, Bounce = 0.2f });
            drum.Add(
                new Bump(point =>
                {
                    app.World.Spawn(Dust, point);
                    app.Audio.PlayAt(WeaponSounds.Drum, point, volume: 0.5f);
                })
            );
        }
    }

    private static void HangPunchBag(App app, Vector3 hook)
    {
        const float Drop = 1.6f;
        var size = new Vector3(0.4f, 1, 0.4f);
        var bag = app.World.Create("Bag", hook + Vector3.Down * Drop);
        // The sack is a child so that its scale stretches only itself: the anchor and the rope
        // below are measured in the bag's own unscaled space.
        AddBox(bag.CreateChild("Sack"), size, 0xA83232);
        bag.Add(new RigidBody { Mass = 3, Drag = 0.3f });
        // The anchor lies 1.6 above the bag's centre, which is exactly the hook. The rope is drawn
        // between the same two points in local space, so it swings with the bag.
        bag.Add(new Joint { Anchor = Vector3.Up * Drop });
        bag.Add(new LineRenderer { InWorldSpace = false, Colour = Colour.Hex(0x30343A) })
            .SetPoints(default, Vector3.Up * Drop);
        // Runs from z 3.2 to 3.9, so its far end sinks into the shed's front wall, whose face is
        // at 3.85.
        AddBox(app.World.Create("Bracket", hook + Vector3.Forward * 0.25f), new(0.08f, 0.08f, 0.7f), 0x30343A);
    }

    /// <summary>
    /// Mesh and collider are both one unit across and get their size from the object's scale, so
    /// they cannot drift apart. Anything later parented to the item inherits that scale.
    /// </summary>
    private static SceneObject AddBox(SceneObject item, Vector3 size, int colour)
    {
        item.Layer = Layers.Furniture;
        item.LocalScale = size;
        item.Add(new MeshRenderer(BoxMesh) { Tint = Colour.Hex(colour) });
        item.Add(new BoxCollider { Size = Vector3.One });
        return item;
    }
}

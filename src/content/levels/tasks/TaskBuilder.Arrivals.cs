using Yardbird.Content.Props.Vehicles;
using Yardbird.Game.Modes;

namespace Yardbird.Content.Tasks;

// Enemies who arrive by helicopter: down its rope one after another, or dropped by rope or parachute from above.
internal sealed partial class TaskBuilder
{
    /// <summary>Low over the place, so that the whole machine is in view from across the motor pool.</summary>
    private const float HoverHeight = 6.5f;
    private const float DropHeight = 22;
    private const float HandHeight = 2.05f;
    private static readonly Colour RopeColour = Colour.Hex(0x3A2E22);

    private static readonly Mesh CanopyMesh = new MeshBuilder()
        .Paint(0xE2572E)
        .Box(new(0, 3.2f, 0), new(3.4f, 0.25f, 1.6f))
        .Paint(0xF2F2F2)
        .Box(new(0, 3.34f, 0), new(1.1f, 0.1f, 1.62f))
        .ToMesh();

    /// <summary>A helicopter flies in from afar to hover over a place and lets so many enemies down its rope.</summary>
    public List<Enemy_Behaviour> RopeDrop(Place from, Place over, int enemies, float afterSeconds)
    {
        var helicopter = App.World.Spawn(
            Helicopter.Template,
            from.Position + Vector3.Up * HoverHeight,
            over.Rotation,
            Root
        );
        // In high over the wall, down to hovering height on the way, and to a stop over the place.
        var inbound = Root.CreateChild(
            "Inbound",
            from.Position.BlendedTo(over.Position, 0.5f) + Vector3.Up * (HoverHeight + 6)
        );
        var hover = Root.CreateChild("Hover", over.Position + Vector3.Up * HoverHeight);
        var approach = Root.CreateChild(
            "Approach",
            over.Position.BlendedTo(from.Position, 0.15f) + Vector3.Up * HoverHeight
        );
        var path = helicopter.Add(
            new HelicopterPathMove { waypoints = [inbound, approach, hover], timeToDelayInStart = afterSeconds }
        );
        HangRope(helicopter);
        var top = hover.CreateChild("Rope top", Helicopter.RopePoint);
        var foot = Root.CreateChild("Rope foot", over.Position + Helicopter.RopePoint.Flat() + Vector3.Up * 0.02f);
        MarkShadow(foot);
        var ropeObject = Root.CreateChild("Rope");
        ropeObject.Add(new LineRenderer { Width = 0.05f, Colour = RopeColour });
        var rope = ropeObject.Add(
            new ThrowRope
            {
                startingPoint = top,
                endingPoint = foot,
                enemies = enemies,
                helicopter = path,
            }
        );
        var landed = new List<Enemy_Behaviour>();
        for (var i = 0; i < enemies; i++)
        {
            var guard = Enemy(new(top.Position, over.Yaw + 40 * i), rifle: i % 2 == 0);
            guard.Enabled = false;
            guard.EnemyNav.Enabled = false;
            guard.Object.Add(
                new CoolEntryController
                {
                    startingPoint = top,
                    endingPoint = foot,
                    index = i,
                    rope = rope,
                    navMeshAgent = guard.EnemyNav,
                    enemyBehaviour = guard,
                    rigidBody = guard.Object.Get<RigidBody>(),
                    fallingSpeed = 1.5f,
                }
            );
            guard.Object.Add(new AlertOnLanding());
            HideUntilReleased(guard.Object, rope, i);
            landed.Add(guard);
        }
        return landed;
    }

    /// <summary>
    /// A man waits his turn unseen, in the helicopter, rather than standing on the air where it will hover.
    /// </summary>
    private static void HideUntilReleased(SceneObject man, ThrowRope rope, int index)
    {
        var looks = man.AllInChildren<MeshRenderer>().Where(part => part.Enabled).ToList();
        foreach (var part in looks)
            part.Enabled = false;
        rope.releaseEnemy += released =>
        {
            if (released == index)
                foreach (var part in looks)
                    part.Enabled = true;
        };
    }

    /// <summary>An enemy who drops in over a place, by rope or under a parachute, and fights once down.</summary>
    public Enemy_Behaviour SkyDiver(Place at, Heli_SkyDive.DiveTpye how)
    {
        var guard = Enemy(new(at.Position + Vector3.Up * DropHeight, at.Yaw));
        guard.Enabled = false;
        guard.EnemyNav.Enabled = false;
        var probe = guard.Object.CreateChild("Probe", Vector3.Up * 0.3f);
        probe.Turn(90, 0, 0);
        var canopy = guard.Object.CreateChild("Parachute");
        canopy.Add(new MeshRenderer(CanopyMesh));
        canopy.SetActive(false);
        var line = Root.CreateChild("Drop rope").Add(new LineRenderer { Width = 0.05f, Colour = RopeColour });
        line.Object.SetActive(false);
        guard.Object.Add(
            new Heli_SkyDive
            {
                ropeLine = line,
                ropeJumpPoint = Root.CreateChild("Rope top", at.Position + Vector3.Up * (DropHeight + HandHeight)),
                ropeHandPoint = guard.Object.CreateChild("Hands", Vector3.Up * HandHeight),
                type = how,
                agent = guard.EnemyNav,
                rayStartPoint = probe,
                parachute = canopy,
                fallingSpeed = how == Heli_SkyDive.DiveTpye.Parachute ? 3 : 6,
                enemyBehaviour = guard,
            }
        );
        guard.Object.Add(new FoldOnLanding { canopy = canopy, rope = line.Object });
        guard.Object.Add(new AlertOnLanding());
        var ground = Root.CreateChild("Landing", at.Position);
        MarkGround(ground);
        return guard;
    }

    /// <summary>A loose end of rope that swings under the helicopter as it flies, segment from segment.</summary>
    private static void HangRope(SceneObject helicopter)
    {
        const float Segment = 0.5f;
        helicopter.Add(new RigidBody { IsKinematic = true });
        var above = helicopter.CreateChild("Loose rope", Helicopter.RopePoint);
        above.Add(new RigidBody { IsKinematic = true });
        for (var i = 0; i < 4; i++)
        {
            var segment = above.CreateChild("Rope segment", Vector3.Down * Segment);
            segment.Layer = Layers.Furniture;
            segment.Add(new RigidBody { Mass = 0.3f, Drag = 0.5f });
            segment.Add(new BoxCollider { Size = new(0.06f, Segment, 0.06f), Centre = Vector3.Up * Segment / 2 });
            segment.Add(new Joint { Anchor = Vector3.Up * Segment });
            segment.Add(new Rope());
            segment
                .Add(
                    new LineRenderer
                    {
                        InWorldSpace = false,
                        Width = 0.05f,
                        Colour = RopeColour,
                    }
                )
                .SetPoints(default, Vector3.Up * Segment);
            above = segment;
        }
    }

    private static void MarkShadow(SceneObject spot)
    {
        spot.Tag = Tags.Shadow;
        spot.Layer = Layers.Zone;
        spot.Add(new BoxCollider { Size = new(2.5f, 0.04f, 2.5f), IsTrigger = true });
    }

    private static void MarkGround(SceneObject spot)
    {
        spot.Tag = Tags.Ground;
        spot.Layer = Layers.Zone;
        spot.Add(new BoxCollider { Size = new(3, 0.04f, 3), IsTrigger = true });
    }

    /// <summary>Down on his feet, he comes for the player.</summary>
    private sealed class AlertOnLanding : Component
    {
        /// <summary>He takes a moment to find his feet and his bearings.</summary>
        private const float AlertsAfter = 1;

        private bool isAlerted;

        protected override void OnFrame()
        {
            if (isAlerted || Object.Get<Enemy_Behaviour>() is not { Enabled: true } guard)
                return;
            isAlerted = true;
            After(AlertsAfter, guard.Alert);
        }
    }

    /// <summary>The parachute or the rope goes once he is down.</summary>
    private sealed class FoldOnLanding : Component
    {
        public SceneObject canopy = null!;
        public SceneObject rope = null!;

        protected override void OnFrame()
        {
            if (Object.Get<Heli_SkyDive>() is not { isGroundChecking: true })
                return;
            canopy.SetActive(false);
            rope.SetActive(false);
            Enabled = false;
        }
    }
}

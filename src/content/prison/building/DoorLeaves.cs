/*
 * Builds the moving part of a doorway and returns the Gate that works it. Hang sets a frame on the
 * threshold, turned to the doorway's facing, and gives it a leaf to animate and a separate blocker
 * that stays put. Design makes the model and the two clips once for each leaf, width and height,
 * and later doors of that kind share them.
 */
using System.Collections.Concurrent;

namespace Yardbird.Content.Prison;

/// <summary>
/// What hangs in a doorway. A leaf stands on its left edge as seen from the front, and runs along -X.
/// </summary>
internal static class DoorLeaves
{
    private const float Seconds = 0.9f;
    /// <summary>
    /// Degrees. Stopping 4 short of flat leaves the far edge of a leaf 1.6 wide about 0.11 further
    /// out from the wall than its hinge.
    /// </summary>
    private const float SwungBack = 176;
    private const float DrawDistance = 60;

    /// <summary>
    /// Two threads may both run Design for a new kind, but both are given the one result that is
    /// stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(Leaf, float, float), (Prop, StateMachine)> Kinds = new();

    /// <summary>
    /// Meant for doorways that have a leaf: Draw treats whatever is not mesh, bars or steel as
    /// wood, Leaf.None included.
    /// </summary>
    public static Gate Hang(SceneObject parent, Doorway doorway)
    {
        var (prop, moves) = Kinds.GetOrAdd((doorway.Leaf, doorway.Width, doorway.Height), Design);
        var frame = parent.CreateChild($"{doorway.Leaf} door", doorway.Foot);
        frame.Yaw = doorway.Facing.Yaw;

        // A leaf on a wall hangs 0.11 clear of its face, enough for the latch, which reaches 0.085
        // to either side. Mesh has no wall to clear and hangs closer.
        var standoff = doorway.Leaf == Leaf.Mesh ? 0.12f : Room.HalfWall + 0.11f;
        var leaf = prop.ShowOn(frame.CreateChild("Leaf", new(doorway.Width / 2, 0, standoff)));
        foreach (var renderer in leaf.AllInChildren<MeshRenderer>())
            renderer.DrawDistance = DrawDistance;

        // Spans from 0.05 behind the threshold to 0.05 beyond the leaf's plane. For a wall door
        // that is -0.05 to 0.31.
        var blocker = frame.CreateChild("Blocker", new(0, doorway.Height / 2, standoff / 2));
        var size = new Vector3(doorway.Width, doorway.Height, standoff + 0.1f);
        blocker.Layer = Slides(doorway.Leaf) ? Layers.Grille : Layers.Structure;
        blocker.Add(new BoxCollider { Size = size });
        blocker.Add(new NavigationObstacle { Size = size, CarveOnlyStationary = false });
        return frame.Add(
            new Gate(leaf.Add(new Animator(moves)), blocker)
            {
                OpeningSound = Slides(doorway.Leaf) ? DoorSounds.BarsOpen : DoorSounds.SteelOpen,
                ShuttingSound = Slides(doorway.Leaf) ? DoorSounds.BarsShut : DoorSounds.SteelShut,
            }
        );
    }

    /// <summary>
    /// Decides the blocker's layer, the sounds and the latch as well as the motion, so a new kind
    /// of leaf has to suit all four.
    /// </summary>
    private static bool Slides(Leaf leaf) => leaf is Leaf.Bars or Leaf.Mesh;

    private static (Prop, StateMachine) Design((Leaf Leaf, float Width, float Height) kind)
    {
        // Taking 0.02 off the height and lifting the model by 0.01 leaves a gap of 0.01 above and
        // below. The shift by half the width puts the left edge on the origin, where the leaf
        // turns.
        var size = new Vector2(kind.Width, kind.Height - 0.02f);
        var prop = new Prop(model => Draw(model.Move(-size.X / 2, 0.01f, 0), kind.Leaf, size));
        return (prop, StateMachine.OfClips([Move(Gate.Opening, 0, 1), Move(Gate.Shutting, 1, 0)], wait: true));

        // The share eases between 0 for shut and 1 for open. A sliding leaf travels its whole
        // width, so the opening is left clear.
        AnimationClip Move(string name, float from, float to)
        {
            var share = KeyCurve.Smooth((0, from), (Seconds, to));
            var track = Slides(kind.Leaf)
                ? ClipTrack.Shift(BodyPart.Self, time => Vector3.Left * size.X * share(time))
                : ClipTrack.Turn(BodyPart.Self, time => Vector3.Up * SwungBack * share(time));
            return AnimationClip.Of(name, Seconds, track);
        }
    }

    private static void Draw(MeshBuilder model, Leaf leaf, Vector2 size)
    {
        // On the edge away from the hinge, or on a sliding leaf the edge that trails as it opens.
        // At 1.6 wide that is X -0.64 or 0.64.
        var latch = new Vector3((Slides(leaf) ? 1 : -1) * (size.X / 2 - 0.16f), 1.1f, 0);
        if (leaf == Leaf.Mesh)
            model
                .At(default, m => Ironwork.Fence(m, size))
                .Paint(0x8E989F)
                .Box(new(0, 0.1f, 0), new(size.X, 0.06f, 0.06f));
        else if (leaf == Leaf.Bars)
            Ironwork.Bars(model, size);
        else
            DrawPanelled(model, size, Colour.Hex(leaf == Leaf.Steel ? 0x4E7A8C : 0x9A6638));
        model.Paint(0xC9B26A).Box(latch, Slides(leaf) ? new(0.24f, 0.28f, 0.1f) : new(0.16f, 0.05f, 0.17f));
    }

    /// <summary>
    /// Each layer is thicker than the one under it, 0.06, 0.075, then 0.085, so it stands proud on
    /// both sides and no faces coincide.
    /// </summary>
    private static void DrawPanelled(MeshBuilder model, Vector2 size, Colour colour)
    {
        model.Paint(colour).Box(new(0, size.Y / 2, 0), new(size.X, size.Y, 0.06f));
        model.Paint(colour * 0.78f).Box(new(0, 0.55f, 0), new(size.X - 0.4f, 0.7f, 0.075f));
        model.Box(new(0, 1.7f, 0), new(size.X * 0.4f + 0.1f, 0.6f, 0.075f));
        model.Paint(0xA9CBD8).Box(new(0, 1.7f, 0), new(size.X * 0.4f, 0.5f, 0.085f));
    }
}

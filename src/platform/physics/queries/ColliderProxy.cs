using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Yardbird.Platform.Physics;

/// <summary>A collider's entry in the <see cref="ColliderIndex"/>.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public Bounds Bounds { get; set; }

    /// <summary>The bounds that the tree knows, with room to move in.</summary>
    public Bounds Room { get; set; }
    public DynamicTree? Tree { get; set; }

    /// <summary>The scenery that reached into <see cref="SceneryRoom"/> as of <see cref="SceneryEdition"/>.</summary>
    public List<Collider> Scenery => field ??= new(16);
    public Bounds SceneryRoom { get; set; }
    public int SceneryEdition { get; set; }

    /// <summary>Has moved at some time, or belongs to something that can. All else is scenery.</summary>
    public bool IsMover { get; set; }

    /// <summary>Waits to be measured again.</summary>
    public bool IsStale { get; set; }

    /// <summary>Has appeared or changed since contacts were last sought.</summary>
    public bool IsChanged { get; set; }

    /// <summary>Counts the times it was switched off, each of which ends its contacts.</summary>
    public int Life { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; } = DynamicTree.NullNode;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
}

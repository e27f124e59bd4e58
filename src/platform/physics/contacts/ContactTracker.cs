namespace Yardbird.Platform.Physics;

/// <summary>
/// Works out who touches whom, looking only at colliders that have changed and pairs that someone listens to.
/// </summary>
internal sealed class ContactTracker(ColliderIndex index, LayerMatrix layers)
{
    /// <summary>Solids this close count as touching, so that one resting on another doesn't flicker.</summary>
    private const float SolidMargin = 0.015f;

    /// <summary>A sphere that goes further than this in one step was put there, and met nothing on the way.</summary>
    private const float LongestSweep = 4;

    private readonly Dictionary<(long, long), Touch> found = [];
    private readonly List<Collider> near = [];

    /// <summary>This step's exits and entries.</summary>
    private readonly List<Touch> news = [];
    private List<Touch> touches = [];
    private List<Touch> earlier = [];

    public void Step()
    {
        foreach (var collider in index.Changed)
            if (collider.IsRunning)
                Seek(collider);
        Compare();
        foreach (var collider in index.Changed)
        {
            collider.Proxy.IsChanged = false;
            collider.LastCentre = collider.Shape.Centre;
        }
        index.Changed.Clear();

        foreach (var touch in news)
            touch.Report();
        foreach (var touch in touches)
            if (touch.Phase == TouchPhase.Stay)
                touch.Report();
    }

    private void Seek(Collider collider)
    {
        var way = collider.Shape.Centre - collider.LastCentre;
        var length = way.Length();
        var sweeps = collider.IsSwept && !collider.IsDynamic && length > SolidMargin && length < LongestSweep;
        var start = collider.Shape.At(collider.LastCentre);
        var bounds = sweeps ? collider.Proxy.Bounds.Including(start.Bounds) : collider.Proxy.Bounds;
        index.Around(collider.Proxy, bounds.Grown(Simulation.BrakingGap), near);

        var isHeard = Touch.IsHeard(collider);
        foreach (var other in near)
        {
            if (other == collider || !(isHeard || Touch.IsHeard(other)) || !layers.Touch(collider, other))
                continue;
            if (sweeps && Sweep.Meets(start, way / length, length, other, out var hit))
            {
                var met = new Touch(new(collider, other, hit.Point, hit.Normal), hit.Distance);
                found[met.Pair] = met;
                continue;
            }
            var margin = Margin(collider, other);
            var gap = Gap.Between(collider.Shape, other.Shape, margin);
            if (gap.Width > margin)
                continue;
            var touch = new Touch(new(collider, other, gap.Point, gap.Normal), sweeps ? length : 0);
            found.TryAdd(touch.Pair, touch);
        }
    }

    private static float Margin(Collider a, Collider b) =>
        a.IsTrigger || b.IsTrigger ? 0
        : a.IsDynamic || b.IsDynamic ? Simulation.BrakingGap
        : SolidMargin;

    /// <summary>Sets what was found against what was known, which gives each touch its phase.</summary>
    private void Compare()
    {
        (earlier, touches) = (touches, earlier);
        touches.Clear();
        news.Clear();
        foreach (var old in earlier)
        {
            if (!old.IsAlive)
                continue;
            if (found.Remove(old.Pair, out var fresh))
                touches.Add(fresh with { Phase = TouchPhase.Stay });
            else if (old.HasChanged)
                news.Add(old with { Phase = TouchPhase.Exit });
            else
                touches.Add(old with { Phase = TouchPhase.Stay });
        }
        foreach (var fresh in found.Values)
            news.Add(fresh);
        found.Clear();
        news.Sort(Touch.InReportOrder);
        foreach (var touch in news)
            if (touch.Phase == TouchPhase.Enter)
                touches.Add(touch);
    }
}

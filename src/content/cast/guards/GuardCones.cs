namespace Yardbird.Content.Cast;

/// <summary>A guard's two cones, and the fan that shows them.</summary>
public static class GuardCones
{
    public const float Range = 7;
    public const float HalfAngle = 30;

    /// <summary>The front cone, which is all that he sees while the long one is collapsed.</summary>
    private const float FrontRange = 2;

    /// <summary>Enough to meet anyone on his floor.</summary>
    private const float Height = 2;

    internal static void Fit(SceneObject eyes, EnemyCommonBehaviour guard)
    {
        eyes.Layer = Layers.Sight;
        var front = AddCone(eyes, Enemy_FrontView.FrontCone, FrontRange, Enemy_FrontView.Grown);
        var far = AddCone(eyes, Enemy_FrontView.FarCone, Range, Enemy_FrontView.Collapsed);
        (front.Other_Eye, far.Other_Eye) = (far.Object, front.Object);
        (guard.FC, guard.Enemy_E) = (front.Object, far.Object);
        AddDetector(eyes);
        var fan = eyes.Add(new SightFan(front, far));
        guard.Alerted += fan.Flash;
    }

    /// <summary>A cone that is always grown, for a camera or a car, and the fan that shows it.</summary>
    internal static Enemy_FrontView FixedCones(SceneObject eyes, float range, string tag)
    {
        eyes.Layer = Layers.Sight;
        var close = AddCone(eyes, Enemy_FrontView.CloseCone, FrontRange, Enemy_FrontView.Grown);
        var far = AddCone(eyes, Enemy_FrontView.FarCone, range, Enemy_FrontView.Grown);
        (close.Other_Eye, far.Other_Eye) = (far.Object, close.Object);
        close.Object.Tag = far.Object.Tag = tag;
        eyes.Add(new SightFan(close, far));
        return far;
    }

    private static void AddDetector(SceneObject eyes)
    {
        var size = new Vector3(FrontRange, Height, FrontRange);
        var detector = eyes.CreateChild("Detector", size with { X = 0 } / 2);
        detector.Add(new BoxCollider { Size = size, IsTrigger = true });
        detector.Add<EnemyDetector>();
    }

    private static Enemy_FrontView AddCone(SceneObject eyes, string name, float range, Vector3 startingScale)
    {
        var scaler = eyes.CreateChild("Scaler");
        scaler.LocalScale = startingScale;
        var cone = scaler.CreateChild(name);
        var size = new Vector3(2 * range * Angles.Sin(HalfAngle), Height, range) / Enemy_FrontView.Grown;
        var box = new BoxCollider
        {
            Size = size,
            Centre = size with { X = 0 } / 2,
            IsTrigger = true,
        };
        return cone.Add(new Enemy_FrontView(cone.Add(box)));
    }
}

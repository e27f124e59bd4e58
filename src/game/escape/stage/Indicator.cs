namespace Yardbird.Game.Escape;

/// <summary>The arrow over the player that points at the nearest guard and tells how far he is.</summary>
public sealed class Indicator : Component
{
    private const float CountsAfter = 0.5f;
    private const float AimsEvery = 0.025f;
    private const float MeasuresEvery = 0.25f;
    private const float FarthestShown = 100;

    public static Indicator? Instance
    {
        get => Sole<Indicator>.Instance;
        private set => Sole<Indicator>.Instance = value;
    }

    /// <summary>The guards still tracked. The controller takes each out as he goes down.</summary>
    public List<SceneObject> Enemies = [];

    /// <summary>The nearest of them.</summary>
    public SceneObject? Target;

    public Label? Dis_Txt;

    /// <summary>Whose distance to the guards is told, where the arrow floats over his head: the player's.</summary>
    public SceneObject? MeasuredFrom;

    /// <summary>A guard is within the farthest distance that is told, and so the target and the text are his.</summary>
    public bool IsTracking { get; private set; }

    public void CountEnemies()
    {
        Enemies.AddRange(App.World.Tagged(Tags.Enemy).Where(found => !Enemies.Contains(found)));
        Every(AimsEvery, PointAtTheTarget);
        Every(MeasuresEvery, FindTheNearest, MeasuresEvery);
        FindTheNearest();
    }

    protected override void OnStarted()
    {
        Instance ??= this;
        After(CountsAfter, CountEnemies);
    }

    private void PointAtTheTarget()
    {
        if (Target.Exists())
            Object.Face(Target.Position);
    }

    /// <summary>A guard who has gone is passed over, whether or not anyone took him off the list.</summary>
    private void FindTheNearest()
    {
        Enemies.RemoveAll(guard => !guard.Exists());
        var nearest = FarthestShown;
        var from = MeasuredFrom ?? Object;
        foreach (var guard in Enemies)
            if (from.DistanceTo(guard) is var distance && distance < nearest)
                (Target, nearest) = (guard, distance);
        IsTracking = nearest < FarthestShown;
        Dis_Txt?.Text = $"Distance : {(int)nearest} M";
    }
}

namespace Yardbird.Game.Kit;

/// <summary>
/// The streak of light that shows where a round went. It is only seen: the round itself arrived at once.
/// </summary>
public sealed class Tracer : Component
{
    /// <summary>Metres a second: slow enough to be seen, fast enough to be believed.</summary>
    public float speed = 320;
    public float length = 4;

    private Vector3 from;
    private Vector3 to;
    private float travelled;

    public void Fly(Vector3 start, Vector3 end)
    {
        (from, to, travelled) = (start, end, 0);
        Draw();
    }

    protected override void OnFrame()
    {
        travelled += speed * DeltaTime;
        if (travelled - length >= from.DistanceTo(to))
            Object.Destroy();
        else
            Draw();
    }

    private void Draw()
    {
        var distance = from.DistanceTo(to);
        var way = (to - from).Normalised();
        var head = from + way * MathF.Min(travelled + length, distance);
        var tail = from + way * Math.Clamp(travelled, 0, distance);
        Object.Require<LineRenderer>().SetPoints(tail, head);
    }
}

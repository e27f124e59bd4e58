namespace Yardbird.Game.Escape;

/// <summary>A laser beam: its line runs through its points, in order.</summary>
public sealed class Laser_Controller : Component
{
    public SceneObject[] positions = [];

    protected override void OnEnabled()
    {
        if (Object.Get<LineRenderer>() is { } line)
            line.SetPoints([.. positions.Select(point => point.Position)]);
    }
}

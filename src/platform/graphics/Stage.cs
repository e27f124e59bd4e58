namespace Yardbird.Platform.Graphics;

/// <summary>Everything there is to draw. The desktop reads it and never changes it.</summary>
public sealed class Stage
{
    internal Stage(App app) => app.Scenes.Unloaded += () => Atmosphere = new();

    public Atmosphere Atmosphere { get; set; } = new();
    public Roster<Camera> Cameras { get; } = new();
    public Roster<MeshRenderer> Meshes { get; } = new();

    /// <summary>The camera that the player looks through: the running one with the highest priority.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            return best;
        }
    }

    internal void Update() { }
}

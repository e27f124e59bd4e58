namespace Yardbird.Platform.Graphics;

/// <summary>Everything there is to draw. The desktop reads it and never changes it.</summary>
public sealed class Stage
{
    private readonly Roster<MeshRenderer> meshes = new();

    internal Stage(App app) => app.Scenes.Unloaded += Strike;

    public Atmosphere Atmosphere { get; set; } = new();
    public Roster<Camera> Cameras { get; } = new();
    public Roster<Lamp> Lamps { get; } = new();

    /// <summary>Reading this has the scenery modelled, which a run without a window has no need of.</summary>
    public Roster<MeshRenderer> Meshes
    {
        get
        {
            foreach (var scenery in Veiled)
                scenery.Unveil();
            Veiled.Clear();
            return meshes;
        }
    }

    /// <summary>Lights whatever isn't static. Without one, everything stands in the open air.</summary>
    public ILightField? LightField { get; set; }

    /// <summary>Goes up whenever a scene is unloaded, so the renderer knows when to let go of things.</summary>
    public int Generation { get; private set; }

    /// <summary>
    /// The camera that the player looks through: of those that fill the window, the highest priority.
    /// </summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
                if (camera.FillsWindow && (best is null || camera.Priority >= best.Priority))
                    best = camera;
            return best;
        }
    }

    /// <summary>Scenery that nobody has looked at yet.</summary>
    internal List<Scenery> Veiled { get; } = [];

    internal void Show(MeshRenderer renderer) => meshes.Add(renderer);

    internal void Hide(MeshRenderer renderer) => meshes.Remove(renderer);

    internal void Update() { }

    private void Strike()
    {
        Atmosphere = new();
        LightField = null;
        Generation++;
    }
}

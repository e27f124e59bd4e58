namespace Yardbird.Platform.Graphics;

/// <summary>Everything there is to draw. The desktop reads it and never changes it.</summary>
public sealed class Stage
{
    internal Stage(App app) => app.Scenes.Unloaded += Strike;

    public Atmosphere Atmosphere { get; set; } = new();
    public Roster<Camera> Cameras { get; } = new();
    public Roster<MeshRenderer> Meshes { get; } = new();
    public Roster<Lamp> Lamps { get; } = new();

    /// <summary>Lights whatever isn't static. Without one, everything stands in the open air.</summary>
    public ILightField? LightField { get; set; }

    /// <summary>Goes up whenever a scene is unloaded, so the renderer knows when to let go of things.</summary>
    public int Generation { get; private set; }

    /// <summary>The camera that the player looks through: of those that fill the window, the highest priority.</summary>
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

    internal void Update() { }

    private void Strike()
    {
        Atmosphere = new();
        LightField = null;
        Generation++;
    }
}

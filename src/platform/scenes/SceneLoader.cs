namespace Yardbird.Platform.Scenes;

/// <summary>
/// The scene list. A load takes place at the end of the frame; of several requests the last one counts.
/// </summary>
public sealed class SceneLoader(App app, IReadOnlyList<Scene> list)
{
    private Scene? requested;

    /// <summary>Raised between two scenes, when the old one's objects are gone.</summary>
    public event Action? Unloaded;

    public IReadOnlyList<Scene> List => list;
    public Scene? Active { get; private set; }

    public void Load(string name) =>
        requested =
            list.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene called \"{name}\".");

    public void Load(int position) => requested = list[position];

    public void Reload() => requested = Active;

    internal void LoadRequested()
    {
        if (requested is { } scene)
            SwitchTo(scene);
    }

    // Apart from the check above, so that a frame without a load doesn't pay for the closure.
    private void SwitchTo(Scene scene)
    {
        requested = null;
        app.World.DestroyScene();
        Unloaded?.Invoke();
        Active = scene;
        app.Clock.BeginScene();
        app.World.Build(() => scene.Build(app));
        app.World.Components.StartNewcomers();
    }
}

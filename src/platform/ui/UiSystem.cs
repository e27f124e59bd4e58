namespace Yardbird.Platform.Ui;

public sealed class UiSystem(App app)
{
    public App App => app;

    /// <summary>Hands everything on the screen to the painter, back to front. Changes nothing.</summary>
    public void Paint(IPainter painter) { }

    internal void Update() { }
}

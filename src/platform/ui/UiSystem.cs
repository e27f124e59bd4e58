namespace Yardbird.Platform.Ui;

public sealed class UiSystem(App app)
{
    public App App => app;

    internal void Update() { }
}

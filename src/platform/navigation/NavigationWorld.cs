namespace Yardbird.Platform.Navigation;

public sealed class NavigationWorld(App app)
{
    public App App => app;

    internal void Update() { }
}

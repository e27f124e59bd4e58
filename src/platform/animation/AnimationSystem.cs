namespace Yardbird.Platform.Animation;

public sealed class AnimationSystem(App app)
{
    public App App => app;

    internal void Update() { }
}

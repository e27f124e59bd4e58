/*
 * Hands back the app it was built with, and holds no other state.
 */
namespace Yardbird.Platform.Timing;

public sealed class TweenSystem(App app)
{
    public App App => app;

    internal void Update() { }
}

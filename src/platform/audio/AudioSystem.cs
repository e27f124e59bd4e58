namespace Yardbird.Platform.Audio;

public sealed class AudioSystem(App app)
{
    public App App => app;

    internal void Update() { }
}

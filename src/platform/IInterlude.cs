namespace Yardbird.Platform;

/// <summary>Something that has the window to itself for a while. See <see cref="App.Interlude"/>.</summary>
public interface IInterlude
{
    void PlayFrame();
}

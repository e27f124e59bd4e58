namespace Yardbird.Tests;

/// <summary>A windowless host with a manual clock. Tests read: act, wait until, assert.</summary>
internal static class TestApp
{
    /// <summary>An app with an empty world.</summary>
    public static App Empty(int seed = 1) => new(new AppOptions { Seed = seed });

    public static void PlaySeconds(this App app, float seconds) =>
        app.Play((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Holds a key down for so long, then lets it go and plays two frames more.</summary>
    public static void Hold(this App app, Key key, float seconds)
    {
        app.Input.Press(key);
        app.PlaySeconds(seconds);
        app.Input.Release(key);
        app.Play(2);
    }

    /// <summary>A press that lasts two frames, so that no reader of the keys can miss it.</summary>
    public static void Tap(this App app, Key key) => app.Hold(key, 2 * Clock.FrameLength);

    /// <summary>
    /// Plays until the condition holds and returns how many frames that took. Fails if it never does.
    /// </summary>
    public static int PlayUntil(this App app, Func<bool> condition, float withinSeconds = 30)
    {
        using var scope = app.Enter();
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < withinSeconds * Clock.FramesPerSecond, $"It didn't happen within {withinSeconds} s.");
            app.Tick();
        }
        return frames;
    }
}

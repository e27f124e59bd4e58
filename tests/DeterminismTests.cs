using Yardbird.Content.Scenes;

namespace Yardbird.Tests;

public sealed class DeterminismTests
{
    private const int Frames = 900;

    [Fact]
    public void TheSameSeedAndInputGiveTheSameGameOnAnyThreadAndOtherSeedsDoNot()
    {
        var hashes = new[] { 5, 5, 5, 5, 6 }
            .AsParallel()
            .AsOrdered()
            .Select(seed => HashAfterPlaying(seed, 60))
            .ToList();

        Assert.Single(hashes.Take(4).Distinct());
        Assert.NotEqual(hashes[0], hashes[4]);
    }

    [Fact]
    public void AppsThatTakeTurnsOnOneThreadDoNotDisturbEachOther()
    {
        using var first = Hosts.Start(GameScenes.Proving, seed: 5);
        using var second = Hosts.Start(GameScenes.Proving, seed: 6);
        for (var i = 0; i < Frames; i++)
        {
            PlayFrame(first);
            PlayFrame(second);
        }

        Assert.Equal(HashAfterPlaying(5, 60), StateHash.Of(first));
    }

    [Theory]
    [InlineData(13)]
    [InlineData(144)]
    public void TheDrawingRateMakesNoDifference(int picturesPerSecond) =>
        Assert.Equal(HashAfterPlaying(5, 60), HashAfterPlaying(5, picturesPerSecond));

    private static ulong HashAfterPlaying(int seed, int picturesPerSecond)
    {
        using var app = Hosts.Start(GameScenes.Proving, seed);
        var pacer = new FramePacer();
        while (app.Clock.Frame < Frames)
        {
            for (var due = pacer.FramesFor(1.0 / picturesPerSecond); due > 0 && app.Clock.Frame < Frames; due--)
                PlayFrame(app);
            LookAtEverything(app);
        }
        return StateHash.Of(app);
    }

    /// <summary>Walks in a curve, throwing balls.</summary>
    private static void PlayFrame(App app)
    {
        app.Input.Press(Key.W);
        app.Input.MoveMouseBy(new(app.Clock.Frame % 200 < 120 ? -6 : 3, 0));
        if (app.Clock.Frame % 70 == 0)
            app.Input.Tap(Key.T);
        app.Tick();
    }

    /// <summary>Reads what a picture reads, which is when lazy poses, particles and layouts are worked out.</summary>
    private static void LookAtEverything(App app)
    {
        using var scope = app.Enter();
        foreach (var renderer in app.Stage.Meshes)
            _ = (renderer.Mesh, renderer.WorldBounds);
        foreach (var item in app.World.Objects)
            _ = item.WorldMatrix;
        app.Ui.ShownTexts();
    }
}

/*
 * Plays levels from a seed with scripted input and compares fingerprints of the state they end in.
 * HashAfterPlaying is the common path: it starts a host, ticks the frames that each picture calls
 * for, reads the scene as drawing would, and hashes the state at a fixed frame. Equal hashes show
 * that threads, neighbouring apps and picture rates leave play alone. PictureClock serves the
 * other side, showing that the hash does move when something that decides play differs.
 */
using Yardbird.Content.Scenes;

namespace Yardbird.Tests;

public sealed class DeterminismTests
{
    private const int Frames = 900;

    [Fact]
    public void TheSameSeedAndInputGiveTheSameGameOnAnyThreadAndOtherSeedsDoNot()
    {
        // AsOrdered keeps each hash at the place of its seed, so index 4 is the run with seed 6,
        // whichever thread ends first.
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
        // The apps alternate tick by tick, so state shared between them would leak seed 6 into the
        // first. The reference run also reads the scene after each picture, which this loop
        // doesn't.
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

    [Theory]
    [InlineData("mission-2")]
    [InlineData("stage-1-7")]
    [InlineData("task-1")]
    [InlineData("shooter-1")]
    public void TheDrawingRateMakesNoDifferenceInAnyMode(string level)
    {
        var hashes = new[] { 60, 13, 144 }
            .AsParallel()
            .Select(rate => HashAfterPlaying(5, rate, level: level, frames: 2 * Frames))
            .Distinct();

        Assert.Single(hashes);
    }

    [Fact]
    public void ATimerThatCountsPicturesInsteadOfFramesIsCaught()
    {
        // The clocks add steps of 1/60 and 1/13, whose float sums end apart. Were the hash blind
        // to that private field, equal hashes at different rates would prove little.
        Assert.NotEqual(
            HashAfterPlaying(5, 60, clock: new PictureClock()),
            HashAfterPlaying(5, 13, clock: new PictureClock())
        );
    }

    [Theory]
    [InlineData("a stored value")]
    [InlineData("a timer")]
    [InlineData("a component's own number")]
    public void WhatDecidesPlayMovesTheFingerprint(string change)
    {
        using var app = Hosts.Start(GameScenes.Proving, seed: 5);
        var clock = app.World.Create("Picture clock").Add(new PictureClock());
        app.Play(10);
        // No tick runs between the two hashes, so only the chosen change can part them.
        var before = StateHash.Of(app);

        using (app.Enter())
            switch (change)
            {
                case "a stored value":
                    app.Store.SetInt("cash", 1);
                    break;
                case "a timer":
                    clock.After(5, () => { });
                    break;
                default:
                    clock.Count(1);
                    break;
            }

        Assert.NotEqual(before, StateHash.Of(app));
    }

    private static ulong HashAfterPlaying(
        int seed,
        int picturesPerSecond,
        PictureClock? clock = null,
        string level = GameScenes.Proving,
        int frames = Frames
    )
    {
        using var app = Hosts.Start(level, seed);
        if (clock is not null)
            app.World.Create("Picture clock").Add(clock);
        var pacer = new FramePacer();
        while (app.Clock.Frame < frames)
        {
            // Stopping at the limit even when more frames are due makes each rate end on the same
            // frame; a slow rate could otherwise overshoot within its last picture.
            for (var due = pacer.FramesFor(1.0 / picturesPerSecond); due > 0 && app.Clock.Frame < frames; due--)
                PlayFrame(app);
            LookAtEverything(app);
            clock?.Count(1f / picturesPerSecond);
        }
        return StateHash.Of(app);
    }

    /// <summary>Walks in a curve, throwing balls, and takes whatever a panel offers.</summary>
    private static void PlayFrame(App app)
    {
        app.Input.Press(Key.W);
        // Input hangs on the frame number, not on pictures, so it repeats at each rate. Over 200
        // frames the mouse moves 120 × -6 + 80 × 3 = -480, a net turn one way.
        app.Input.MoveMouseBy(new(app.Clock.Frame % 200 < 120 ? -6 : 3, 0));
        if (app.Clock.Frame % 70 == 0)
            app.Input.Tap(Key.T);
        if (app.Clock.Frame % 90 == 45)
            app.Input.Tap(Key.Enter);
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

    /// <summary>A clock that wrongly counts the time of each picture, as a rule updated from drawing would.</summary>
    private sealed class PictureClock : Component
    {
        private float seconds;

        public void Count(float picture) => seconds += picture;
    }
}

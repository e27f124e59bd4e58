/*
 * Plays the escape's opening film from the game's own list of scenes, under a fixed seed. One test
 * follows it to its end, by the skip button or by waiting, and the other stops at the street shot
 * to measure how far the vehicles travel in a second.
 */
using Yardbird.Content.Scenes;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Content.Scenes.Escape;

/// <summary>The film that opens the prison escape, in its real scene.</summary>
public sealed class EscapeIntroTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_opening_film_is_noted_as_shown_and_goes_on_to_play_whether_skipped_or_watched(bool skipped)
    {
        // The film is the real scene, but the stage after it is an empty one of the same name,
        // which is enough to show that the film goes on to it.
        var intro = GameScenes.All.Single(scene => scene.Name == SceneNames.EscapeIntro);
        using var app = new App(
            new AppOptions { Scenes = [intro, new(SceneNames.Stage, _ => { })], Seed = Dev.Hosts.UsualSeed }
        );
        app.Start(intro.Name);
        app.PlaySeconds(1);
        // This is read after one second, before any skip, so the film must be noted as shown near
        // its start and not at its end.
        Assert.Equal(EscapeKeys.Played, app.Store.GetString(EscapeKeys.Intro));
        if (skipped)
            app.Click("Skip");
        app.PlayUntil(() => app.Scenes.Active?.Name == SceneNames.Stage, withinSeconds: skipped ? 3 : 40);
        Assert.Equal(1, app.Clock.TimeScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void In_the_street_shot_the_helicopter_outruns_the_patrol_cars_at_the_games_pace(float timeScale)
    {
        var intro = GameScenes.All.Single(scene => scene.Name == SceneNames.EscapeIntro);
        using var app = new App(new AppOptions { Scenes = [intro], Seed = Dev.Hosts.UsualSeed });
        app.Start(intro.Name);
        app.PlayUntil(() => app.World.First<Cam_Anim5>() is not null, withinSeconds: 40);
        var vehicles = app.World.First<Cam_Anim5>()!.Vehicles;
        // Starting positions are kept in the order of the vehicles, so that each can be found
        // again by its index.
        var from = vehicles.Select(vehicle => vehicle.Position).ToArray();
        // PlaySeconds is not slowed by the time scale, so the distances are: at 0.5 the helicopter
        // covers 6.75 in the second played and a car 3.75.
        app.Clock.TimeScale = timeScale;

        app.PlaySeconds(1);

        var speeds = vehicles.ToDictionary(
            vehicle => vehicle,
            vehicle => vehicle.Position.DistanceTo(from[Array.IndexOf(vehicles, vehicle)])
        );
        var helicopter = Assert.Single(vehicles, vehicle => vehicle.Name == Cam_Anim5.HelicopterName);
        Assert.Equal(13.5f * timeScale, speeds[helicopter], 0.05f);
        Assert.All(vehicles.Except([helicopter]), car => Assert.Equal(7.5f * timeScale, speeds[car], 0.05f));
        // One vehicle is the helicopter, so more than two means that at least two cars were
        // measured.
        Assert.True(vehicles.Length > 2);
    }
}

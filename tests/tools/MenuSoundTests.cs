/*
 * Works the menus by clicks and checks the clips that start. Each test reaches the menu before it
 * calls RecordSounds, so what played on the way is left out, and reads the list after the clicks.
 */
using Yardbird.Content.Sounds;
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Tools;

/// <summary>What a player hears while working the menus by mouse.</summary>
public sealed class MenuSoundTests
{
    [Fact]
    public void A_button_ticks_as_the_pointer_comes_onto_it_and_a_dismissed_dialog_steps_back()
    {
        using var visit = new Visit(new KeyValueStore());
        visit.ReachMenu();
        var heard = visit.App.RecordSounds();

        visit.Click("Settings", "Back");

        Assert.Contains(InterfaceSounds.Hover, heard);
        // Exactly one, so a dialog that sounds its step back twice fails.
        Assert.Equal(1, heard.Count(clip => clip == InterfaceSounds.Back));
    }

    [Fact]
    public void The_menu_music_plays_on_through_a_visit_to_the_store()
    {
        using var visit = new Visit(new KeyValueStore());
        visit.ReachMenu();
        var heard = visit.App.RecordSounds();

        visit.Click("Prison escape");
        visit.ReachMenu();
        visit.Click("Store");
        // The next button belongs to the store, so its scene has to be there before the click.
        visit.WaitForScene(SceneNames.Store);
        visit.Click("Back");
        visit.WaitForScene(SceneNames.MainMenu);
        visit.Settle();

        // The music was playing before the recording began, so an entry here would mean that it
        // had been started again.
        Assert.DoesNotContain(Music.Menu, heard);
        Assert.Equal(Music.Menu, visit.App.World.First<SoundController>()!.audio1.PlayingClip);
    }
}

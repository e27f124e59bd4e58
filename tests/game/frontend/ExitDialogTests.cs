/*
 * Checks that the question before quitting tells the truth about saving, first while the save
 * cannot be written and then after the obstacle is gone. The same app runs throughout, so the line
 * has to follow the state of the disk and not what was found at the start. AskToLeave finds its
 * way to the question from whatever is open and returns the one line about saving.
 */
using Yardbird.Content.Scenes;
using Yardbird.Content.Screens;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Frontend;

public sealed class ExitDialogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("yardbird-exit").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("Missions")]
    [InlineData("Prison escape")]
    public void The_exit_says_that_progress_is_saved_only_while_the_disk_takes_it(string page)
    {
        // A file where the save's folder should be refuses every write, even root's.
        var refused = Path.Combine(folder, "save");
        File.WriteAllText(refused, "");
        // Declared before the app and so disposed after it, which keeps the store open for as long
        // as the app may use it. The folder is deleted last, in Dispose.
        using var store = KeyValueStore.Open(refused);
        using var app = Hosts.Start(GameScenes.First, save: store);
        app.Consent.Answer(false);
        app.PlaySeconds(3);

        Assert.Equal(SavedLine.NotSaved, AskToLeave(app, page));

        File.Delete(refused);
        // The store is not told that the path is free again; this wait gives it time to write by
        // itself.
        app.PlaySeconds(35);
        Assert.Equal(SavedLine.Saved, AskToLeave(app, page));
    }

    /// <summary>
    /// Puts away whatever is open, goes to the page and asks to leave; says what the question says of saving.
    /// </summary>
    private static string AskToLeave(App app, string page)
    {
        // Six tries at most, so a page that never comes fails the test and does not hang it.
        for (var tries = 0; tries < 6 && !app.Offers(page); tries++)
            app.Strike(Key.Escape);
        Click(app, page);
        for (var tries = 0; tries < 6 && !app.Offers("Quit"); tries++)
            if (page == "Prison escape" && app.Offers("Exit"))
                Click(app, "Exit");
            else
                app.Strike(Key.Escape);
        Assert.True(app.Offers("Quit"), "The question whether to leave never came.");
        // Single fails if neither line is shown and also if both are.
        return Assert.Single(app.Ui.ShownTexts(), text => text is SavedLine.Saved or SavedLine.NotSaved);
    }

    private static void Click(App app, string caption)
    {
        app.Input.ClickAt(app.Ui.FindButton(caption)!.Pixel);
        app.PlaySeconds(0.5f);
    }
}

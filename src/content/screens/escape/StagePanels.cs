/*
 * Builds a stage's four dialogs on a shared DialogStack and wires their buttons to
 * Game_Controller. Each dialog's object is written straight into a field of the controller, along
 * with the labels and buttons it needs to reach, so nothing here opens a panel or keeps state.
 * Only the pause panel yields something to the caller: its hints, which are still empty when
 * returned.
 */
namespace Yardbird.Content.Screens;

/// <summary>
/// The panels of a stage: paused, failed with its two ways back, won, and the pause between terminals.
/// </summary>
internal static class StagePanels
{
    /// <summary>Adds them all, and gives back the pause panel's hints, for the stage to fill in.</summary>
    public static StageHints Add(DialogStack stack, Game_Controller game)
    {
        AddContinue(stack, game);
        var hints = AddPause(stack, game);
        AddFailure(stack, game);
        AddVictory(stack, game);
        return hints;
    }

    /// <summary>Like every panel that stops play, it holds the clock while it stands.</summary>
    private static void AddContinue(DialogStack stack, Game_Controller game)
    {
        // The out argument fills the controller's field directly, so that member must stay a
        // field: C# does not accept a property there. Unlike the other three dialogs, this one
        // leaves stopsTime at its default.
        var dialog = stack.Add(out game.Continue_Panel, "The way is open", "TERMINAL");
        dialog.Text("Carry on before the clock runs out.");
        dialog.Body.MainButton("Continue", Icons.Play).OnClick(game.Close_ContinuePanel);
    }

    private static StageHints AddPause(DialogStack stack, Game_Controller game)
    {
        var dialog = stack.Add(out game.Lvl_Paused, "Paused", stopsTime: false);
        dialog.Body.MainButton("Resume", Icons.Play).Bound(Key.Enter, Key.Escape).OnClick(game.ResumeBtn);
        // Built between the two buttons so that the hints stand under Resume and above Restart.
        // They take H and J, which the other buttons here must leave free.
        var hints = new StageHints(dialog.Body);
        dialog.Body.PlainButton("Restart", Icons.Replay, Key.R).OnClick(game.RestartBtn);
        dialog.Body.PlainButton("Main menu", Icons.Home).OnClick(game.MenuBtn1);
        return hints;
    }

    private static void AddFailure(DialogStack stack, Game_Controller game)
    {
        var dialog = stack.Add(out game.Lvl_Failed, "Stage failed", stopsTime: false);
        dialog.Title.Colour = Palette.Danger;
        game.GO_Msg = dialog.Passage(Fonts.Body);
        game.Msg_Txt = dialog.Passage(Fonts.Small.In(Palette.Amber));
        game.Cash_Txt = dialog.Body.Row().Tall(40).Aligned(Anchor.Centre).PurseChip(Purse.Cash);
        // The offer sits on the dialog's own object and holds the controller; the video button
        // goes through it, while paying calls the controller directly.
        var offer = dialog.Object.Add(new RevivalOffer { Game = game });
        var video = dialog.Body.PlainButton("Revive for a video", Icons.Video, Key.V).OnClick(offer.Offer);
        var pay = dialog.Body.PlainButton($"Revive for {Game_Controller.ReviveCost} cash", Purse.Cash.Icon, Key.C);
        pay.OnClick(game.Cash_Continue_Btn);
        var resume = dialog.Body.MainButton("Continue", Icons.Play).OnClick(game.Continue);
        // Index 0 is the video, 1 the payment and 2 the plain Continue. Try again and Main menu
        // are left out, so whatever is done to this group does not touch them.
        game.ContinueBtns = [video.Object, pay.Object, resume.Object];
        dialog.Body.PlainButton("Try again", Icons.Replay, Key.R).OnClick(game.RestartBtn);
        // Escape leaves for the menu here, whereas on the pause panel it resumes play.
        dialog.Body.PlainButton("Main menu", Icons.Home, Key.Escape).OnClick(game.MenuBtn);
    }

    private static void AddVictory(DialogStack stack, Game_Controller game)
    {
        var dialog = stack.Add(out game.Lvl_Completed, "Stage cleared", "PRISON ESCAPE", stopsTime: false);
        var row = dialog.Body.Row(12).Tall(40);
        game.T = row.Chip(Icons.Clock, "", 200);
        game.Acc = row.Chip(Icons.Crosshair, "", 200);
        // Runs the same handler as Main menu on the failure panel, so a change to MenuBtn affects
        // both.
        dialog.Body.MainButton("Next", Icons.Next).OnClick(game.MenuBtn);
        dialog.Body.PlainButton("Replay", Icons.Replay, Key.R).OnClick(game.RestartBtn);
    }
}

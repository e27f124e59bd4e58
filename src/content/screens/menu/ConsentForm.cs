/*
 * Puts a two-purpose consent dialog on a canvas of its own and passes the player's yes or no to a
 * GDPRScript. One answer covers both purposes, since the plates only explain them and hold no
 * switches.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The first thing that a new player is asked.</summary>
internal static class ConsentForm
{
    private const float Width = 560;
    private const int AboveTheMenu = 10;

    public static void Add(App app)
    {
        var canvas = app.World.Canvas("Consent", AboveTheMenu);
        var dialog = new Dialog(canvas, "Your privacy", Width, "BEFORE YOU BEGIN");
        // The script lives on the canvas and not on the dialog it is given, so switching the
        // dialog off leaves the script's own object on.
        var script = canvas.Object.Add(new GDPRScript { consentForm = dialog.Object });

        dialog.Text("May Yardbird use your data for these? The game plays the same either way.");
        Purpose(dialog, Icons.Laptop, "Analytics", "A short log of events, kept beside your save.");
        Purpose(dialog, Icons.Video, "Adverts", "The game's own adverts may be personalised.");
        dialog.Body.Label("None of it leaves this computer.", Fonts.Small).Tall(28);
        dialog.Body.MainButton("Allow", Icons.Check).OnClick(() => script.Answer(granted: true));
        // Escape counts as a refusal, never as consent.
        dialog.Body.PlainButton("No thanks", Icons.Close, Key.Escape).OnClick(() => script.Answer(granted: false));
        // Without an address for the privacy page the button is not created at all.
        if (app.Settings.GetAddress(SettingNames.PrivacyPage) is { } page)
            dialog.Body.PlainButton("Privacy policy", Icons.Lock).OnClick(() => app.Browser.Open(page));
    }

    private static void Purpose(Dialog dialog, Icon icon, string name, string meaning)
    {
        // Of the plate's 68, the name takes 10 to 36 and the meaning 36 to 58, so the two lines
        // meet without overlapping.
        var plate = dialog.Body.Panel(Plates.Sunken).Tall(68);
        plate.Image(icon, Palette.Amber).Sized(26).At(Anchor.Left, 20);
        plate.Label(name, Fonts.Strong.Left).Inset(66, 10, 12, 32);
        plate.Label(meaning, Fonts.Small.Left).Inset(66, 36, 12, 10);
    }
}

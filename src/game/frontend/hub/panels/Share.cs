/*
 * Copies the configured store address with a short greeting to the clipboard, then shows a notice
 * that clears itself.
 */
namespace Yardbird.Game.Frontend;

/// <summary>Puts a recommendation on the clipboard, and says so on the message line.</summary>
public sealed class Share : Component
{
    private const string ProductName = "Yardbird";
    private const float NoticeSeconds = 3;

    public void CallToShare()
    {
        // With no store address in the settings, the press does nothing.
        if (App.Settings.GetAddress(SettingNames.StorePage) is not { } content)
            return;
        GameController.Click();
        CallShare(ProductName, "Amazing", $"{content}");
        Say("The link has been copied to the clipboard.");
        // Drops the clear that an earlier press left pending, which would cut this notice short.
        CancelCalls();
        After(NoticeSeconds, () => Say(null));
    }

    public static void CallShare(string handline, string subject, string text) =>
        Platform.App.Current.Clipboard.Copy($"{handline}: {subject}\n{text}");

    private static void Say(string? message) => GameController.Instance.ref_UIController.IfExists()?.SetUiText(message);
}

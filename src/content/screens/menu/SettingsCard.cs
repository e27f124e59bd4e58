using Yardbird.Game.Core;
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The settings, as every page of the main menu shows them.</summary>
public static class SettingsCard
{
    /// <summary>Returns what to show and hide.</summary>
    public static SceneObject Add(UiElement parent, Action back)
    {
        var dialog = new Dialog(parent, "Settings");
        var settings = dialog.Object.Add(new SettingsUIController());
        dialog.Body.Toggle("Sound", Constants.isSoundOn, _ => settings.SoundClicked());
        dialog.Body.Toggle("Music", Constants.isMusicOn, _ => settings.MusicClicked());
        dialog.Body.LinkButton("Privacy policy", Icons.Armour, SettingNames.PrivacyPage);
        dialog.Body.MainButton("Back", Icons.Back).Bound(Key.Enter, Key.Escape).OnClick(back);
        return dialog.Object;
    }
}

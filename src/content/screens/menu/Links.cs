using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>Buttons that lead out of the game. None is shown unless its address has been set.</summary>
public static class Links
{
    public static Button LinkButton(this UiElement parent, string caption, Icon icon, string setting) =>
        parent.PlainButton(caption, icon).OnClick(() => parent.App.OpenPage(setting)).Needing(setting);

    public static Button Needing(this Button button, string setting) =>
        button.App.HasPage(setting) ? button : button.Hidden();
}

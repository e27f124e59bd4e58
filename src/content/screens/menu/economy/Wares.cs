using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The cards and medals that goods and rewards are shown on.</summary>
internal static class Wares
{
    private const float CardWidth = 264;
    private const float Padding = 18;

    public static readonly BoxStyle CardPlate = Plates.Raised with
    {
        Colour = Palette.Panel.BlendedTo(Palette.Raised, 0.45f),
        Radius = 16,
    };

    extension(UiElement parent)
    {
        /// <summary>An icon on a disc of its own colour.</summary>
        public Panel Medal(Icon icon, Colour colour, float size)
        {
            var disc = new BoxStyle(colour.WithAlpha(0.13f)) { Border = new(colour.WithAlpha(0.55f), 2) };
            var medal = parent.Panel(disc.Pill).Sized(size);
            medal.Image(icon, colour).Sized(size * 0.48f);
            return medal;
        }

        /// <summary>A tall card that is one big button. It goes by its title.</summary>
        public WareCard Ware(string title, Icon icon, Colour colour, string action, Icon actionIcon)
        {
            var card = parent.Button(title, CardPlate).Wide(CardWidth);
            card.Medal(icon, colour, 144).At(Anchor.Top, y: 44);
            card.Label(title, Fonts.Heading with { Size = 25 }).Tall(36).At(Anchor.Top, y: 214);
            var detail = card.Label("", Fonts.Small with { Size = 17 }).Tall(26).At(Anchor.Top, y: 254);
            var foot = card.Panel(Plates.Accent).Sized(CardWidth - 2 * Padding, Buttons.Height);
            foot.At(Anchor.Bottom, y: Padding);
            var sign = foot.Image(actionIcon, Palette.Ink).Sized(20).At(Anchor.Left, Padding);
            return new(card, detail, foot, sign, foot.Label(action, Fonts.Heading.In(Palette.Ink) with { Size = 21 }));
        }

        /// <summary>A hidden window that confirms a reward.</summary>
        public RewardWindow Congratulations(Action close)
        {
            var dialog = new Dialog(parent, "Congratulations");
            var medal = dialog.Body.Medal(Icons.Coins, Palette.Amber, 104);
            var message = dialog.Text("");
            dialog.Body.MainButton("OK", Icons.Check).Bound(Key.Enter, Key.Escape).OnClick(close);
            return new(dialog.Object, medal, message);
        }
    }

    /// <summary>For an operation that makes no sound of its own.</summary>
    public static Button Clicks(this Button button, Action action) =>
        button.OnClick(GameController.Click).OnClick(action);
}

internal sealed record WareCard(Button Button, Label Detail, Panel Foot, Image Sign, Label Action);

internal sealed record RewardWindow(SceneObject Object, Panel Medal, Label Message);

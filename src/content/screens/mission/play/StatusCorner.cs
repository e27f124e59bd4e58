/*
 * Builds the two status columns and stores their labels in the UIManager's fields, where other
 * code can write to them. Callbacks that run each frame then read the text back and set the bars'
 * fill and colour and whether a count is shown. The form of that text therefore matters: a bar
 * needs a whole number with an optional percent sign, and the enemy count is tested for its
 * ending. The objective's text and the clock's colour come from the UIManager and the GameManager
 * instead.
 */
namespace Yardbird.Content.Screens;

/// <summary>
/// How things stand: health and the objective at the top left, the clock and the counts beside the map.
/// </summary>
internal static class StatusCorner
{
    private const float Width = 280;
    private const float Gap = 6;
    private const float Padding = 12;
    private const float KickerHeight = 20;
    private const float FullHealth = 100;
    private const float LowHealth = 0.3f;
    private const float TwoLines = 52;
    private const float LastSeconds = 30;

    public static void Add(UiElement main, UIManager ui)
    {
        var left = main.Column(Gap).Sized(Width, 0).At(Anchor.TopLeft, Plates.Margin, Plates.Margin);
        AddHealth(left, ui);
        AddArmour(left, ui);
        AddObjective(left, ui);

        // Starting below the margin by MapSize and 10 more keeps the corner itself free for the
        // map.
        var right = main.Column(Gap)
            .Sized(Readouts.MapSize, 0)
            .At(Anchor.TopRight, Plates.Margin, Plates.Margin + Readouts.MapSize + 10);
        var clock = ui.timeElapsedText = right.Chip(Icons.Clock, "");
        clock.EachFrame(() =>
            clock.Colour = GameManager.Current.totalTime < LastSeconds ? Palette.Danger : Palette.Text
        );
        ui.remainingEnemyText = Count(
            right,
            Icons.Guard,
            label => !label.Text.EndsWith("/0", StringComparison.Ordinal)
        );
        ui.itemCounterText = Count(right, Icons.Items, _ => true);
        ui.itemCounterText.Object.Parent!.Require<Widget>().Sized(Readouts.MapSize, TwoLines);
    }

    private static void AddHealth(UiElement column, UIManager ui)
    {
        var (bar, value) = column.Meter(Icons.Heart, Palette.Good, Width);
        ui.healthText = value;
        value.Text = "100%";
        bar.EachFrame(() =>
        {
            // ShareIn turns "75%" into 0.75, and text that is no whole number, such as "", into 0.
            // Fill must be set first, because the colour is chosen from it.
            bar.Fill = ShareIn(value);
            bar.Colour = bar.Fill <= LowHealth ? Palette.Danger : Palette.Good;
        });
    }

    private static void AddArmour(UiElement column, UIManager ui)
    {
        var (bar, value) = column.Meter(Icons.Armour, Palette.Cool, Width);
        (ui.armorHealthText, ui.armorHealthBar) = (value, value.Object.Parent!);
        value.Text = "100%";
        ui.armorHealthBar.SetActive(false);
        bar.EachFrame(() => bar.Fill = ShareIn(value));
    }

    /// <summary>A bar follows the percentage beside it, so the two can never disagree.</summary>
    private static float ShareIn(Label percentage) =>
        int.TryParse(percentage.Text.AsSpan().TrimEnd('%'), out var value) ? value / FullHealth : 0;

    private static void AddObjective(UiElement column, UIManager ui)
    {
        var plate = column.Panel(Plates.Glass).Sized(Width, 0);
        plate.Image(Icons.Flag, Palette.Amber).Sized(14).At(Anchor.TopLeft, Padding + 1, Padding);
        plate
            .Label("OBJECTIVE", Fonts.Kicker.Left with { Size = 13 })
            .Sized(120, 16)
            .At(Anchor.TopLeft, 38, Padding - 1);
        var text = plate
            .Label("", Fonts.Body with { Size = 17, Align = Anchor.Left })
            .Inset(Padding, Padding + KickerHeight - 2, Padding, Padding / 2);
        // The callback hangs on the column, not on the plate, because the plate is hidden while
        // the text is empty and must still learn of a new objective.
        column.EachFrame(() =>
        {
            text.Text = ui.CurrentObjective;
            // The text wraps within 280 - 24 = 256, and 42 is added for the kicker and padding:
            // text 40 high gives a plate of 82.
            plate.Tall(text.RoomFor(Width - 2 * Padding).Y + KickerHeight + 2 * Padding - 2);
        });
        plate.ShownWhile(() => text.IsSpeaking);
    }

    /// <summary>
    /// The chip, which is the label's parent, is shown only while the label has something to say
    /// and matters agrees. For enemies, "3/0" hides it but "0/10" does not.
    /// </summary>
    private static Label Count(UiElement column, Icon icon, Func<Label, bool> matters)
    {
        var label = column.Chip(icon, "");
        label.Object.Parent!.Require<Widget>().ShownWhile(() => label.IsSpeaking && matters(label));
        return label;
    }
}

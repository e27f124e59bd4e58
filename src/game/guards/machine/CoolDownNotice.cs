namespace Yardbird.Game.Guards;

/// <summary>
/// The cool-down of a guard who has lost sight of whomever he chased: how long he keeps after them, counted down on a
/// label of the HUD while it lasts.
/// </summary>
internal sealed class CoolDownNotice(string secondsFormat, float step)
{
    private const string Heading = "Cool Down Timer:\n";
    private const string Over = Heading + " 0 secs";

    private readonly Countdown countdown = new(Heading + secondsFormat + " secs", step);

    /// <summary>To a tenth of a second.</summary>
    public static CoolDownNotice InTenths() => new("{0:0.0}", 0.1f);

    public static CoolDownNotice InSeconds() => new("{0:0}", 1);

    public static void Hide(Label? text) => text?.Object.SetActive(false);

    /// <summary>One frame of the cool-down. True once it has run out, when the label says so and goes.</summary>
    public bool RunDown(ref float remaining, float seconds, Label? text)
    {
        text?.Object.SetActive(true);
        remaining -= seconds;
        if (remaining > 0)
        {
            if (text is not null)
                countdown.Write(text, remaining);
            return false;
        }
        text?.Text = Over;
        Hide(text);
        return true;
    }
}

using System.Globalization;

namespace Yardbird.Game.Objectives;

/// <summary>Words a number of seconds to a tenth, making a new text only when that tenth changes.</summary>
internal sealed class Countdown(string format)
{
    private float shown = -1;
    private string text = "";

    public void Write(Label label, float seconds)
    {
        var rounded = MathF.Round(seconds, 1);
        if (rounded != shown)
            (shown, text) = (rounded, string.Format(CultureInfo.InvariantCulture, format, rounded));
        label.Text = text;
    }
}

using System.Globalization;

namespace Yardbird.Game.Core;

/// <summary>
/// Words a number of seconds to a tenth, or to the <paramref name="step"/> that its format shows, making a new text
/// only when that changes.
/// </summary>
internal sealed class Countdown(string format, float step = 0.1f)
{
    private float shown = -1;
    private string text = "";

    public void Write(Label label, float seconds)
    {
        var rounded = MathF.Round(seconds / step) * step;
        if (rounded != shown)
            (shown, text) = (rounded, string.Format(CultureInfo.InvariantCulture, format, rounded));
        label.Text = text;
    }
}

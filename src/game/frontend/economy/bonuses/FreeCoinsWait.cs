using System.Globalization;

namespace Yardbird.Game.Frontend;

/// <summary>
/// The two hours between one handful of free coins and the next. It runs on while the game is closed.
/// </summary>
public readonly struct FreeCoinsWait(App app)
{
    private const string StartKey = "NowDate";

    private static readonly TimeSpan Length = TimeSpan.FromHours(2);

    /// <summary>Nothing before the first coins, nor when the stored date can't be read.</summary>
    public long SecondsLeft =>
        Start() is { } start ? Math.Max(0, (long)Math.Ceiling((Length - (app.Calendar.Now - start)).TotalSeconds)) : 0;

    public void Restart()
    {
        var now = DateTime.SpecifyKind(app.Calendar.Now, DateTimeKind.Local);
        app.Store.SetString(StartKey, now.ToBinary().ToString(CultureInfo.InvariantCulture));
    }

    private DateTime? Start()
    {
        if (!long.TryParse(app.Store.GetString(StartKey), CultureInfo.InvariantCulture, out var binary))
            return null;
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            app.Store.Delete(StartKey);
            return null;
        }
    }
}

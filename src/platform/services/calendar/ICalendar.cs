namespace Yardbird.Platform.Services;

/// <summary>The date and time in the player's world, for rewards that come round while the game is closed.</summary>
public interface ICalendar
{
    /// <summary>Local time. The player can set it to anything, and back again.</summary>
    DateTime Now { get; }

    DateTime UtcNow { get; }
}

public sealed class SystemCalendar : ICalendar
{
    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>Stands still until it is set, so that a run without a window is the same on any day.</summary>
public sealed class ManualCalendar : ICalendar
{
    public DateTime Now { get; set; } = new(2025, 3, 14, 12, 0, 0);
    public DateTime UtcNow => DateTime.SpecifyKind(Now, DateTimeKind.Utc);
}

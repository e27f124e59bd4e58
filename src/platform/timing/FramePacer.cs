namespace Yardbird.Platform.Timing;

/// <summary>Turns the real time between two pictures into a number of fixed frames to play.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall the lost time is dropped, so that it never becomes a jump.</summary>
    public const int MostFramesAtOnce = 6;

    /// <summary>A 60 Hz display never ticks at exactly our rate; within this share of a frame it is taken to.</summary>
    private const double Jitter = 0.02;

    private double owed;

    public int FramesFor(double elapsedSeconds)
    {
        var frames = elapsedSeconds * Clock.FramesPerSecond;
        var whole = Math.Round(frames);
        owed += whole > 0 && Math.Abs(frames - whole) < Jitter ? whole : frames;
        var due = Math.Floor(owed);
        owed -= due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }
}

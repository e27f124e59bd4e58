namespace Yardbird.Platform.Services;

/// <summary>
/// Where <see cref="Analytics"/> end up. A log is bounded: the oldest lines make room for the newest.
/// </summary>
public interface IAnalyticsLog
{
    void Append(string line);
}

/// <summary>For a host without a save folder.</summary>
public sealed class RecentAnalytics : IAnalyticsLog
{
    private const int MostLines = 200;

    public Queue<string> Lines { get; } = new();

    public void Append(string line)
    {
        Lines.Enqueue(line);
        if (Lines.Count > MostLines)
            Lines.Dequeue();
    }
}

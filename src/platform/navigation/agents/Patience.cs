namespace Yardbird.Platform.Navigation;

/// <summary>
/// Notices when giving way is getting a walker nowhere, so that it squeezes straight through for a while.
/// </summary>
internal sealed class Patience
{
    /// <summary>Headway below this share of what was wished for is no headway.</summary>
    private const float Crawl = 0.4f;

    /// <summary>Patience runs out when the walker is this many metres behind even a crawl.</summary>
    private const float MostLost = 0.3f;

    /// <summary>And comes back after this many metres.</summary>
    private const float Squeeze = 1.2f;

    private float lost;
    private float squeezeLeft;

    public bool HasRunOut => squeezeLeft > 0;

    /// <summary>Takes in one frame: how much nearer the walker wished to get, and how much nearer it got.</summary>
    public void Note(float wished, float gained)
    {
        if (wished == 0)
            (lost, squeezeLeft) = (0, 0);
        else if (HasRunOut)
            squeezeLeft -= gained;
        else if ((lost = MathF.Max(0, lost + wished * Crawl - gained)) > MostLost)
            (lost, squeezeLeft) = (0, Squeeze);
    }
}

namespace Yardbird.Platform;

/// <summary>Spreads the work of loading over the processor.</summary>
public static class Cores
{
    /// <summary>Hands out the jobs one at a time, so that a long one never has others queued behind it.</summary>
    public static void Share(int jobs, Action<int> work)
    {
        var taken = -1;
        Parallel.For(
            0,
            Math.Min(jobs, Environment.ProcessorCount),
            _ =>
            {
                for (int job; (job = Interlocked.Increment(ref taken)) < jobs; )
                    work(job);
            }
        );
    }
}

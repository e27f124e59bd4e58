namespace Yardbird.Platform.Timing;

/// <summary>Wakes routines and makes delayed calls, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Scheduled> work = [];

    /// <summary>What is still to come, in the order in which it was started.</summary>
    public IEnumerable<Scheduled> Pending => work.Where(static item => item.IsRunning);

    public void Add(Scheduled item) => work.Add(item);

    public void Resume(Moment moment)
    {
        // What is started during this round waits for the next, so a call that asks for itself can't hang the frame.
        for (int i = 0, count = work.Count; i < count; i++)
            if (work[i].IsRunning)
                work[i].ResumeIfDue(moment);
        if (moment == Moment.EndOfFrame)
            work.RemoveAll(static item => !item.IsRunning);
    }
}

/*
 * Samples the gaze of each watcher up front, slice by slice, and answers from those samples
 * whether a point is watched. WatcherOf looks at one moment, LullsAt at the whole span for one
 * spot. Both test the ground covered first, then shelters, and walls last, since those need lines
 * of sight to be cast. Samples, shelters and posture are taken when it is built, so a change in
 * any of them calls for a new forecast.
 */
namespace Yardbird.Dev.Autopilot;

/// <summary>What will be watched over the next minute, in slices of time.</summary>
internal sealed class Forecast
{
    public const float Slice = 0.2f;
    public const int Slices = 320;
    public const float Horizon = Slice * Slices;

    /// <summary>A line of sight is looked along again only once the eye has moved this far.</summary>
    private const float SameViewpoint = 0.3f;

    private readonly Mode mode;
    private readonly bool crouched;
    private readonly List<Shelter> shelters;
    private readonly List<Track> tracks;

    public Forecast(IEnumerable<Watcher> watchers, Mode mode, bool crouched, float seconds = Horizon)
    {
        (this.mode, this.crouched, shelters) = (mode, crouched, [.. mode.Shelters()]);
        // Five seconds give 26 slices, as both ends count; the full Horizon would give 321 and is
        // capped at 320.
        Length = Math.Min(Slices, SliceAt(seconds) + 1);
        tracks = [.. watchers.Select(watcher => new Track(watcher, Length))];
    }

    private int Length { get; }

    /// <summary>Who watches a point at that time, if anyone does.</summary>
    public Watcher? WatcherOf(Vector3 point, float seconds, float margin)
    {
        var slice = Math.Min(SliceAt(seconds), Length - 1);
        foreach (var track in tracks)
        {
            var gaze = track.Gazes[slice];
            if (
                Reaches(gaze, point, margin, slice)
                || (Threatens(gaze, point, margin, slice) && IsInView(gaze, point, margin))
            )
                return track.Watcher;
        }
        return null;
    }

    /// <summary>The stretches of time, in order, for which one can stand on a point unseen.</summary>
    public List<Lull> LullsAt(Vector3 point, Caution caution)
    {
        Span<bool> watched = stackalloc bool[Length];
        foreach (var track in tracks)
            if (track.Area.Grown(caution.Metres).Contains(point))
                MarkWatched(track, point, caution.Metres, watched);

        List<Lull> lulls = [];
        for (var first = 0; first < Length; first++)
        {
            if (watched[first])
                continue;
            var count = watched[first..].IndexOf(true);
            // Under Ample, slices 10 to 19 free between watched ones give a lull from 2 + 0.6 =
            // 2.6 to 3.8 - 0.6 = 3.2. A stretch that begins at slice 0 has no watched time before
            // it to keep clear of, so it starts at once.
            var from = first == 0 ? 0 : first * Slice + caution.Seconds;
            var until = count < 0 ? Horizon : (first + count - 1) * Slice - caution.Seconds;
            if (until > from)
                lulls.Add(new(from, until));
            // Lands on the watched slice that ended the stretch, which the loop's own step then
            // passes over.
            first = count < 0 ? Length : first + count;
        }
        return lulls;
    }

    private static int SliceAt(float seconds) => (int)MathF.Round(seconds / Slice);

    private void MarkWatched(Track track, Vector3 point, float margin, Span<bool> watched)
    {
        (Vector3 Origin, bool IsInView)? known = null;
        for (var slice = 0; slice < watched.Length; slice++)
        {
            ref readonly var gaze = ref track.Gazes[slice];
            // A slice already marked by an earlier track is skipped too, which saves looking along
            // its line of sight.
            if (watched[slice] |= Reaches(gaze, point, margin, slice))
                continue;
            if (!Threatens(gaze, point, margin, slice))
                continue;
            // Measured from where the eye last looked, not from the slice before, so that small
            // steps add up: at 0.2 a slice it looks again on every second one. Turning needs no
            // new look, as IsInView takes no account of yaw.
            if (known is not { } last || last.Origin.DistanceTo(gaze.Origin) > SameViewpoint)
                known = (gaze.Origin, IsInView(gaze, point, margin));
            watched[slice] = known.Value.IsInView;
        }
    }

    private bool Threatens(in Gaze gaze, Vector3 point, float margin, int slice) =>
        gaze.Covers(point, margin) && (gaze.SeesThroughSmoke || !IsSheltered(point, slice * Slice));

    /// <summary>
    /// Within Reach walls are no help, and only an escorted shelter is.
    /// </summary>
    private bool Reaches(in Gaze gaze, Vector3 point, float margin, int slice) =>
        gaze.Touches(point, margin) && !IsSheltered(point, slice * Slice, escortedOnly: true);

    private bool IsSheltered(Vector3 point, float seconds, bool escortedOnly = false)
    {
        foreach (var shelter in shelters)
            if (
                (shelter.IsEscorted || !escortedOnly)
                && seconds < shelter.Seconds
                && shelter.CentreIn(seconds).DistanceTo(point) < shelter.Radius
            )
                return true;
        return false;
    }

    /// <summary>Looks at both shoulders too, so that the very edge of a shadow doesn't count as cover.</summary>
    private bool IsInView(in Gaze gaze, Vector3 point, float margin)
    {
        if (!gaze.IsCutByWalls)
            return true;
        var (eye, target) = (gaze.Origin, point);
        var aside = Vector3.Cross(Vector3.Up, target - eye).Normalised() * margin;
        return !IsBlocked(eye, target) || SeesShoulder(target + aside) || SeesShoulder(target - aside);

        // The shoulder must also have a clear line to the body, or a point on the far side of a
        // thin wall would give away somebody hidden behind it.
        bool SeesShoulder(Vector3 shoulder) => !IsBlocked(eye, shoulder) && !IsBlocked(target, shoulder);
    }

    private bool IsBlocked(Vector3 from, Vector3 to) => mode.BlocksSight(from, to, crouched);

    private sealed class Track
    {
        public Track(Watcher watcher, int slices)
        {
            Watcher = watcher;
            Gazes = new Gaze[slices];
            for (var slice = 0; slice < slices; slice++)
            {
                var gaze = Gazes[slice] = watcher.GazeIn(slice * Slice);
                // Lets LullsAt pass over a track that stays away from the point, so it has to take
                // in Reach as well as Range.
                Area = Area.Including(new Bounds(gaze.Origin, gaze.Origin).Grown(MathF.Max(gaze.Range, gaze.Reach)));
            }
        }

        public Watcher Watcher { get; }
        public Gaze[] Gazes { get; }
        public Bounds Area { get; } = Bounds.Empty;
    }
}

/// <summary>A stretch of time, in seconds from now, in which nothing watches a spot.</summary>
internal readonly record struct Lull(float From, float Until);

/// <summary>How wide a berth, in space and in time, a plan gives to whatever watches.</summary>
internal readonly record struct Caution(float Metres, float Seconds)
{
    public static Caution Ample => new(0.9f, 0.6f);
    /// <summary>
    /// Of ten free slices between watched ones this leaves a lull of 1.4 s, where Ample leaves 0.6
    /// s.
    /// </summary>
    public static Caution Tight => new(0.5f, 0.2f);
}

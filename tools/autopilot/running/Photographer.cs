using Yardbird.Desktop.Windowing;

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// Takes numbered pictures of a run: as each errand begins, and of each screen that hasn't been seen yet.
/// </summary>
internal sealed class Photographer(GameWindow window, string folder, string level) : IOnlooker
{
    /// <summary>A screen must be the same at two looks running, so that it isn't caught springing open.</summary>
    private const int FramesBetweenLooks = 12;

    /// <summary>Shorter texts are counts, distances and key caps, which don't make a new screen.</summary>
    private const int ShortestSentence = 12;
    private const int LongestName = 40;

    private readonly HashSet<string> seen = [];
    private List<string> lastLook = [];
    private int count;

    public void ErrandBegins(App app, Errand errand) => Take(app, errand.Name);

    public void FramePlayed(App app)
    {
        if (app.Clock.Frame % FramesBetweenLooks != 0)
            return;
        var look = app.Ui.ShownTexts().Select(Words).Where(words => words.Length >= ShortestSentence).ToList();
        if (look.Intersect(lastLook).Where(seen.Add).ToList() is [var first, ..])
            Take(app, first);
        lastLook = look;
    }

    public void LevelEnded(App app, Ending ending)
    {
        app.Play(Clock.FramesPerSecond);
        Take(app, ending.Verdict.ToString());
    }

    private static string Words(string text) =>
        string.Join(
            '-',
            text.ToLowerInvariant()
                .Split([.. text.Where(c => !char.IsAsciiLetter(c)), ' '], StringSplitOptions.RemoveEmptyEntries)
        );

    public void Noticed(App app, string what) => Take(app, what);

    private void Take(App app, string subject)
    {
        var name = string.Concat(Words(subject).Take(LongestName));
        window.SavePicture(app, Path.Combine(folder, $"{level}-{++count:00}-{name}.png"));
    }
}

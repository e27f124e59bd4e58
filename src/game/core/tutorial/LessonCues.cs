namespace Yardbird.Game.Core;

/// <summary>
/// Shows whichever step of the tutorial fits the player's situation. It goes by how things stand, not by what has been
/// done so far, so the lessons can be met in any order, skipped, or joined at a checkpoint.
/// </summary>
public sealed class LessonCues(TutorialManager tutorial) : Component
{
    private const int NoStep = -1;

    private readonly List<(SceneObject? Step, Func<bool> IsDue)> lessons = [];
    private readonly List<(Func<bool> IsDue, Action Cue)> pending = [];
    private int shown = NoStep;

    /// <summary>Of several lessons that are due, the one that was added first shows.</summary>
    public void Teach(SceneObject step, Func<bool> isDue) => lessons.Add((step, isDue));

    /// <summary>Shows none of the lessons added after this for as long as something is so.</summary>
    public void KeepQuiet(Func<bool> isDue) => lessons.Add((null, isDue));

    /// <summary>Makes a call the first time that something is so.</summary>
    public void Once(Func<bool> isDue, Action cue) => pending.Add((isDue, cue));

    protected override void OnLateFrame()
    {
        if (GameManager.Instance is not { isGameStarted: true } game)
            return;
        var isOver = game.isGameOver || game.isLevelComplete;
        var due = isOver ? NoStep : DueStep();
        if (due != shown)
            tutorial.ShowStep(shown = due);
        if (!isOver)
            GiveCues();
    }

    private int DueStep()
    {
        foreach (var (step, isDue) in lessons)
            if (isDue())
                return Array.IndexOf(tutorial.steps, step);
        return NoStep;
    }

    private void GiveCues()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var (isDue, cue) = pending[i];
            if (!isDue())
                continue;
            pending.RemoveAt(i);
            cue();
        }
    }
}

namespace Yardbird.Game.Core;

/// <summary>
/// Runs of hints that each show for a few seconds, one after another. A run that has ended stays ended.
/// </summary>
public sealed class StartingTutorial : Component
{
    private const float HintSeconds = 4;
    private const float CoverHintSeconds = 2.5f;

    /// <summary>The general hints.</summary>
    public SceneObject[] groups = [];
    public SceneObject[] shootingControls = [];
    public SceneObject[] coverControls = [];

    private readonly HashSet<SceneObject> shown = [];

    public IEnumerable<Wait> ShowTutorial() => Show(groups, HintSeconds);

    public void ShowShootingControls() => Run(Show(shootingControls, HintSeconds));

    public void ShowCoverControls() => Run(Show(coverControls, CoverHintSeconds));

    private IEnumerable<Wait> Show(SceneObject[] hints, float seconds)
    {
        foreach (var hint in hints.Where(hint => !shown.Contains(hint)))
        {
            hint.SetActive(true);
            yield return Wait.Seconds(seconds);
            hint.SetActive(false);
            shown.Add(hint);
        }
    }
}

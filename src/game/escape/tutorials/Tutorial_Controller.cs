namespace Yardbird.Game.Escape;

/// <summary>Shows the stage's own lesson, if it has one, or else lets play begin.</summary>
public sealed class Tutorial_Controller : Component
{
    public SceneObject JoyPad = null!;

    /// <summary>One for each stage index; an entry may be empty.</summary>
    public SceneObject?[] Tutorials = [];

    public void Close()
    {
        if (Tip_Controller.Instance is { Chk: true })
            JoyPad.SetActive(true);
        Object.SetActive(false);
    }

    protected override void OnStarted()
    {
        var stage = Game_Controller.Instance?.LevelNo ?? -1;
        if (stage >= 0 && stage < Tutorials.Length && Tutorials[stage] is { } lesson)
        {
            lesson.SetActive(true);
            return;
        }
        if (stage >= 0 && stage < Tutorials.Length || Tip_Controller.Instance is { Chk: true })
            JoyPad.SetActive(true);
        Object.SetActive(false);
    }
}

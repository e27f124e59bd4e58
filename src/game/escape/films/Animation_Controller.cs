using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// The last gate: a retry of the first mission's third stage opens with a hint, and then play begins.
/// </summary>
public sealed class Animation_Controller : Component
{
    private const int HintStage = 3;
    private const int HintMission = 1;

    /// <summary>The retry hint.</summary>
    public SceneObject Animation = null!;

    /// <summary>The play root.</summary>
    public SceneObject Gameplay = null!;

    private bool started;

    protected override void OnEnabled()
    {
        if (started)
            return;
        started = true;
        var retries = App.Store.GetInt(EscapeKeys.ThirdStageRetries);
        var isThirdStage =
            App.Store.GetInt(EscapeKeys.Stage) == HintStage && GameController.Instance.SelectedMission == HintMission;
        if (retries > 0 && isThirdStage)
        {
            Animation.SetActive(true);
            App.Store.SetInt(EscapeKeys.ThirdStageRetries, retries + 1);
            return;
        }
        Gameplay.SetActive(true);
    }

    /// <summary>By the hint's end or its skip button.</summary>
    public void AnimationClosed()
    {
        Animation.SetActive(false);
        Gameplay.SetActive(true);
    }
}

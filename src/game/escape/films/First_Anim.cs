using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// The first gate at a stage's start: the film that opens the first stage, once, whichever stage comes first.
/// </summary>
public sealed class First_Anim : Component
{
    /// <summary>The next gate.</summary>
    public SceneObject Level_AController = null!;

    public SceneObject FirstAnim = null!;

    protected override void OnStarted()
    {
        if (App.Store.GetInt(EscapeKeys.FirstStageFilm) != 0)
        {
            Start_GamePlay();
            return;
        }
        FirstAnim.SetActive(true);
        App.Store.SetInt(EscapeKeys.FirstStageFilm, 1);
        SoundController.instance?.StopMusic();
    }

    /// <summary>By the film's end or its skip button.</summary>
    public void Start_GamePlay()
    {
        FirstAnim.SetActive(false);
        Level_AController.SetActive(true);
        Object.SetActive(false);
    }
}

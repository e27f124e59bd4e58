using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// The second gate: the second and third stages' start films, once each, or else the stage's own film.
/// </summary>
public sealed class Level_AnimController : Component
{
    private const int SecondStage = 1;
    private const int ThirdStage = 2;

    /// <summary>A stage's own film, by stage index; an entry may be empty.</summary>
    public SceneObject?[] LevelAnimations = [];

    /// <summary>What comes after the film: the next gate.</summary>
    public SceneObject Gameplay = null!;

    public SceneObject? Third_Lvl_StartAnim;
    public SceneObject? Second_Level_Anim;

    private int LevelNo;
    private bool started;

    protected override void OnEnabled()
    {
        if (started)
            return;
        started = true;
        LevelNo = Game_Controller.IndexOf(GameController.Instance.SelectedMission, App.Store.GetInt(EscapeKeys.Stage));
        if (LevelNo == ThirdStage && ShowOnce(Third_Lvl_StartAnim, EscapeKeys.ThirdStageFilm))
            return;
        if (LevelNo == SecondStage && ShowOnce(Second_Level_Anim, EscapeKeys.SecondStageFilm))
            return;
        if (LevelNo >= 0 && LevelNo < LevelAnimations.Length && LevelAnimations[LevelNo] is { } own)
        {
            own.SetActive(true);
            return;
        }
        Gameplay.SetActive(true);
    }

    /// <summary>By the end of whichever film played, or its skip button.</summary>
    public void Start_GamePlay()
    {
        foreach (var film in LevelAnimations.Append(Third_Lvl_StartAnim).Append(Second_Level_Anim))
            film?.SetActive(false);
        Gameplay.SetActive(true);
    }

    private bool ShowOnce(SceneObject? film, string key)
    {
        if (film is null || App.Store.GetInt(key) != 0)
            return false;
        film.SetActive(true);
        App.Store.SetInt(key, 1);
        return true;
    }
}

namespace Yardbird.Game.Escape;

/// <summary>
/// A tutorial panel whose button goes on to the tip screen the first time, and straight to play after.
/// </summary>
public sealed class Tutorial : Component
{
    public SceneObject Tutorial_Panel = null!;
    public SceneObject Tip = null!;
    public SceneObject Gameplay = null!;

    public void Start_TheGame()
    {
        if (App.Store.GetInt(StoreKeys.TutorialShown) == 1)
        {
            Gameplay.SetActive(true);
            Game_Controller.Instance?.Show_Tip();
        }
        else
            Tip.SetActive(true);
        Tutorial_Panel.SetActive(false);
    }
}

/// <summary>The tip screen's start button.</summary>
public sealed class Tips : Component
{
    public SceneObject Gameplay = null!;

    public void StartGamePlay()
    {
        Gameplay.SetActive(true);
        Object.Parent?.SetActive(false);
        App.Store.SetInt(StoreKeys.TutorialShown, 1);
        Game_Controller.Instance?.Show_Tip();
    }
}

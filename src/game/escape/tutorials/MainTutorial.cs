/*
 * Takes a first-time player through panels that stand in for play. OnStarted reads the stored
 * TutorialShown value and shows either the opening panel or the gameplay object. OnFrame then
 * looks for the first guard and raises his panel, and Done_Chk keeps that from happening twice.
 * The public methods close a panel and bring play back, or open the keypad panel.
 */
namespace Yardbird.Game.Escape;

/// <summary>The first run's guided lesson: it stops the player when the first guard comes near.</summary>
public sealed class MainTutorial : Component
{
    public const string FirstGuardName = "Enemy 1(Clone)";

    private const float GuardNear = 8;

    /// <summary>The opening panel, the first-guard panel and the keypad panel.</summary>
    public SceneObject[] Panels = [];

    public SceneObject Gameplay = null!;
    public SceneObject Player = null!;
    public SceneObject? FirstEnemy;
    public bool Done_Chk;

    private bool IsFirstRun => App.Store.GetInt(StoreKeys.TutorialShown) != 1;

    public void Start_Game()
    {
        Panels[0].SetActive(false);
        Gameplay.SetActive(true);
    }

    public void Enemy_Tutorial_Kill()
    {
        Panels[1].SetActive(false);
        Gameplay.SetActive(true);
    }

    public void Active_Panel3()
    {
        Gameplay.SetActive(false);
        Panels[2].SetActive(true);
        Player_Controller.Instance?.Move_Check = false;
    }

    public void Find_KeyPad()
    {
        Gameplay.SetActive(true);
        Panels[2].SetActive(false);
    }

    protected override void OnStarted()
    {
        if (IsFirstRun)
            Panels[0].SetActive(true);
        else
            Gameplay.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (Done_Chk || !IsFirstRun)
            return;
        // He is looked up afresh in each frame, so he may appear late: until he is found, nothing
        // happens. At 8.5 away play goes on; at 8 or nearer it stops.
        FirstEnemy = App.World.Find(FirstGuardName);
        if (FirstEnemy is null || FirstEnemy.DistanceTo(Player) > GuardNear)
            return;
        Panels[1].SetActive(true);
        Player_Controller.Instance?.Move_Check = false;
        Gameplay.SetActive(false);
        Done_Chk = true;
    }
}

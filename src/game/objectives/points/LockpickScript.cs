/*
 * Offers a button while the player stands at the point, and sorts its press by kind and level. A
 * lock is finished in two stages: the press opens the picking game, and when that is won in levels
 * 5 to 12, Moving_Pin finds the point through the shared instance and calls NextStep. The other
 * actions are done within the press itself.
 */
namespace Yardbird.Game.Objectives;

/// <summary>An interaction point: a lock to pick, or the place of the level's other action.</summary>
public sealed class LockpickScript : ButtonPoint
{
    public bool isLockpick;

    /// <summary>Another lock follows this one, instead of <see cref="nextTarget"/>.</summary>
    public bool hasNext;
    public SceneObject? nextLockPos;
    public SceneObject? nextTarget;

    /// <summary>The objective after this one.</summary>
    public string message = "";
    public Gate? door;

    /// <summary>The lock-picking game.</summary>
    public SceneObject? lockCanvas;

    /// <summary>The point that was last shown or used.</summary>
    public static LockpickScript? instance => Sole<LockpickScript>.Instance;

    /// <summary>The button was pressed.</summary>
    public void Use()
    {
        // Tested before the level, so a lock in level 4 or 5 still opens the picking game.
        if (isLockpick)
            LockPickEvent();
        else if (LevelNumber == 4)
            StashButton();
        else
            OtherPickEvent();
    }

    /// <summary>The lock has been picked.</summary>
    public void NextStep()
    {
        door?.Open();
        Manager.miniMap.SetActive(true);
        Hud.mainPanel.SetActive(true);
        Manager.ResetLockSituation();
        // With hasNext set, nextTarget is ignored.
        MoveOn(hasNext ? nextLockPos : nextTarget);
        if (LevelNumber == 6)
            Hud.MessageBox("Search Name in Database: HARRY STILLER");
    }

    protected override void OnEnabled()
    {
        Sole<LockpickScript>.Instance = this;
        if (!isLockpick && LevelNumber == 8)
            button.GetInChildren<Label>()!.Text = "Retrieve the Files";
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Another point may have taken the slot since, and must keep it.
        if (instance == this)
            Sole<LockpickScript>.Instance = null;
    }

    private void LockPickEvent()
    {
        // Another point may have been enabled after this one; without this, the win would move
        // that one on.
        Sole<LockpickScript>.Instance = this;
        Unmark(Object);
        Offer(false);
        Hud.mainPanel.SetActive(false);
        Manager.miniMap.SetActive(false);
        lockCanvas?.SetActive(true);
    }

    private void StashButton()
    {
        Object.SetActive(false);
        Manager.StashDrugs();
    }

    private void OtherPickEvent()
    {
        // In a level with no case the press does nothing, and the point stays.
        switch (LevelNumber)
        {
            case 5:
                FinishTask(1);
                MoveOn(nextTarget);
                Hud.MessageBox("Search For Cell No. 204A\nHint: A refers to Cell Block A");
                break;
            case 6 or 9 or 12:
                Object.SetActive(false);
                Object.Require<SystemProperties>().Open();
                break;
            case 8:
                FinishTask(2);
                Hud.mainPanel.SetActive(false);
                MoveOn(nextTarget);
                break;
        }
    }

    private void MoveOn(SceneObject? next)
    {
        // Disabling the point also withdraws its button, through OnDisabled.
        Object.SetActive(false);
        LeadTo(next);
        Announce(message);
    }
}

namespace Yardbird.Game.Objectives;

/// <summary>Something that changes when one of the level's locks is opened.</summary>
public sealed class LockObjectType : MissionComponent
{
    /// <summary>Its behaviours are switched on, whatever state the lock reports.</summary>
    public bool hasDoorAnimator;

    /// <summary>The view of the security camera on or below this object follows that state.</summary>
    public bool hasMeshRenderer;
    public bool giveBasicControls;
    public bool showTip;
    public int lockIndex;
    public int levelToUseIn;
    public Component[] objectsToHandle = [];

    public void OpenObject(int index, bool state, int levelNo)
    {
        if (index != lockIndex || levelNo != levelToUseIn)
            return;
        if (showTip)
            Manager.ShowCurrentTip();
        if (giveBasicControls)
            Hud.ChangeBtnState(ControlGroups.BasicControls, true);
        if (hasMeshRenderer)
            foreach (var view in Object.GetInChildren<CameraDetector>()?.view ?? [])
                view.Enabled = state;
        foreach (var behaviour in objectsToHandle)
            behaviour.Enabled = hasDoorAnimator || state;
    }

    protected override void OnStarted() => GameManager.Instance?.unlockObject += OpenObject;

    protected override void OnDisabled() => GameManager.Instance?.unlockObject -= OpenObject;
}

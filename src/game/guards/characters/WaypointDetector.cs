namespace Yardbird.Game.Guards;

/// <summary>
/// A point of a stake-out: one where the watched guard pauses or meets his man, or the spot for the photo.
/// </summary>
public sealed class WaypointDetector : MissionComponent, ITriggerListener
{
    public Type type;

    /// <summary>The guard's walk ends here.</summary>
    public bool finalTarget;

    /// <summary>The guard who is watched; any other may walk through.</summary>
    public Enemy_Behaviour eB = null!;

    /// <summary>The inmate whom he meets.</summary>
    public SceneObject target = null!;
    public SceneObject photoSpot = null!;

    /// <summary>The view through the lens.</summary>
    public SceneObject camera = null!;

    private bool isFinal;

    public enum Type
    {
        EnemyPoint,
        PlayerPoint,
    }

    /// <summary>The shutter has been pressed, and <see cref="CameraFunction"/> is to follow its flash.</summary>
    public event Action? ShutterPressed;

    public void CameraButton()
    {
        Hud.cameraButton.SetActive(false);
        ShutterPressed?.Invoke();
    }

    /// <summary>The photo is taken.</summary>
    public void CameraFunction()
    {
        Unmark(target);
        camera.SetActive(false);
        Hud.mainPanel.SetActive(true);
        LeadTo(Record.levelCompleteTrigger);
        Announce("Take The Evidence back to the locksmith");
        FinishTask(1);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (type == Type.PlayerPoint && other.Object.Tag == Tags.Player)
            RaiseCamera();
        else if (type == Type.EnemyPoint && other.Object == eB.Object)
            HaltGuard();
    }

    protected override void OnFrame()
    {
        if (isFinal && eB.Exists())
            FaceEachOther(eB.Object, target);
    }

    private void HaltGuard()
    {
        Object.Require<Collider>().Enabled = false;
        if (!finalTarget)
        {
            Run(eB.waitForFinalTarget());
            return;
        }
        isFinal = true;
        eB.Enemy_Anim.Set(GuardParameters.Walk, false);
        Unmark(eB.Object);
        LeadTo(photoSpot);
        target.GetInChildren<Animator>()!.Set(PersonParameters.State, (int)Prisoner_State.State.Talking);
    }

    private void RaiseCamera()
    {
        Object.Require<Collider>().Enabled = false;
        Unmark(Object);
        Record.startingTarget = null;
        camera.SetActive(true);
        Hud.mainPanel.SetActive(false);
        Hud.cameraButton.SetActive(true);
    }
}

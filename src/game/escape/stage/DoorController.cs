namespace Yardbird.Game.Escape;

/// <summary>A door of the stage that guards walk round once it has swung open.</summary>
public sealed class DoorController : Component
{
    private const float LooksEvery = 1;
    private const float StillFor = 0.25f;

    public NavigationObstacle? DoorObstacle;

    /// <summary>The opening animation's last moment.</summary>
    public void Door_NavMeshObstacle()
    {
        if (DoorObstacle is not { } obstacle)
            return;
        (obstacle.Carving, obstacle.CarveOnlyStationary, obstacle.TimeToStationary) = (true, true, StillFor);
    }

    protected override void OnStarted()
    {
        DoorObstacle = Object.GetInChildren<NavigationObstacle>();
        Run(WaitForTheController());
    }

    private IEnumerable<Wait> WaitForTheController()
    {
        while (Game_Controller.Instance is null)
            yield return Wait.Seconds(LooksEvery);
    }
}

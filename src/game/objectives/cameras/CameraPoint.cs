/*
 * Swaps the desk for the camera monitor, then closes the monitor once the find is marked and leads
 * the player on. MarkButton acts in levels 7 and 11, the two in which SecurityCameraManager leaves
 * its mark button unwired.
 */
namespace Yardbird.Game.Objectives;

/// <summary>
/// The desk at which the player opens the camera monitor, once. It answers the monitor's mark button.
/// </summary>
public sealed class CameraPoint : ButtonPoint
{
    internal const int CabinetLevel = 7;
    internal const int WardenLevel = 11;

    /// <summary>The monitor.</summary>
    public SceneObject cameraObj = null!;

    public void CameraStart()
    {
        // The Warden is shown before the monitor opens, but his destination icon waits until
        // MarkButton has closed it.
        if (LevelNumber == WardenLevel)
            Record.warden?.SetActive(true);
        Object.SetActive(false);
        cameraObj.SetActive(true);
    }

    public void MarkButton()
    {
        switch (LevelNumber)
        {
            case CabinetLevel:
                FinishTask(2);
                CloseMonitor("Go back and report the location to your contact", Record.levelCompleteTrigger);
                break;
            case WardenLevel:
                CloseMonitor("Take down the Warden, and retrive the schedule", Record.warden);
                Record.warden?.Get<DestinationIconScript>()?.Enabled = true;
                break;
        }
    }

    private void CloseMonitor(string objective, SceneObject? next)
    {
        Announce(objective);
        cameraObj.SetActive(false);
        LeadTo(next);
    }
}

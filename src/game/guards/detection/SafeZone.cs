namespace Yardbird.Game.Guards;

/// <summary>A hiding place, in which cameras and guards' detectors overlook the player.</summary>
public sealed class SafeZone : PlayerTrigger
{
    private bool holdsPlayer;

    protected override void OnPlayerEnter(SceneObject player) => OnPlayerStay();

    protected override void OnPlayerStay() => Manager.inSafeZone = holdsPlayer = true;

    protected override void OnPlayerExit() => Manager.inSafeZone = holdsPlayer = false;

    // A volume that is hidden reports no exit, and would leave the player safe everywhere.
    protected override void OnDisabled()
    {
        if (holdsPlayer && GameManager.Instance is not null)
            OnPlayerExit();
    }
}

namespace Yardbird.Game.Guards;

/// <summary>
/// A hiding place, in which cameras and guards' detectors overlook the player. The one that an escort carries round him
/// also lets the player brush past other guards as the escort's prisoner.
/// </summary>
public sealed class SafeZone : PlayerTrigger
{
    private bool holdsPlayer;

    private bool IsEscortsRing => Object.GetInParents<EscortGuard>() is not null;

    protected override void OnPlayerEnter(SceneObject player) => OnPlayerStay();

    protected override void OnPlayerStay() => Hold(true);

    protected override void OnPlayerExit() => Hold(false);

    // A volume that is hidden reports no exit, and would leave the player safe everywhere.
    protected override void OnDisabled()
    {
        if (holdsPlayer && GameManager.Instance is not null)
            OnPlayerExit();
    }

    private void Hold(bool holds)
    {
        Manager.inSafeZone = holdsPlayer = holds;
        if (IsEscortsRing)
            Manager.isUnderEscort = holds;
    }
}

namespace Yardbird.Game.Guards;

internal static class Alarms
{
    /// <summary>
    /// Sets a guard on the player, even one who was only playing a part, and the guards around him too.
    /// </summary>
    public static void RaiseAlarm(this Enemy_Behaviour guard)
    {
        guard.Enabled = true;
        guard.Alert();
        guard.AlertOtherEnemies();
    }
}

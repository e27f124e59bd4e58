namespace Yardbird.Game.Guards;

/// <summary>Adds its sniper to the level's enemies, once, when the mission calls the roll.</summary>
public sealed class RegisterLaserShooters : MissionComponent
{
    protected override void OnStarted() => Manager.registerLaserShooter += Register;

    private void Register()
    {
        Manager.registerLaserShooter -= Register;
        Hud.SetRemainingEnemyText(Manager.killedEnemies, ++Manager.totalEnemies);
    }
}

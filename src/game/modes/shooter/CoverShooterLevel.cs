using Yardbird.Game.Modes.Soldiers;

namespace Yardbird.Game.Modes;

/// <summary>
/// One level of the cover shooter, over the mission's own controller: it wakes each wave of soldiers as the player
/// sets out for its cover point, counts them down on the screen, and is won once the path is run and nobody stands.
/// </summary>
public sealed class CoverShooterLevel : Component
{
    /// <summary>The victory is watched for a moment before the result screen comes.</summary>
    private const float WinDelay = 2.5f;

    public List<Wave> waves = [];

    /// <summary>Added to the cover shooter's purse when the level is won.</summary>
    public int cashReward;
    public STREXUIController? panel;

    private int woken;
    private int killed;
    private int total;

    public int Killed => killed;

    /// <summary>The soldiers still on their feet, awake or not.</summary>
    public IEnumerable<AIController> Standing =>
        waves.SelectMany(wave => wave.soldiers).Where(soldier => soldier.Exists() && !soldier.life.isDead);

    public override int Order => RunOrder.Late;

    private static GameManager Game => GameManager.Current;

    protected override void OnStarted()
    {
        waves = [.. waves.OrderBy(wave => wave.point)];
        foreach (var wave in waves)
        foreach (var soldier in wave.soldiers)
        {
            soldier.Died += _ => CountDown();
            soldier.SetOff += moving => SendOn(wave, moving);
            total++;
        }
        Game.uiManager.SetRemainingEnemyText(killed, total);
    }

    protected override void OnFrame()
    {
        if (!Game.isGameStarted || Game.HasEnded || StrexGameController.Instance is not { } shooter)
            return;
        var path = shooter.inputControl;
        while (woken < waves.Count && waves[woken].point <= path.CurrentPoint)
            Wake(waves[woken++]);
        if (path.IsPathComplete && killed >= total)
            Win();
    }

    private void CountDown()
    {
        killed++;
        Game.uiManager.SetRemainingEnemyText(killed, total);
    }

    private static void Wake(Wave wave)
    {
        for (var i = 0; i < wave.soldiers.Count; i++)
        {
            var soldier = wave.soldiers[i];
            soldier.Object.SetActive(true);
            if (wave.spots.Count > 0)
                soldier.Agent?.SetDestination(wave.spots[i % wave.spots.Count]);
        }
    }

    /// <summary>A soldier who has emptied his magazines runs to another spot of his wave.</summary>
    private void SendOn(Wave wave, AIController soldier)
    {
        if (wave.spots.Count < 2 || soldier.Agent is not { } agent)
            return;
        var nearest = wave.spots.MinBy(spot => spot.DistanceTo(soldier.Object.Position));
        agent.SetDestination(App.Random.Pick(wave.spots.Where(spot => spot != nearest).ToList()));
    }

    private void Win()
    {
        Enabled = false;
        panel?.SetTotalCash(cashReward);
        Game.LevelComplete(WinDelay);
    }

    /// <summary>Soldiers who wake as the player sets out for one cover point, and the spots they run between.</summary>
    public sealed class Wave
    {
        public int point;
        public List<AIController> soldiers = [];
        public List<Vector3> spots = [];
    }
}

namespace Yardbird.Game.Modes;

/// <summary>
/// A flash-bang from the player's hand: the screen whites out for a moment, and the enemies near him who can see it
/// stand dazed for a few seconds before they come on again.
/// </summary>
public sealed class FlashBang : Component
{
    public const int FlashBangIndex = 2;

    /// <summary>Enemies within this of the player, with nothing in between, are dazed.</summary>
    public float radius = 14;
    public float dazedSeconds = 4;
    public AudioClip? bang;

    private static GameControllerNew? Game => GameControllerNew.instance;

    public void Throw()
    {
        if (Game is not { flashCount: > 0, HasEnded: false } game)
            return;
        game.selectBomb(FlashBangIndex);
        game.flashCount--;
        game.showFlashEffect();
        App.Audio.PlayAt(bang, Object.Position);
        foreach (var enemy in App.World.All<Enemy_Behaviour>().ToList())
            if (!enemy.Death_Chk && enemy.Enabled && CanSee(enemy))
                Run(Daze(enemy));
    }

    private bool CanSee(Enemy_Behaviour enemy)
    {
        var eyes = Vector3.Up * 1.5f;
        return enemy.Object.DistanceTo(Object) < radius
            && !App.Physics.Linecast(Object.Position + eyes, enemy.Object.Position + eyes, out _, Layers.Structure);
    }

    private IEnumerable<Wait> Daze(Enemy_Behaviour enemy)
    {
        enemy.StopAllRoutines();
        enemy.Enabled = false;
        enemy.EnemyNav.Enabled = false;
        yield return Wait.Seconds(dazedSeconds);
        if (!enemy.Exists() || enemy.Death_Chk)
            yield break;
        enemy.Enabled = enemy.EnemyNav.Enabled = true;
        enemy.Alert();
    }
}

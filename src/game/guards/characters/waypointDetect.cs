namespace Yardbird.Game.Guards;

/// <summary>An end of an escort's walk. The story moves on when he gets there.</summary>
public sealed class waypointDetect : MissionComponent, ITriggerListener
{
    private const float FadeSeconds = 2;

    public bool isFinal;

    /// <summary>The guard who is waited for; any other may walk through.</summary>
    public EscortGuard escort = null!;

    /// <summary>Where the two stand for the bribe, in the level that ends with one.</summary>
    public SceneObject? nextPlayerPos;
    public SceneObject? nextGuardPos;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object != escort.Object || escort.Destination != Object)
            return;
        escort.Halt();
        Object.Require<Collider>().Enabled = false;
        if (!isFinal)
            HandOverTo(Record.warden);
        else if (LevelNumber == 13)
            Run(CutToBribe());
        else
        {
            HandOverTo(Record.levelCompleteTrigger);
            Hud.SetLevelDetails("Report back to the friendly inmate", false);
        }
    }

    private static void HandOverTo(SceneObject? next)
    {
        LeadTo(next);
        Record.nextGuard?.SetActive(false);
    }

    private IEnumerable<Wait> CutToBribe()
    {
        var guard = escort.Object;
        Record.startingTarget = null;
        Unmark(guard);
        guard.Require<NavigationAgent>().IsStopped = true;
        Manager.fader.SetActive(true);
        Record.cinematicCamera?.SetActive(true);
        Hud.mainPanel.SetActive(false);
        yield return Wait.Seconds(FadeSeconds);
        MovePlayerTo(nextPlayerPos!);
        guard.Require<NavigationAgent>().Warp(nextGuardPos!.Position);
        guard.Rotation = nextGuardPos.Rotation;
        yield return Wait.Seconds(FadeSeconds);
        Manager.fader.SetActive(false);
        guard.GetInChildren<EnemyDetect>()!.AskForBribe("Use the cigarettes received from the previous level to bribe");
    }
}

namespace Yardbird.Content.Stages;

/// <summary>
/// The loading yard at dusk. The wing's windows look down on the dock, so the open ground before them is watched until
/// every guard is down; the key to the yard gate hangs in the cab of the green truck.
/// </summary>
internal sealed class LoadingBay() : EscapeStage(1, 4, TimeOfDay.Dusk)
{
    /// <summary>The key lies in view of a window: it can be taken only once every guard is down.</summary>
    private const float KeyWatchedFor = 1.5f;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Loading bay", minutes: 3.5f);
        stage.Hint("The blue ground under the windows is safe only once every guard is down.");
        stage.Hint("Take the walking guard at the end of his round, then the one before the cabs.", cost: 2);
        stage.Lesson("Blue ground is watched through a window until every guard is down. The key wins the stage.");
        stage.StartAt(LoadingYard.NorthWestCorner);
        stage.Shut(SitePlan.LoadingBay, SitePlan.WestWingToLoadingYard, SitePlan.AdminWestDoor);
        stage.Patrol(
            "Knife",
            LoadingYard.Centre.Moved(ahead: 5, right: -6),
            LoadingYard.Centre.Moved(ahead: 5, right: 6)
        );
        stage.Post(LoadingYard.BeforeTheCabs.Facing(Side.East));
        stage.Window(LoadingYard.OnDock.Moved(ahead: -3), radius: 2.2f);
        stage.Window(LoadingYard.WingDoor.Moved(ahead: -2), radius: 2);
        stage.Cover(LoadingYard.BehindPallets);
        stage.Window(LoadingYard.GreenTruck.Moved(ahead: -1.2f), radius: KeyWatchedFor);
        stage.Key(LoadingYard.GreenTruck.Moved(ahead: -1.2f));
    }
}

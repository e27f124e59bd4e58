namespace Yardbird.Content.Stages;

/// <summary>
/// The loading yard at dusk, with the sniper on the west edge of the admin roof. The driver before the cabs is
/// the target; the dock's windows watch the ground below them.
/// </summary>
internal sealed class CabDriver() : EscapeStage(2, 9, TimeOfDay.Dusk)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Cab driver", minutes: 3);
        stage.Task("Reach the pallets: the sniper will take the driver in the yard. Then get to the marker.");
        stage.StartAt(LoadingYard.NorthWestCorner);
        stage.Shut(SitePlan.LoadingBay, SitePlan.WestWingToLoadingYard, SitePlan.AdminWestDoor);
        stage.MainGuard(LoadingYard.Centre.Moved(ahead: -3).Facing(Side.East), "Pistol");
        stage.Patrol(
            "Knife",
            LoadingYard.Centre.Moved(ahead: 5, right: -6),
            LoadingYard.Centre.Moved(ahead: 5, right: 6)
        );
        stage.Window(LoadingYard.OnDock.Moved(ahead: -3), radius: 2.2f);
        stage.HandOver(LoadingYard.BehindPallets, perch: AdminRoof.LoadingYardSniper);
        stage.LevelClear(LoadingYard.GreenTruck.Moved(ahead: -1.2f));
    }
}

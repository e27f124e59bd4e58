/*
 * Lays out day mission 2 around one guard's round. Build writes the story itself: a stake-out with
 * the photograph's place and the guard's stops, then the report to the locksmith and a tip. Bound
 * keeps the surroundings shut, while PostGuards and Populate fill the rooms that the round passes
 * through. The meeting place is shared by the end of the round and the photographer's facing, so
 * the two stay in line.
 */
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// A guard's round on a working morning: out of the laundry, down the west passage and into the loading yard, where he
/// meets his man among the trucks. The player keeps up with him unseen, photographs the deal, and brings it back.
/// </summary>
internal sealed class TheLocksmith() : Mission(2, TimeOfDay.Day)
{
    private static readonly Place Locksmith = Laundry.AtWashers.Moved(-0.9f).Facing(Side.East);
    private static readonly Place Meeting = LoadingYard.BeforeTheCabs.Moved(0.4f, -0.6f);
    /// <summary>
    /// Static fields are set in the order written, and this one faces Meeting, so it must stay
    /// below it. Placed above, it would read Meeting before it had a value.
    /// </summary>
    private static readonly Place PhotoSpot = LoadingYard.BetweenTrucks.Moved(3).Facing(Meeting);

    public override Briefing Briefing { get; } =
        new(
            "The locksmith's price",
            "The locksmith wants proof that a guard takes bribes. Follow him, and photograph the deal.",
            Minutes: 5,
            Cash: 300,
            Xp: 75
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(Laundry.WestEnd);
        Bound(level);
        // The first place is where the photograph is taken and is no part of the round. The eight
        // after it are the guard's stops in order: out of the laundry, through the workshop and
        // its bay, and past the blue truck to Meeting.
        level.StakeOut(
            PhotoSpot,
            Laundry.AtFoldingTable.Moved(0, 1.5f),
            Laundry.EastEnd,
            WestPassage.OutsideLaundry.Moved(right: -1),
            Workshop.AtLathe.Moved(-1),
            Workshop.InLoadingBay,
            LoadingYard.BayDoor.Moved(3),
            LoadingYard.BlueTruck.Moved(1, 2.6f),
            Meeting
        );
        level.ReportTo(Locksmith);
        // The tip depends on PostGuards, whose camera is aimed near Laundry.EastEnd, and on Bound,
        // which leaves the workshop's doors alone. Change either and the tip misleads the player.
        level.Tips("Keep out of his red ring. A camera watches the laundry door: the workshop is another way out.");
        PostGuards(level);
        Populate(level);
    }

    private static void Bound(MissionBuilder level)
    {
        level.Shut(Kitchen.LaundryDoor, WestPassage.Gate);
        level.Shut(Alleys.WestSouthGate, Passages.WestOuterGate, Forecourt.WestGate, SitePlan.AdminWestDoor);
    }

    private static void PostGuards(MissionBuilder level)
    {
        level.SecurityCamera(
            Laundry.CameraMount,
            Laundry.AtDryers.Moved(-0.5f),
            Laundry.EastEnd.Moved(0, -1.5f),
            4,
            1.3f
        );
        level.Patrol(WestPassage.GatePost.Moved(-2.2f, 0.6f), WestPassage.SouthEnd.Moved(1));
        // The other way out has its price: this guard faces the middle of the workshop, with one
        // hiding place behind the workbench to answer him.
        level.Post(Workshop.AtDrill.Facing(Workshop.Middle));
        level.Cover(Workshop.BehindWorkbench);
        level.Patrol(
            LoadingYard.BehindPallets.Moved(-1),
            LoadingYard.WhiteTruck.Moved(-2.5f),
            LoadingYard.GreenTruck.Moved(-2.5f)
        );
        level.Cover(LoadingYard.BehindPallets);
    }

    private static void Populate(MissionBuilder level)
    {
        // The washers are left free of bystanders because the locksmith stands 0.9 from them.
        level.Inmate(Laundry.AtDryers, Pastime.IdleNew);
        level.Inmate(Laundry.AtLinenShelves, Pastime.Idle);
        level.Inmate(Workshop.AtWorkbench, Pastime.IdleNew);
        level.Inmates(LoadingYard.OnDock.Moved(-1), radius: 1.5f, count: 2);
    }
}

/*
 * Lays out dusk mission 18, in which the player tails a man instead of fetching something. Build
 * sets the start, shuts the doors off the route, writes the story, and then places guards and
 * inmates along the same ground. The story makes the contact first and the marked man second, then
 * links the two, so that Stoker can point him out. The man's route is a fixed list of places, and
 * the guards' beats are laid around it.
 */
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

/// <summary>
/// Down the west wing's passage to a contact who will point a man out in the laundry. The man then walks on down the
/// passage and out among the trucks of the loading yard, to a corner behind the containers where he waits for
/// somebody: the player, if he has kept his distance all the way.
/// </summary>
internal sealed class LastWash() : Mission(18, TimeOfDay.Dusk)
{
    private static readonly Place Stoker = WestPassage.OutsideCanteen.Moved(ahead: 0.8f).Facing(Side.West);
    private static readonly Place MarkedMan = Laundry.AtDryers.Facing(Side.West);

    public override Briefing Briefing { get; } =
        new(
            "Last wash",
            "Stoker is waiting in the west wing's passage. He has a name for you, and a knife.",
            Minutes: 6,
            Cash: 750,
            Xp: 200
        );

    protected override void Build(MissionBuilder level)
    {
        level.StartAt(WestPassage.NorthEnd);
        Bound(level);
        TellTheStory(level);
        PostGuards(level);
        Populate(level);
    }

    /// <summary>
    /// LoadingYard.WingDoor is left off these lists because the marked man walks out that way. A
    /// door put here must not lie on his route.
    /// </summary>
    private static void Bound(MissionBuilder level)
    {
        level.Shut(SitePlan.CorridorToWestWing, Canteen.NorthDoor, Canteen.SouthDoor, Pantry.Door);
        level.Shut(Workshop.Door, Workshop.WestLaundryDoor, Workshop.EastLaundryDoor, Kitchen.LaundryDoor);
        level.Shut(SitePlan.WestWingToCourtyard, SitePlan.LoadingBay, SitePlan.AdminWestDoor);
        level.Shut(Alleys.WestSouthGate, Forecourt.WestGate);
    }

    private static void TellTheStory(MissionBuilder level)
    {
        // The inner call makes the contact and Hailed takes it over. What Hailed returns is kept,
        // because PointOut needs it below.
        var contact = level.Hailed(
            level.Contact(
                Stoker,
                "Stoker",
                "There's a man in the laundry who sold out my brother. I'll go and say hello to him.",
                Line.You("And then?"),
                "Then he'll take a walk, like he does at this hour. Follow him. Not too close: he knows every face."
            )
        );
        // He starts at MarkedMan and takes these seven places in the order written, each leading
        // on from the one before. Stoker's warning not to come too close goes with the radius of
        // 4, so keep the two in step.
        var marked = level.ShadowedVictim(
            MarkedMan,
            [
                Laundry.EastEnd.Moved(ahead: 1),
                WestPassage.OutsideLaundry.Moved(right: 0.6f),
                WestPassage.SouthEnd,
                LoadingYard.WingDoor.Moved(ahead: 2.5f),
                LoadingYard.Centre,
                LoadingYard.BeforeTheCabs.Moved(ahead: 4),
                LoadingYard.BehindContainers,
            ],
            radius: 4,
            graceSeconds: 3
        );
        // This comes last because it needs both the contact and the marked man's object.
        level.PointOut(contact, marked.Object);
    }

    private static void PostGuards(MissionBuilder level)
    {
        // The beat begins 1.4 to the side of the man's own stop outside the laundry (2 against
        // 0.6) and ends at the same SouthEnd, so the player meets this guard while tailing.
        level.Patrol(WestPassage.OutsideLaundry.Moved(right: 2), WestPassage.SouthEnd);
        level.Cover(WestPassage.BehindCartons);

        level.Patrol(Laundry.WestEnd, Laundry.AtFoldingTable.Moved(ahead: 2));
        level.Cover(Laundry.BehindSheets);

        level.Patrol(LoadingYard.GatePost, LoadingYard.NorthEastCorner.Moved(2));
        level.Patrol(LoadingYard.AtForklift, LoadingYard.BetweenTrucks, LoadingYard.BehindPallets.Moved(-1.5f));
        // The light's two ends are measured from Centre, which is also a stop on the man's route.
        // They lie about 17 apart, and the point halfway between them is (-1, 1) from Centre.
        level.Searchlight(
            Watchtowers.SouthWestSearchlight,
            LoadingYard.Centre.Moved(-6, -6),
            LoadingYard.Centre.Moved(4, 8),
            seconds: 7
        );
        level.Cover(LoadingYard.BehindPallets);
    }

    /// <summary>
    /// Bystanders only: Stoker and the marked man are placed by TellTheStory, and adding them here
    /// would double them.
    /// </summary>
    private static void Populate(MissionBuilder level)
    {
        level.Inmate(Laundry.AtWashers, Pastime.IdleNew);
        level.Inmate(Laundry.AtLinenShelves);
        level.Inmate(Laundry.WestEnd.Moved(ahead: 2, right: 1.5f), Pastime.Talking);
        level.Inmate(LoadingYard.OnDock, Pastime.IdleNew);
    }
}

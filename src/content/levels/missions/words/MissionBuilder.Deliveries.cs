using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;

namespace Yardbird.Content.Missions;

// Deliveries to search, offices to get into, and the places where the search for them begins and ends.
public sealed partial class MissionBuilder
{
    private const float DoorstepRadius = 1.4f;

    /// <summary>
    /// Trucks to search, of which one holds the items. The search starts at <paramref name="noticedAt"/>, which the
    /// contact sends the player to and which the level calls its <c>safeSpace</c>; the search is
    /// its <c>itemProcure</c>.
    /// </summary>
    public SearchManager TruckSearch(Place noticedAt, Place holdsItems, params Place[] empty)
    {
        var notice = Spot("Loading bay", noticedAt, Icons.Search);
        notice.Add(new NextDetect());
        Record.safeSpace = notice;
        var search = Search(holdsItems, empty);
        Record.itemProcure = search.Object;
        return search;
    }

    /// <summary>
    /// An office with an access card inside, for the keypad written next. Stepping onto its doorstep brings the card
    /// out and makes it the objective, and then the lock's; it counts as a checkpoint, after which a resumed run starts
    /// there, card first. The doorstep is on the minimap all along, as a way to win that the player may take instead of
    /// the main one.
    /// </summary>
    public SceneObject OfficeWithCard(Place doorstep, Place card)
    {
        var taken = AccessCard(card);
        taken.SetActive(false);
        taken.Add(new Sequel(taken, ""));
        // The card brings out the lock point, which then leads, whatever else is still marked.
        LockPoint.Add(new Sequel(LockPoint, ""));

        var step = Point("Office doorstep", doorstep);
        step.Layer = Layers.Zone;
        step.Add(new SphereCollider { Radius = DoorstepRadius, IsTrigger = true });
        step.Add(new SphereStop { card = taken });
        step.Add(new CheckPointSystem());
        step.Add(new MinimapIcon { Sprite = Icons.Key, Colour = Palette.Muted });
        GroundPools.Show(step, DoorstepRadius, Palette.Muted, fill: 0.1f);
        Checkpoint(doorstep);
        return taken;
    }

    /// <summary>
    /// Where the player is sent back to after a timed search, which the level calls its <c>friend</c>. Getting there
    /// brings out the lock written next, whose turn it then is.
    /// </summary>
    public SceneObject Rendezvous(Place place)
    {
        var spot = Spot("Rendezvous", place, Icons.Flag);
        spot.Add(new SphereStop());
        return Record.friend = spot;
    }

    /// <summary>A parcel to collect. Taking it sends the player on to the drop of <see cref="ParcelDrop"/>.</summary>
    public SceneObject Parcel(Place place)
    {
        var parcel = Markers.ShowPickup(Zone("Parcel", place, ReachRadius), LootProps.Package);
        parcel.Layer = Layers.File;
        return InTurn(Mark(parcel, Icons.Gift));
    }

    /// <summary>
    /// Where the parcel goes: past a checkpoint to the one guard who is in on it, who waits, off duty, at his post.
    /// Every other guard on the way is on duty.
    /// </summary>
    public Enemy_Behaviour ParcelDrop(Place checkpoint, Place receiver)
    {
        var drop = Spot("Checkpoint", checkpoint, Icons.Flag);
        drop.Tag = Tags.NextPoint;
        Game.level17Point = drop;
        var guard = GuardRig.Contact(Root, receiver, Looks.OldGuard);
        Exit(receiver.Moved(ahead: ChatDistance));
        return guard;
    }
}

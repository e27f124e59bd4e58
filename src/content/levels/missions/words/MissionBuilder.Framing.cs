namespace Yardbird.Content.Missions;

// Planting goods on an inmate, and waiting for him to be out of the way first.
public sealed partial class MissionBuilder
{
    private const float SetOffRadius = 1.2f;

    /// <summary>
    /// Where the goods that a <see cref="Supplier"/> hands over are planted. It is the level's <c>friend</c>, which the
    /// hand-over shows, and planting is a checkpoint.
    /// </summary>
    public LockpickScript Stash(Place place, Place resumeAt)
    {
        var point = Interaction(place, "Stash drugs", Icons.Hand);
        point.Object.Add(Checkpoint(resumeAt));
        Record.friend = point.Object;
        return point;
    }

    /// <summary>
    /// Puts a wait before the level's <c>friend</c>: the player goes to a place, a cut-away seen from
    /// <paramref name="seenFrom"/> shows <paramref name="leaver"/> go, and then the friend is shown. The wait takes
    /// its place, and its checkpoint; a run resumed from that finds the leaver already gone.
    /// </summary>
    public void WaitFor(DestinationPoint leaver, Place place, Vector3 seenFrom, string caption)
    {
        var then = Record.friend!;
        var wait = Spot("Wait", place, Icons.Clock);
        wait.Tag = Tags.WaitingPoint;
        wait.SetParent(leaver.Object);
        wait.Add(new CheckpointItem { checkpointIndex = then.Require<CheckpointItem>().checkpointIndex });
        (Record.friend, Record.itemProcure) = (wait, then);

        var cut = CutAway(place, seenFrom, leaver.Object.Position, caption);
        cut.Object.SetActive(false);
        Record.cinematicCamera = cut.Object;
        var setOff = SetOff(place, SetOffRadius, leaver);
        setOff.Object.SetParent(cut.Object);
        Point("Resume placer", place)
            .Add(
                new CheckpointScript
                {
                    triggerBox = setOff.Object,
                    prisoners = [leaver.Object],
                    checkpointPos = [leaver.targetpoint],
                }
            );
    }
}

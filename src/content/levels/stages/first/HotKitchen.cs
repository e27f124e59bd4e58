namespace Yardbird.Content.Stages;

/// <summary>
/// The kitchen before breakfast: a laser grid guards the back door, its switch box behind the ranges, and three guards
/// keep the worktops, the sink and the fridge. The key hangs by the back door.
/// </summary>
internal sealed class HotKitchen() : EscapeStage(1, 16)
{
    /// <summary>The key lies in view of a window: it can be taken only once every guard is down.</summary>
    private const float KeyWatchedFor = 0.9f;

    internal override void Build(StageBuilder stage)
    {
        stage.Name("Hot kitchen", minutes: 3.5f);
        stage.Hint("The lasers' switch box is behind the ranges.");
        stage.Hint("Take the guard at the fridge last: he has no weapon.", cost: 2);
        stage.StartAt(Kitchen.EastEnd);
        stage.Shut(SitePlan.KitchenBackDoor);
        var grid = Kitchen.ByBackDoor.Moved(ahead: 1.5f);
        stage.Lasers(grid.Moved(right: -1.5f), grid.Moved(right: 2.5f), Kitchen.BehindRanges);
        stage.Post(Kitchen.AtWorktop.Facing(Side.North), "Knife");
        stage.Post(Kitchen.AtSink, "Knife");
        stage.Post(Kitchen.AtFridge, "Unarmed");
        stage.Window(Kitchen.ByBackDoor, radius: KeyWatchedFor);
        stage.Key(Kitchen.ByBackDoor);
    }
}

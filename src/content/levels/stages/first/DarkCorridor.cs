namespace Yardbird.Content.Stages;

/// <summary>
/// The east corridor with its lamps out. A laser grid crosses it, seen only through the goggles, which also light the
/// arrow to its switch box; the key lies beyond.
/// </summary>
internal sealed class DarkCorridor() : EscapeStage(1, 5, TimeOfDay.Night)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Dark corridor", minutes: 3);
        stage.Hint("Put the goggles on with N: the arrow leads to the switch box by Block B.");
        stage.Hint("Cut the wire that the hack marks; three wrong cuts sound the alarm.", cost: 2);
        stage.Lesson("Lasers show only through the goggles (N). Their switch box opens the wire-cut hack.");
        stage.StartAt(Corridor.Middle.Moved(right: 6).Facing(Side.East));
        stage.Shut(
            SitePlan.CorridorToCourtyard,
            SitePlan.CorridorToEastWing,
            SitePlan.CorridorToGym,
            SitePlan.CorridorEastExit,
            Corridor.EastGate,
            Corridor.FarEastGate
        );
        stage.OpenAtStart(Corridor.EastGate);
        var grid = Corridor.East.Moved(ahead: -3);
        stage.Lasers(
            grid.Moved(right: -1.9f),
            grid.Moved(right: 1.9f),
            Corridor.OutsideBlockB.Moved(ahead: 1.5f, right: 1.2f)
        );
        stage.Arrow(Corridor.OutsideBlockB.Moved(ahead: 0.5f, right: 1.2f));
        stage.Post(Corridor.EastJunction.Facing(Side.East));
        stage.Key(Corridor.EastJunction.Moved(ahead: -1.5f));
    }
}

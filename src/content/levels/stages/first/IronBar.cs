namespace Yardbird.Content.Stages;

/// <summary>
/// The library. The first guard down drops his iron bar; with it the player strikes harder, and the weapon button
/// changes between fists and bar. Four guards among the stacks.
/// </summary>
internal sealed class IronBar() : EscapeStage(1, 9)
{
    internal override void Build(StageBuilder stage)
    {
        stage.Name("Iron bar", minutes: 3);
        stage.Hint("Take down the guard at the reading table first, and walk over his bar.");
        stage.Hint("Q changes to the bar; the guard behind the stacks faces south.", cost: 2);
        stage.Lesson("A fallen guard leaves his weapon. Walk over it, then change weapons with Q.");
        stage.StartAt(Library.SouthWestCorner);
        stage.Shut(Library.NorthDoor, Library.SouthDoor, Library.InfirmaryDoor);
        stage.Post(Library.AtReadingTable.Facing(Side.North), "Knife");
        stage.Post(Library.AtDesk.Facing(Side.North), "Knife");
        stage.Patrol("Unarmed", Library.EastAisle, Library.FarCorner.Moved(ahead: -1));
        stage.Post(Library.BehindStacks.Facing(Side.South), "Knife");
    }
}

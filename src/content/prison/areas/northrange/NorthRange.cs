namespace Yardbird.Content.Prison;

/// <summary>The two cell blocks, the rotunda between them, and the corridor that runs along their front.</summary>
internal static class NorthRange
{
    public static IEnumerable<Action<Site>> Areas =>
        [
            Corridor.Build,
            Rotunda.Build,
            Showers.Build,
            DayRoom.Build,
            BlockA.Build,
            BlockA.Hall.BuildCells,
            BlockB.Build,
            BlockB.Hall.BuildCells,
        ];
}

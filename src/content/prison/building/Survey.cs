namespace Yardbird.Content.Prison;

/// <summary>What the areas have to know of each other, since one's door may open through another's wall.</summary>
internal sealed class Survey
{
    public List<Room> Rooms { get; } = [];
    public List<Doorway> Doorways { get; } = [];
    public List<Bounds> Openings { get; } = [];
    public List<Bounds> Buildings { get; } = [];

    /// <summary>Patches of ground; a later one replaces what lies under it.</summary>
    public List<(Plot Plot, Surface Surface)> Grounds { get; } = [];

    public List<BakedLamp> Lamps { get; } = [];

    /// <summary>Of rooms within rooms, the later.</summary>
    public Room? RoomAt(Vector3 point)
    {
        for (var i = Rooms.Count - 1; i >= 0; i--)
            if (Rooms[i].Contains(point))
                return Rooms[i];
        return null;
    }
}

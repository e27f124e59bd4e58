namespace Yardbird.Content.Prison;

/// <summary>The duty officer's room, with its own way into the armoury.</summary>
public static class DutyOffice
{
    internal static Room Interior { get; } = new("Duty office", new(8, -23, 13, -16), AdminStyles.Office);

    public static Doorway Door { get; } = new(11, -23, Side.South, Leaf.Wood);
    public static Doorway ArmouryDoor { get; } = new(8, -20.3f, Side.East, Leaf.Steel);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, ArmouryDoor);
    }
}

namespace Yardbird.Content.Prison;

/// <summary>The deputy warden's office, which connects with the parole office.</summary>
public static class DeputysOffice
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Deputy's office", new(-13, -23, -7, -16), AdminStyles.Study, Floor);

    public static Doorway Door { get; } = new(-10, -23, Side.South, Leaf.Wood, y: Floor);
    public static Doorway ParoleDoor { get; } = new(-7, -20.3f, Side.East, Leaf.Wood, y: Floor);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, ParoleDoor);
    }
}

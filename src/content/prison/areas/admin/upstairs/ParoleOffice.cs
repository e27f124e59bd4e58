namespace Yardbird.Content.Prison;

/// <summary>A small office with a terminal, between the deputy's and accounts.</summary>
public static class ParoleOffice
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Parole office", new(-7, -23, -1, -16), AdminStyles.Office, Floor);

    public static Doorway Door { get; } = new(-4, -23, Side.South, Leaf.Wood, y: Floor);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door);
    }
}

namespace Yardbird.Content.Prison;

/// <summary>Rifles and riot gear, behind bars.</summary>
public static class Armoury
{
    internal static Room Interior { get; } = new("Armoury", new(2, -23, 8, -16), AdminStyles.Strongroom);

    public static Doorway Door { get; } = new(5.2f, -23, Side.South, Leaf.Bars);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door);
    }
}

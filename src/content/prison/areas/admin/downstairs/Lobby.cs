namespace Yardbird.Content.Prison;

/// <summary>Where visitors come in from the forecourt and are searched.</summary>
public static class Lobby
{
    internal static Room Interior { get; } = new("Lobby", new(-6, -34, 6, -27), AdminStyles.Reception);

    public static Doorway Door { get; } = new(-3.5f, -27, Side.North, Leaf.Wood);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door);
    }
}

namespace Yardbird.Content.Prison;

/// <summary>Where the guards change, eat and sit out their breaks.</summary>
public static class GuardsRoom
{
    internal static Room Interior { get; } = new("Guards' room", new(-18, -34, -6, -27), AdminStyles.Mess);

    public static Doorway Door { get; } = new(-15, -27, Side.North, Leaf.Steel);
    public static Doorway LobbyDoor { get; } = new(-6, -31.5f, Side.East, Leaf.Wood);

    internal static void Build(Site site)
    {
        site.Add(Interior);
        site.Add(Door, LobbyDoor);
    }
}

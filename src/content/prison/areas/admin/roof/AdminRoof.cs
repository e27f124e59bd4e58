namespace Yardbird.Content.Prison;

/// <summary>The administration building's roof: plant and a mast to the west, a helicopter pad to the east.</summary>
public static class AdminRoof
{
    private const float Floor = Administration.Rooftop;

    internal static void Build(Site site) { }
}

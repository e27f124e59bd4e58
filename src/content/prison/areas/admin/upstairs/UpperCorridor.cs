namespace Yardbird.Content.Prison;

/// <summary>The first floor's corridor, from one staircase to the other.</summary>
public static class UpperCorridor
{
    private const float Floor = Administration.Upstairs;

    internal static Room Interior { get; } = new("Upper corridor", new(-18, -27, 18, -23), AdminStyles.Hallway, Floor);

    internal static void Build(Site site)
    {
        site.Add(Interior);
    }
}

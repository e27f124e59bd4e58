namespace Yardbird.Content.Prison;

internal static class Outside
{
    public static IEnumerable<Action<Site>> Areas => [Build];

    private static void Build(Site site)
    {
        site.Ground(SitePlan.Street, Surfaces.Asphalt);
    }
}

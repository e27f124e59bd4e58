namespace Yardbird.Content.Prison;

internal static class Administration
{
    public static IEnumerable<Action<Site>> Areas => [Build];

    private static void Build(Site site)
    {
        site.Building(SitePlan.Admin, 7.6f);
    }
}

namespace Yardbird.Content.Prison;

internal static class Wings
{
    public static IEnumerable<Action<Site>> Areas => [Build];

    private static void Build(Site site)
    {
        site.Building(SitePlan.WestWing, 5.4f);
        site.Building(SitePlan.EastWing, 5.4f);
    }
}

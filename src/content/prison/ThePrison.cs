namespace Yardbird.Content.Prison;

/// <summary>The one place in which every level is set.</summary>
public static class ThePrison
{
    private static readonly Lazy<Blueprint> Shared = new(() =>
        new([
            SitePlan.Build,
            .. Grounds.Areas,
            .. NorthRange.Areas,
            .. Wings.Areas,
            .. Administration.Areas,
            .. Outside.Areas,
        ])
    );

    public static Blueprint Blueprint => Shared.Value;
}

namespace Yardbird.Content.Prison;

/// <summary>The world beyond the wall.</summary>
internal static class Outside
{
    /// <summary>
    /// All of it that can be walked, apart from the depot: the street, its verge and the lane behind the shops.
    /// </summary>
    public static Plot Town { get; } = SitePlan.Street with { South = -89, North = SitePlan.Perimeter.South };

    public static IEnumerable<Action<Site>> Areas =>
        [Street.Build, ShopRow.Build, BackLane.Build, Depot.Build, Warehouse.Build, Countryside.Build];
}

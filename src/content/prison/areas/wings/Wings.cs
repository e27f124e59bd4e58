namespace Yardbird.Content.Prison;

/// <summary>The two low blocks on either side of the courtyard, where the inmates eat, work and train.</summary>
internal static class Wings
{
    /// <summary>The ceiling of the big rooms.</summary>
    public const float HallHeight = 4.9f;

    private const float RoofHeight = 5.4f;

    public static IEnumerable<Action<Site>> Areas =>
        [
            Together(site => site.Building(SitePlan.WestWing, RoofHeight), WestPassage.Build, Canteen.Build),
            Together(Kitchen.Build, Pantry.Build, Laundry.Build, Workshop.Build),
            Together(
                site => site.Building(SitePlan.EastWing, RoofHeight),
                EastPassage.Build,
                Gym.Build,
                BoxingRing.Build
            ),
            Together(LockerRoom.Build, Infirmary.Build, Pharmacy.Build, Library.Build, BoilerRoom.Build),
        ];

    private static Action<Site> Together(params Action<Site>[] rooms) =>
        site => Array.ForEach(rooms, build => build(site));
}

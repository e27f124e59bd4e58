using Yardbird.Content.Prison;

namespace Yardbird.Dev.Check;

/// <summary>
/// With every door open, one must be able to walk from the courtyard to every named place and doorway.
/// </summary>
internal static class PrisonCheck
{
    private const float MostStray = 0.2f;

    public static IEnumerable<string> Faults()
    {
        using var app = new App(
            new AppOptions { Scenes = [new("Check", app => ThePrison.Blueprint.Raise(app, TimeOfDay.Day))] }
        );
        app.Start("Check");
        app.Tick();
        var doorways = ThePrison.Blueprint.Doorways.Select(door =>
            ($"The doorway at {door.Foot}", new Place(door.Foot, 0))
        );
        foreach (var (name, place) in NamedPlaces.All.Concat(doorways))
            if (FaultAt(app, place, from: SitePlan.CorridorToCourtyard.Back) is { } fault)
                yield return $"{name} {fault}";
    }

    /// <summary>What is wrong with a point as somewhere to walk to, if anything.</summary>
    public static string? FaultAt(App app, Vector3 point, Vector3 from) =>
        app.Navigation.NearestPoint(point) is not { } nearest || nearest.DistanceTo(point) > MostStray
            ? $"is off the navigation mesh, at {point}."
        : !app.Navigation.CanReach(from, point) ? $"can't be reached, at {point}."
        : null;
}

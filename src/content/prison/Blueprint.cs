using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Prison;

/// <summary>A floor plan, worked out once and then shared by every level and app that is set there.</summary>
public sealed class Blueprint
{
    private readonly Survey survey = new();
    private readonly Lazy<NavigationMesh> navigation;
    private readonly Lazy<StaticGeometry[]> byDay;
    private readonly Lazy<StaticGeometry[]> afterDark;

    /// <param name="areas">Each is modelled on a core of its own.</param>
    public Blueprint(params IEnumerable<Action<Site>> areas)
    {
        var sites = areas.Select(Survey).ToList();
        Solids = [.. sites.SelectMany(site => site.ListSolids())];
        Map = new SiteMap(survey, Solids);
        navigation = new(() => NavigationMesh.Build([.. Solids.Select(solid => solid.Box)]));
        byDay = new(() =>
        {
            var lighting = LightingOf(survey.Lamps.Where(lamp => survey.RoomAt(lamp.Position) is not null));
            return [.. sites.AsParallel().AsOrdered().Select(site => new StaticGeometry(site.Model(), lighting))];
        });
        afterDark = new(() =>
        {
            var lighting = LightingOf(survey.Lamps);
            return [.. byDay.Value.Select(area => area.LitBy(lighting))];
        });
    }

    public IReadOnlyList<Solid> Solids { get; }
    public IReadOnlyList<Doorway> Doorways => survey.Doorways;
    public SiteMap Map { get; }

    /// <summary>Builds it in the app's scene, with every door open.</summary>
    public Premises Raise(App app, TimeOfDay time)
    {
        var paths = Task.Run(() => navigation.Value);
        app.Stage.Atmosphere = time.Atmosphere;
        Ambience.Add(app, time, point => survey.RoomAt(point) is not null);
        var rain = time.Rains ? app.World.Spawn(AirEffects.Rain) : null;
        foreach (var area in (time.LampsLit ? afterDark : byDay).Value)
        foreach (var renderer in area.Place(app).Components.OfType<MeshRenderer>())
            renderer.Tint = time.TintOf(renderer.Material);

        foreach (var group in Solids.GroupBy(solid => solid.Layer))
        {
            var holder = app.World.Create("Solids");
            holder.Layer = group.Key;
            foreach (var solid in group)
                holder.Add(BoxCollider.Of(solid.Box));
        }
        app.Navigation.Mesh = paths.Result;

        var doors = app.World.Create("Doors");
        return new(
            Doorways
                .Where(doorway => doorway.Leaf != Leaf.None)
                .ToDictionary(doorway => doorway, doorway => DoorLeaves.Hang(doors, doorway)),
            rain
        );
    }

    private Site Survey(Action<Site> area)
    {
        var site = new Site(survey);
        area(site);
        return site;
    }

    private Lighting LightingOf(IEnumerable<BakedLamp> lamps) =>
        new(lamps, Solids.Where(solid => solid.Layer != Layers.Grille).Select(solid => solid.Box));
}

/// <summary>A floor plan as it stands in one scene.</summary>
public sealed class Premises(IReadOnlyDictionary<Doorway, Gate> gates, SceneObject? rain)
{
    public SceneObject? Rain => rain;

    public Gate this[Doorway doorway] => gates[doorway];

    /// <summary>Has these doors start shut, to keep a level to one part of the prison.</summary>
    public void Shut(params IEnumerable<Doorway> doorways)
    {
        foreach (var doorway in doorways)
            gates[doorway].StartsOpen = false;
    }
}

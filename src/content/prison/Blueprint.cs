using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Prison;

/// <summary>A floor plan, worked out once and then shared by every level and app that is set there.</summary>
public sealed class Blueprint
{
    /// <summary>What stands out of doors is culled in squares of this size.</summary>
    private const float OutdoorCell = 16;

    private readonly Survey survey = new();
    private readonly Lazy<NavigationMesh> navigation;
    private readonly StaticGeometry byDay;
    private readonly StaticGeometry afterDark;

    /// <param name="areas">Each is modelled on a core of its own.</param>
    public Blueprint(params IEnumerable<Action<Site>> areas)
    {
        var sites = areas.Select(Survey).ToList();
        // Once all is surveyed, each site cuts its walls round the openings on a core of its own.
        var solidsBySite = new List<Solid>[sites.Count];
        Cores.Share(sites.Count, i => solidsBySite[i] = sites[i].ListSolids());
        Solids = [.. solidsBySite.SelectMany(solids => solids)];
        Map = new SiteMap(survey, Solids);
        navigation = new(() => NavigationMesh.Build([.. Solids.Select(solid => solid.Box)]));
        var indoorLamps = survey.Lamps.Where(lamp => survey.RoomAt(lamp.Position) is not null);
        var kept = KeptWork.OfBuild(typeof(Blueprint).Assembly);
        byDay = new(
            [.. sites.Select(site => (Func<MeshBuilder>)site.Model)],
            LightingOf(indoorLamps),
            OutdoorCell,
            kept.File("prison-by-day.light")
        );
        afterDark = byDay.LitBy(LightingOf(survey.Lamps), kept.File("prison-after-dark.light"));
    }

    public IReadOnlyList<Solid> Solids { get; }

    /// <summary>Its fixed shapes, the same by day and by night.</summary>
    public IReadOnlyList<MeshPart> Scenery => byDay.Parts;
    public IReadOnlyList<Doorway> Doorways => survey.Doorways;
    public SiteMap Map { get; }

    /// <summary>Works out the paths and all that a picture needs, so that nobody has to wait for them later.</summary>
    public void Prepare() =>
        Parallel.Invoke(
            () => _ = navigation.Value,
            // The lamps are lit in the menu and in most levels. Daylight is read too, if not needed yet: until both
            // lights are to hand, the shapes must stay in memory to be baked, besides their copy on the graphics card.
            afterDark.ReadKeptLight,
            byDay.ReadKeptLight,
            () => _ = Map.At(0).Pixels
        );

    /// <summary>Builds it in the app's scene, with every door open.</summary>
    public Premises Raise(App app, TimeOfDay time)
    {
        app.Stage.Atmosphere = time.Atmosphere;
        Ambience.Add(app, time, point => survey.RoomAt(point) is not null);
        var rain = time.Rains ? app.World.Spawn(AirEffects.Rain) : null;
        (time.LampsLit ? afterDark : byDay).Place(app, time.TintOf);

        foreach (var group in Solids.GroupBy(solid => solid.Layer))
        {
            var holder = app.World.Create("Solids");
            holder.Layer = group.Key;
            foreach (var solid in group)
                holder.Add(BoxCollider.Of(solid.Box));
        }
        app.Navigation.Mesh = navigation.Value;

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

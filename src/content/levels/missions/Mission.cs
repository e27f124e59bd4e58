namespace Yardbird.Content.Missions;

/// <summary>One mission. Writing the class is enough: it is found, and listed by its number.</summary>
public abstract class Mission(int number, TimeOfDay? time = null)
{
    public static IReadOnlyList<Mission> All { get; } =
    [
        .. typeof(Mission)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Mission)) && !type.IsAbstract)
            .Select(type => (Mission)Activator.CreateInstance(type)!)
            .OrderBy(mission => mission.Number),
    ];

    public int Number => number;
    public TimeOfDay Time => time ?? TimeOfDay.Day;
    public string Id => $"mission-{Number}";

    /// <summary>Stands apart from the building, since the menu shows it too.</summary>
    public abstract Briefing Briefing { get; }

    /// <summary>The mission that the save names, or the first if there is no such mission.</summary>
    public static Mission SelectedIn(KeyValueStore store) =>
        All.FirstOrDefault(mission => mission.Number == store.GetInt(StoreKeys.LevelSelected)) ?? All[0];

    internal void BuildWith(MissionBuilder level)
    {
        level.Brief(Briefing.Objective, Briefing.Minutes, Briefing.Cash, Briefing.Xp);
        Build(level);
    }

    protected abstract void Build(MissionBuilder level);
}

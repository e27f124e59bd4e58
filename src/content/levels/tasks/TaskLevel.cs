using Yardbird.Game.Modes;

namespace Yardbird.Content.Tasks;

/// <summary>
/// One task mission. Writing the class is enough: it is found, listed in the menu, and given its number.
/// </summary>
public abstract class TaskLevel(int number)
{
    /// <summary>The menu's choice of task mission.</summary>
    public const string ChosenKey = "TaskLevel";

    public static IReadOnlyList<TaskLevel> All { get; } =
    [
        .. typeof(TaskLevel)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TaskLevel)) && !type.IsAbstract)
            .Select(type => (TaskLevel)Activator.CreateInstance(type)!)
            .OrderBy(level => level.Number),
    ];

    public int Number => number;
    public string Id => $"task-{Number}";
    public abstract string Title { get; }

    public static TaskLevel Chosen(KeyValueStore store) =>
        All.FirstOrDefault(level => level.Number == store.GetInt(ChosenKey, 1)) ?? All[0];

    public static void Choose(KeyValueStore store, TaskLevel level) => store.SetInt(ChosenKey, level.Number);

    internal abstract void Build(TaskBuilder level);
}

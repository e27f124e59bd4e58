namespace Yardbird.Content.Shooter;

/// <summary>
/// One level of the cover shooter. Writing the class is enough: it is found, listed and played by its number.
/// </summary>
public abstract class ShooterLevel(int number, TimeOfDay? time = null)
{
    public static IReadOnlyList<ShooterLevel> All { get; } =
    [
        .. typeof(ShooterLevel)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ShooterLevel)) && !type.IsAbstract)
            .Select(type => (ShooterLevel)Activator.CreateInstance(type)!)
            .OrderBy(level => level.Number),
    ];

    public int Number => number;
    public string Id => $"shooter-{Number}";
    public TimeOfDay Time => time ?? TimeOfDay.Day;

    /// <summary>As the menu lists it.</summary>
    public abstract string Title { get; }

    /// <summary>The level that the menu last chose, or the first.</summary>
    public static ShooterLevel Chosen(KeyValueStore store) =>
        All.FirstOrDefault(level => level.Number == store.GetInt(ShooterKeys.Level, 1)) ?? All[0];

    /// <summary>What the menu stores on the way in.</summary>
    public void Choose(KeyValueStore store) => store.SetInt(ShooterKeys.Level, Number);

    internal abstract void Build(ShooterBuilder level);
}

namespace Yardbird.Dev.Autopilot;

/// <summary>How one level is won. Every subclass in tools/walkthroughs/ is found by its level's id.</summary>
internal abstract class Walkthrough(string level)
{
    public static Walkthrough? Of(string level) =>
        typeof(Walkthrough)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Walkthrough)) && !type.IsAbstract)
            .Select(type => (Walkthrough)Activator.CreateInstance(type)!)
            .SingleOrDefault(walkthrough => walkthrough.Level == level);

    public string Level => level;

    /// <summary>
    /// Patrols keep their time whatever the seed, so each seed but the usual one sets out up to this many seconds late,
    /// and meets them somewhere else.
    /// </summary>
    public virtual float LongestDawdle => 0;

    /// <summary>Starts the game at this level.</summary>
    public virtual App Start(int seed, KeyValueStore save, Action<KeyValueStore>? choose) =>
        Hosts.Start(level, seed, save, choose);

    /// <summary>Clicks from the main menu into this level.</summary>
    public abstract void ChooseIn(Visit visit);

    /// <summary>Clicks from the screen that says it is won back to the main menu.</summary>
    public abstract void ReturnToMenu(Visit visit);

    public abstract Mode ModeOf(App app);

    /// <summary>
    /// The errands, in order; each is done before the next is asked for. Put <see cref="Pilot.Checkpoint"/> wherever
    /// the game saves one, and the level can be played from there too.
    /// </summary>
    public abstract IEnumerable<Errand> Play(Pilot pilot);
}

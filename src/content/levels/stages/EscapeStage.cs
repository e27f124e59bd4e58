namespace Yardbird.Content.Stages;

/// <summary>
/// One stage of the prison escape. Writing the class is enough: it is found, and put in the level table.
/// </summary>
public abstract class EscapeStage(int mission, int number, TimeOfDay? time = null)
{
    public static IReadOnlyList<EscapeStage> All { get; } =
    [
        .. typeof(EscapeStage)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(EscapeStage)) && !type.IsAbstract)
            .Select(type => (EscapeStage)Activator.CreateInstance(type)!)
            .OrderBy(stage => stage.Index),
    ];

    public int Mission => mission;
    public int Number => number;
    public TimeOfDay Time => time ?? TimeOfDay.Day;
    public string Id => $"stage-{Mission}-{Number}";

    /// <summary>What the player wears in a stage of the second mission.</summary>
    public virtual FurtherLevelHandler.PlayerType Disguise => FurtherLevelHandler.PlayerType.prisoner;

    /// <summary>Which of the player's bodies he plays in: the first mission's go by their index.</summary>
    public int Body => Mission == 1 ? Game_Controller.BodyFor(Index) : (int)Disguise;

    /// <summary>Where it stands in the level table.</summary>
    public int Index => Game_Controller.IndexOf(Mission, Number);

    /// <summary>The stage that the save and the hub name, if there is one.</summary>
    public static EscapeStage? Chosen(KeyValueStore store, int mission) =>
        All.FirstOrDefault(stage => stage.Index == Game_Controller.IndexOf(mission, store.GetInt(EscapeKeys.Stage)));

    internal abstract void Build(StageBuilder stage);
}

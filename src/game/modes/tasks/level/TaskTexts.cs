/*
 * Looks up the panel wording of a task by its kind. A caller takes either the finished sentence,
 * or the verb and noun to put a count between.
 */
namespace Yardbird.Game.Modes;

/// <summary>How each task reads on the panel: whole, or as the verb and the noun around a count.</summary>
public static class TaskTexts
{
    /// <summary>
    /// Verb ends in a space but Noun doesn't start with one, so the caller adds the space after the
    /// count: "Get " and 3 and " " and "Cars." give "Get 3 Cars."
    /// </summary>
    public sealed record Text(string Fixed, string Verb, string Noun);

    private static readonly Dictionary<Task, Text> All = new()
    {
        [Task.GetACar] = new("Get A Car.", "Get ", "Cars."),
        [Task.GiveChalanToWronglyParkedCars] = new(
            "Find a wrongly parked car and chalan it.",
            "Find ",
            "Wrongly parked cars and chalan it."
        ),
        [Task.PickAPistol] = new("Pick a Pistol", "Find and pick ", "Pistols"),
        [Task.PickShotGun] = new("Get a ShotGun", "Find and pick ", "ShotGuns."),
        [Task.PickMp5] = new("Pick Mp5 gun.", "Find and pick ", "Mp5 gun."),
        [Task.PickAk47] = new("Find and pick AK47.", "Find and pick ", "AK47."),
        [Task.PickSniper] = new("Get A Sword", "Find and pick ", "Swords."),
        [Task.PickRocketLauncher] = new("Pick rocket launcher.", "Find and pick ", "Rcket Launchers."),
        [Task.PickGrenade] = new("Pick a grenade", "Find and pick ", "grenades."),
    };

    /// <summary>
    /// Null for a task with no entry, such as Task.none, so callers must allow for it.
    /// </summary>
    public static Text? Of(Task task) => All.GetValueOrDefault(task);
}

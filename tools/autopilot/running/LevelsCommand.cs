/*
 * Lists level ids and resolves a name to them by exact id, "all", or a group's prefix: "missions"
 * loses its s and matches ids starting "mission-", while "shooter" matches "shooter-". An unknown
 * name gives an empty sequence.
 */
using System.CommandLine;
using Yardbird.Content.Scenes;

namespace Yardbird.Dev.Autopilot;

internal static class LevelsCommand
{
    public static IEnumerable<string> All => GameScenes.Levels.Select(level => level.Id);

    public static Command Create()
    {
        var command = new Command("levels", "Lists every level's id.");
        command.SetAction(_ => Console.WriteLine(string.Join(Environment.NewLine, All)));
        return command;
    }

    /// <summary>The levels that an id or a group's name stands for.</summary>
    public static IEnumerable<string> Named(string name) =>
        All.Where(id =>
            name switch
            {
                "all" => true,
                "missions" or "stages" or "tasks" or "shooter" => id.StartsWith(name.TrimEnd('s') + "-"),
                _ => id == name,
            }
        );
}

/*
 * Offers one command with two roles. Given the hidden folder option, it hands over to SavingOnce
 * for a single save; without it, SaveKiller does the killing and this prints its report.
 */
using System.CommandLine;

namespace Yardbird.Dev.Kills;

/// <summary>Kills a save at each of its file calls, and checks what is left on the disk after each.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var write = new Option<string?>("--write")
        {
            HelpName = "DIR",
            Description = "Saves once in the folder, as the game would, and ends. The checks run this under strace.",
            Hidden = true,
        };
        var command = new Command(
            "kill-save",
            "Kills the game at every file call of a save, and checks that a whole save and a whole backup survive each."
        )
        {
            write,
        };
        // The option is null when not given, and that alone picks the role. Either way the number
        // returned becomes the exit code.
        command.SetAction(given => given.GetValue(write) is { } folder ? SavingOnce.Run(folder) : Run());
        return command;
    }

    private static int Run()
    {
        // Asked first, so that a machine without strace gets a refusal instead of a report.
        if (!SaveKiller.CanTrace)
            return Hosts.Refuse("This needs strace: sudo apt-get install strace");
        var report = SaveKiller.Run();
        foreach (var failure in report.Failures)
            Console.WriteLine(failure);
        Console.WriteLine(
            $"{report.Failures.Count} of {report.KillPoints} kill points left the save or its backup broken"
        );
        // One failure is enough for a nonzero exit code, which a calling script can act on.
        return report.Failures.Count == 0 ? 0 : 1;
    }
}

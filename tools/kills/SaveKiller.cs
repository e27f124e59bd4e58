using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Yardbird.Dev.Kills;

/// <summary>
/// Saves once under strace, to learn which calls touch the save's files, and then again once for each of those calls,
/// killed just as it makes it. After every kill the folder must hold a whole save and a whole backup: either the two
/// from before, or the save from before kept as the backup, or the new save with that backup.
/// </summary>
internal static partial class SaveKiller
{
    private const string Save = "save.json";
    private const string Backup = "save.backup.json";

    /// <summary>What the folder holds before each kill: the second save, with the first as its backup.</summary>
    private const int SavesBefore = 2;

    public static bool CanTrace => Run("strace", ["-V"]).ExitCode == 0;

    public static KillReport Run()
    {
        var root = Directory.CreateTempSubdirectory("yardbird-kills").FullName;
        try
        {
            var before = Path.Combine(root, "before");
            for (var save = 0; save < SavesBefore; save++)
                SaveOnce(before, []);
            var (files, calls) = CallsOfASave(before, Path.Combine(root, "dry"));
            List<string> failures = [];
            foreach (var (call, times) in calls)
                for (var time = 1; time <= times; time++)
                {
                    var folder = CopyOf(before, Path.Combine(root, $"{call}-{time}"));
                    SaveOnce(folder, [.. Traced(folder, files), "-e", $"inject={call}:signal=KILL:when={time}"]);
                    if (WhatIsWrong(folder) is { } fault)
                        failures.Add($"killed at {call} number {time}: {fault}");
                }
            return new(calls.Values.Sum(), failures);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The files that a save touches, and how many times it makes each call that touches one of them.
    /// </summary>
    private static (HashSet<string> Files, Dictionary<string, int> Calls) CallsOfASave(string before, string dry)
    {
        var log = Path.Combine(Path.GetDirectoryName(dry)!, "dry.log");
        CopyOf(before, dry);
        // First every call that names a file in the folder, with descriptors shown as paths, to learn the files.
        SaveOnce(dry, ["strace", "-f", "-qq", "-y", "-o", log]);
        var files = Regex
            .Matches(File.ReadAllText(log), $@"{Regex.Escape(dry)}/[\w.\-]+")
            .Select(match => Path.GetFileName(match.Value))
            .ToHashSet();
        CopyOf(before, dry);
        SaveOnce(dry, [.. Traced(dry, files), "-o", log]);
        var calls = File.ReadLines(log)
            .Select(line => CallName().Match(line))
            .Where(match => match.Success)
            .GroupBy(match => match.Groups[1].Value)
            .ToDictionary(calls => calls.Key, calls => calls.Count());
        return (files, calls);
    }

    /// <summary>Strace, told to look only at the calls that touch the folder or the save's files in it.</summary>
    private static List<string> Traced(string folder, IEnumerable<string> files)
    {
        List<string> strace = ["strace", "-f", "-qq", "-P", folder];
        foreach (var file in files)
            strace.AddRange(["-P", Path.Combine(folder, file)]);
        return strace;
    }

    private static string? WhatIsWrong(string folder)
    {
        var (save, backup) = (SavesIn(folder, Save), SavesIn(folder, Backup));
        if (save is null || backup is null)
            return $"{(save is null ? Save : Backup)} is missing or broken";
        var isOld = (save, backup) is (SavesBefore, SavesBefore - 1) or (SavesBefore, SavesBefore);
        return isOld || (save, backup) == (SavesBefore + 1, SavesBefore)
            ? null
            : $"it holds save {save}, backup {backup}";
    }

    private static int? SavesIn(string folder, string name)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, name)));
            return json.RootElement.GetProperty(SavingOnce.Key).GetInt32();
        }
        catch (Exception error) when (error is IOException or JsonException or KeyNotFoundException)
        {
            return null;
        }
    }

    private static void SaveOnce(string folder, List<string> tracer)
    {
        var game = typeof(SaveKiller).Assembly.Location;
        var (program, arguments) = tracer.Count == 0 ? ("dotnet", new List<string>()) : (tracer[0], tracer[1..]);
        arguments.AddRange(tracer.Count == 0 ? [game] : ["dotnet", game]);
        arguments.AddRange(["kill-save", "--write", folder]);
        Run(program, arguments);
    }

    private static string CopyOf(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        if (Directory.Exists(from))
            foreach (var file in Directory.GetFiles(from))
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        return to;
    }

    private static (int ExitCode, string Output) Run(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, output.Result + errors);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return (-1, "");
        }
    }

    [GeneratedRegex(@"^\d+\s+(\w+)\(")]
    private static partial Regex CallName();
}

internal sealed record KillReport(int KillPoints, IReadOnlyList<string> Failures);

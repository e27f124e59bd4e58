namespace Yardbird.Desktop.Windowing;

/// <summary>How the program gives up: one sentence, and an exit code that says so.</summary>
internal static class StartFailure
{
    public const int ExitCode = 1;

    public static int Report(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return ExitCode;
    }
}

namespace Yardbird.Desktop;

/// <summary>
/// How the benchmark times a launch of the game: given this option, the game quits as soon as its first menu answers
/// a click, after saying so on its standard output.
/// </summary>
public static class TimedStart
{
    public const string Option = "--timed-start";
    public const string ReadyLine = "ready";
}

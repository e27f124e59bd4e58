using Yardbird.Desktop;

namespace Yardbird.Dev.Bench;

/// <summary>
/// Times the game's own launch, from starting its process to a menu that a click answers, which the game says on its
/// standard output when asked to. A save folder of its own is made for the first launch, and the others find the save
/// that it left, as a returning player's do.
/// </summary>
internal static class FirstFrame
{
    /// <summary>The median of these many is taken, since one launch may meet a busy moment of the machine.</summary>
    private const int Launches = 3;

    public static double Milliseconds()
    {
        var save = Directory.CreateTempSubdirectory("yardbird-bench-");
        try
        {
            var launches = new Timings(Launches);
            for (var i = 0; i < Launches; i++)
                launches.Add(Launch(save.FullName));
            return launches.Median;
        }
        finally
        {
            save.Delete(recursive: true);
        }
    }

    private static double Launch(string save)
    {
        var (said, took) = OwnProcess.Run(OwnProcess.Game, TimedStart.Option, "--save", save);
        return said == TimedStart.ReadyLine
            ? took.TotalMilliseconds
            : throw new IOException($"The game said \"{said}\".");
    }
}

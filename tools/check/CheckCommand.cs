/*
 * Gathers the faults of four checks, prints them and ends with 0 if there are none, otherwise 1.
 */
using System.CommandLine;

namespace Yardbird.Dev.Check;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Builds all the content and names what is wrong with it.");
        command.SetAction(_ => Run());
        return command;
    }

    /// <summary>
    /// The spreads run each check to its end here, so nothing is printed until all have finished.
    /// </summary>
    public static List<string> Faults() =>
        [.. LineWidthCheck.Faults(), .. PrisonCheck.Faults(), .. CatalogueCheck.Faults(), .. SceneCheck.Faults()];

    private static int Run()
    {
        var faults = Faults();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{faults.Count} faults; {NamedPlaces.All.Count()} named places checked");
        return faults.Count == 0 ? 0 : 1;
    }
}

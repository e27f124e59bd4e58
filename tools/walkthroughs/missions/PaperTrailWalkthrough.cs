using System.Text.RegularExpressions;
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>Picks its way in, reads the cell off the note, and finds that cell by its number.</summary>
internal sealed partial class PaperTrailWalkthrough() : MissionWalkthrough(5)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Use("Pick the lock");
        yield return pilot.PickLock();
        yield return pilot.Use("Pick the lock");
        yield return pilot.PickLock();
        yield return pilot.Use("Read the transfer list");
        yield return pilot.Checkpoint();

        yield return pilot.Read("Search For Cell No.");
        // Runs only when the next errand is asked for, after the note has been read, so its text
        // can be taken from the screen. Out of "Cell No. B12" the group keeps "B12".
        var cell = CellNumber().Match(string.Join('\n', pilot.App.Ui.ShownTexts())).Groups[1].Value;
        // A third lock is picked only if the objective asks for it.
        if (pilot.Mode.Objective?.Name == "Pick the lock")
        {
            yield return pilot.Use("Pick the lock");
            yield return pilot.PickLock();
        }
        // The place is looked up by the number just read, so no cell is fixed here.
        yield return pilot.SneakTo(BlockA.Cell(cell).Inside);
        yield return pilot.FollowObjectives();
    }

    [GeneratedRegex(@"Cell No\. (\w+)")]
    private static partial Regex CellNumber();
}

/*
 * Plays stage 9 of the second set in the loading yard.
 */
using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>To the pallets, the sniper's shot, the walker, and the truck.</summary>
internal sealed class CabDriverWalkthrough() : StageWalkthrough(2, 9)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.SneakTo(LoadingYard.BehindPallets, within: 0.3f);
        // Both targets are placed from the yard's centre, 3 one way for the shot and 5 the other
        // for the takedown, so 8 apart.
        yield return pilot.Snipe(guardNear: LoadingYard.Centre.Moved(ahead: -3));
        yield return pilot.TakeDown(guardNear: LoadingYard.Centre.Moved(ahead: 5));
        yield return pilot.FollowObjective();
    }
}

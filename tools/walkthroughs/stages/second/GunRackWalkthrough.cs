using Yardbird.Content.Prison;
using Yardbird.Dev.Autopilot;

namespace Yardbird.Dev.Walkthroughs;

/// <summary>The pistol by the camera room, the walker, the codes, the keypad and the box.</summary>
internal sealed class GunRackWalkthrough() : StageWalkthrough(2, 17)
{
    public override IEnumerable<Errand> Play(Pilot pilot)
    {
        yield return pilot.Wait(1);
        yield return pilot.TakeDown(guardNear: AdminCorridor.OutsideCameraRoom);
        yield return pilot.TakeDown(guardNear: AdminCorridor.Crossroads);
        yield return pilot.SneakTo(AdminCorridor.BehindCopier, within: 0.3f);
        yield return pilot.Terminal();
        yield return pilot.SneakTo(Armoury.AtRifles, within: 0.3f);
        yield return pilot.FollowObjective();
    }
}

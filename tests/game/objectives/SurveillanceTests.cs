/*
 * Checks how a searchlight, a guard's keep-away sphere and a security camera notice the player.
 * The tests place him just inside or outside their reach for measured times, then look for a fail
 * screen or an alerted guard.
 */
using Yardbird.Content.Cast;
using Yardbird.Content.Prison;
using Yardbird.Game.Guards;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Objectives;

public sealed class SurveillanceTests
{
    private static readonly Place Lit = Courtyard.WestPath;
    private static readonly Place Mount = Watchtowers.YardWestSearchlight;

    [Fact]
    public void ASearchlightCatchesOnlyThoseWhoLingerInsideItsPool()
    {
        using var run = new MissionRun(2, level => level.Searchlight(Mount, Lit, Lit, radius: 2));
        // The pool has a radius of 2, so 2.1 is outside it however long he stays. One second at
        // its centre is too short to be caught, but lingering at 1.9 is not.
        run.GoTo(Lit.Moved(ahead: 2.1f));
        run.App.PlaySeconds(3);
        run.GoTo(Lit);
        run.App.PlaySeconds(1);
        run.GoTo(TestMission.Yard);
        run.App.PlaySeconds(2);
        Assert.False(run.Game.HasEnded);

        run.GoTo(Lit.Moved(ahead: 1.9f));
        run.AwaitFailScreen("You can't escape");
    }

    [Fact]
    public void AGuardNoticesWhoeverStaysTooCloseWhateverOtherSpheresSay()
    {
        EnemyCheckSphere sphere = null!;
        using var run = new MissionRun(
            2,
            level =>
            {
                sphere = level.KeepAway(GuardRig.Contact(level.Root, Lit), graceSeconds: 2);
                level.KeepAway(GuardRig.Contact(level.Root, Courtyard.NorthDoor));
            }
        );
        // Two visits of 1.5 seconds add up to more than the two allowed, yet the guard stays calm
        // because leaving starts the count afresh. One more second makes 2.5 in a single visit.
        // The other sphere, where nobody is near, must not disturb the count.
        for (var visit = 0; visit < 2; visit++)
        {
            run.GoTo(TestMission.Yard);
            run.GoTo(Lit.Moved(ahead: 2.5f));
            run.App.PlaySeconds(1.5f);
        }
        Assert.Contains("Too close to the GUARD", run.App.Ui.ShownTexts());
        Assert.False(sphere.agent.Alert_Chk);

        run.App.PlaySeconds(1);
        Assert.True(sphere.agent.Alert_Chk);
    }

    [Fact]
    public void ACameraOverlooksASafeZoneButNotItsRemains()
    {
        SceneObject shelter = null!;
        using var run = new MissionRun(
            2,
            level =>
            {
                level.SecurityCamera(Mount, Lit.Moved(ahead: 4), Lit, seconds: 2);
                shelter = level.HidingPlace(Lit).Object;
            }
        );
        run.GoTo(Lit);
        // Four seconds are twice what the camera needs, so only the shelter keeps him from being
        // caught.
        run.App.PlaySeconds(4);
        Assert.False(run.Game.HasEnded);

        // A shelter that is switched off no longer hides him, though he has not moved.
        shelter.SetActive(false);
        run.AwaitFailScreen("You were caught on camera");
    }
}

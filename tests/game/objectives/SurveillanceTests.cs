using Yardbird.Content.Prison;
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
    public void ACameraOverlooksASafeZoneButNotItsRemains()
    {
        SceneObject shelter = null!;
        using var run = new MissionRun(2, level =>
        {
            level.SecurityCamera(Mount, Lit.Moved(ahead: 4), Lit, seconds: 2);
            shelter = level.HidingPlace(Lit).Object;
        });
        run.GoTo(Lit);
        run.App.PlaySeconds(4);
        Assert.False(run.Game.HasEnded);

        shelter.SetActive(false);
        run.AwaitFailScreen("You were caught on camera");
    }
}

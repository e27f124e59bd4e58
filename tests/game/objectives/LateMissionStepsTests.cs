/*
 * Follows three missions from one mark to the next: a guard's dropped ID to the camera terminal, a
 * contact's talk to the man he points out, and an inmate's talk to the laptop. Each test builds
 * only the steps it needs, sets off the first and reads the objective, which has to be dismissed.
 * It then checks that level.startingTarget is the next object to go to.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Objectives;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Objectives;

/// <summary>
/// The steps of the informant's, the shadowed man's and the records' missions that lead from one mark to the next.
/// </summary>
public sealed class LateMissionStepsTests
{
    /// <summary>
    /// Turned about, so that a step ahead from here is in front of the person who stands there,
    /// where the tests put the player to start the talk.
    /// </summary>
    private static readonly Place Near = Courtyard.Centre.Moved(ahead: -6).Turned(180);
    private static readonly Place Far = Courtyard.EastPath;
    private static readonly Place Beyond = Courtyard.NorthDoor;

    [Fact]
    public void TheThirdGuardIsMarkedAndHisDroppedIdLeadsToTheCameraTerminal()
    {
        using var run = new MissionRun(
            16,
            level =>
            {
                level.IdTerminal(CameraRoom.Desk, level.Informant(Beyond).Object, level.Exit(Far).Object);
                foreach (var post in (Place[])[Courtyard.WestPath, Courtyard.SouthDoor, Courtyard.GuardPost])
                    level.Post(post);
            }
        );
        // The terminal is off at first and becomes the target only after the ID is picked up.
        Assert.False(run.Game.level.terminal!.IsActive);
        run.AwaitGuards();
        // Single fails unless exactly one guard carries the ID; his index of 2, counted from 0,
        // makes him the third.
        var carrier = run.App.World.All<Enemy_Behaviour>().Single(guard => guard.passcodesMission);
        Assert.Equal(2, carrier.index);
        Assert.Same(carrier.Object, run.Game.level.startingTarget);

        // Reports the death straight to the game, so no fight is needed. The file he drops takes
        // his place as the starting target.
        run.Game.EnemyKilled(carrier.Object);
        var file = run.Game.level.startingTarget!;
        Assert.Equal(Layers.File, file.Layer);
        // Walking onto the file picks it up, and the mark passes to the terminal alone.
        run.GoTo(file.Position);
        run.ReadObjective(
            "Access the terminal using the Guard ID and go through the camera feed, search for the informant"
        );
        Assert.Same(run.Game.level.terminal, run.Game.level.startingTarget);
        Assert.Equal([run.Game.level.terminal], run.Marked);
    }

    [Fact]
    public void AHailedContactTalksWhenThePlayerWalksUpAndSendsTheMarkedManOff()
    {
        NewVictomScript? marked = null;
        using var run = new MissionRun(
            18,
            level =>
            {
                var contact = level.Hailed(level.Contact(Near, "Sully", "See him?", Line.You("I see him.")));
                marked = level.ShadowedVictim(Far, [Far.Moved(ahead: 4), Far.Moved(ahead: 8)]);
                level.PointOut(contact, marked.Object);
            }
        );
        // Two seconds without going near the contact show that the marked man waits for the talk
        // and does not leave on a timer.
        run.App.PlaySeconds(2);
        Assert.False(marked!.startMission);

        run.GoTo(Near.Moved(ahead: 1));
        // The player's own line comes last in the talk, so the objective is due only after it.
        run.AwaitText("I see him.");
        run.ReadObjective("Follow The Target and Assassinate Him");
        Assert.True(marked.startMission);
        Assert.Same(marked.Object, run.Game.level.startingTarget);
    }

    [Fact]
    public void TheFriendlyInmatesTalkSendsThePlayerToTheLaptopToLookUpKhan()
    {
        using var run = new MissionRun(
            19,
            level =>
            {
                level.FriendlyInmate(Near, "Ray", "Khan? Ask the laptop.", Line.You("Where is it?"));
                level.DatabaseLaptop(Courtyard.TableTop);
            }
        );
        run.GoTo(Near.Moved(ahead: 1));
        run.AwaitText("Where is it?");
        // The prompt with the name has its own OK and must be closed before the objective can be
        // read.
        run.AwaitText("Search for: DAVID KHAN");
        run.Click("OK");
        run.ReadObjective("Search for the Prisoner on the terminal");
        Assert.Same(run.Game.level.laptop, run.Game.level.startingTarget);
    }
}

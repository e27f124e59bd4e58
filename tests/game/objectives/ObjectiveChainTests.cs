/*
 * Plays objectives from start to finish and checks that one finished step leads to the next. A
 * test writes a small level in the MissionRun callback, moves the player with GoTo, acts with
 * Click or Strike, and waits for texts, objectives or the end screen in the order the game shows
 * them. run.Marked holds what is marked at that moment, so comparing it with a list of one also
 * proves that no earlier mark is left over. The places below serve as stops well apart from one
 * another.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Content.Props.Pickups;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Objectives;
using Yardbird.Tests.Game.Core;

namespace Yardbird.Tests.Game.Objectives;

public sealed class ObjectiveChainTests
{
    /// <summary>
    /// Whoever stands here looks along this heading, so Near.Moved(ahead: 1) is a spot one unit in
    /// front of him. The tests use it to step up to a person without standing on him.
    /// </summary>
    private static readonly Place Near = Courtyard.Centre.Moved(ahead: -6).Turned(180);
    private static readonly Place Middle = Courtyard.WestPath;
    private static readonly Place Far = Courtyard.EastPath;
    private static readonly Place Beyond = Courtyard.NorthDoor;

    [Fact]
    public void AnErrandLeadsFromTheContactRoundToHimAgainWithOneMarkAtATime()
    {
        using var run = new MissionRun(
            1,
            level =>
            {
                level.Contact(Near, "Sal", "Got a job for you.", Line.You("Name it."));
                level.Pickups(Far, (Middle, ToolProps.Wire), (Far, ToolProps.MetalFile));
                level.MarkedGuard(Beyond);
            }
        );
        Assert.Equal([run.Game.level.friend], run.Marked);
        run.GoTo(Near.Moved(ahead: 1));
        run.AwaitText("Name it.");
        run.ReadObjective("Collect the lockpick ITEMS");

        // The pickups are taken against their order in the list: Far holds the second. The mark
        // must then be on the one that is left, at Middle, and the counter must read 1 of 2.
        run.GoTo(Far);
        Assert.Equal(Middle.Position, Assert.Single(run.Marked)!.Position);
        Assert.EndsWith("1 / 2", run.Ui.itemCounterText.Text);
        run.GoTo(Middle);
        run.ReadObjective("Now go to the marked guard to secure intel");
        Assert.True(run.Game.Checkpoints.IsTaskDone(1));
        Assert.Equal([run.Game.level.nextGuard], run.Marked);

        // The guard's prompt has to be closed with OK before a bribe can be chosen. Cigarettes are
        // the right one here, and the contact becomes the target again.
        run.GoTo(Beyond.Moved(ahead: 1));
        run.Click("OK");
        run.Click("Cigarettes");
        run.ReadObjective("Report back the information");
        // Gives the mark time to move, so it need not change in the same frame as the objective
        // text.
        run.App.PlaySeconds(2);
        Assert.Equal([run.Game.level.friend], run.Marked);
        run.GoTo(Near.Moved(ahead: 1));
        run.AwaitWin();
    }

    [Fact]
    public void TheWrongBribeFailsTheLevelForGood()
    {
        using var run = new MissionRun(5, level => level.MarkedGuard(Near));
        run.GoTo(Near.Moved(ahead: 1));
        run.Click("Chocolate");
        // Asks for a win straight after the wrong bribe. The fail screen has to come all the same
        // and the completed panel must stay shut, so a level once lost can't be won.
        run.Game.LevelComplete(0);

        run.AwaitFailScreen("You Used the wrong item to bribe");
        Assert.False(run.Ui.levelCompletedPanel.IsActive);
    }

    [Fact]
    public void MarkersLeadToAPassageThatRunsOnceAndOnToTheExit()
    {
        using var run = new MissionRun(
            15,
            level =>
            {
                level.Directions(level.Passage(Middle, Far, "Get out").Object, Near);
                level.Exit(Beyond);
            }
        );
        run.GoTo(Near);
        Assert.Equal([run.Game.level.enterTrigger], run.Marked);
        // Steps into the passage, walks off, and steps into it again a second later. The second
        // entry must not start the passage over.
        run.GoTo(Middle);
        run.GoTo(Near);
        run.App.PlaySeconds(1);
        run.GoTo(Middle);
        run.ReadObjective("Get out");
        // The last GoTo went to Middle, so standing at Far shows that the passage itself moved
        // him. The fader must be gone by then, or the screen would stay covered.
        Assert.True(run.Game.Player.Object.Position.DistanceTo(Far) < 0.2f);
        Assert.False(run.Game.fader.IsActive);

        // A second run of the passage would open the details panel again within these seconds.
        run.App.PlaySeconds(4);
        Assert.False(run.Ui.nextDetailsPanel.IsActive);
        run.GoTo(Beyond);
        run.AwaitWin();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATimedSearchEndsAtTheRightCabinetOrRunsOut(bool finds)
    {
        // The cabinet at Far holds the items and the one at Middle is empty. Both cases begin with
        // the empty one, and only the first goes on to Far.
        using var run = new MissionRun(15, level => level.Search(Far, [Middle], seconds: 5));
        run.GoTo(Middle);
        run.App.Strike(Key.E);
        run.AwaitText("Items not found in cabinet");
        // A cabinet that has been searched must not offer its button again.
        Assert.False(run.App.Offers("Search"));
        if (!finds)
        {
            run.AwaitFailScreen("Could not search cabinets in time");
            return;
        }
        run.GoTo(Far);
        run.App.Strike(Key.E);
        run.ReadObjective("Return to the courtyard");
        // Six seconds are more than the five allowed for the search, so a countdown that the find
        // had not stopped would have ended the game by now.
        run.App.PlaySeconds(6);
        Assert.False(run.Game.HasEnded);
    }

    [Fact]
    public void TheContactSendsThePlayerToSearchTheTrucksAndTheRightOneTakesHimBack()
    {
        using var run = new MissionRun(
            14,
            level =>
            {
                level.Contact(Near, "Sal", "Find my parcel.", Line.You("Where?"));
                // Middle is where the player has to go first, Far is the truck with the parcel,
                // and Beyond is one without it.
                level.TruckSearch(Middle, holdsItems: Far, Beyond);
            }
        );
        run.GoTo(Near.Moved(ahead: 1));
        run.AwaitText("Where?");
        run.ReadObjective("Go seach the trucks for the items");
        // The search area is the target first. Only on reaching it does the objective change to
        // searching the trucks.
        Assert.Equal([run.Game.level.safeSpace], run.Marked);
        run.GoTo(Middle);
        run.ReadObjective("Search Trucks for items");

        run.GoTo(Far);
        run.App.Strike(Key.E);
        run.ReadObjective("Return to the Contact");
        Assert.Equal([run.Game.level.friend], run.Marked);
        run.GoTo(Near.Moved(ahead: 1));
        run.AwaitWin();
    }

    [Fact]
    public void TheCountdownComesBackAfterAnEmptyCabinetAndBackAtTheRendezvousTheComputerIsNext()
    {
        using var run = new MissionRun(
            15,
            level =>
            {
                level.Search(Far, [Middle], seconds: 30);
                level.Rendezvous(Near);
                level.Lock(LevelBehaviour.LockTerm.Laptop, Beyond, "In");
            }
        );
        // The computer's lock stays off until the player is back at the rendezvous, so it can't be
        // used early.
        Assert.False(run.Game.lockChanger.IsActive);
        run.GoTo(Middle);
        run.App.Strike(Key.E);
        run.AwaitText("Items not found in cabinet");
        // The countdown is hidden while the message about the empty cabinet is up, and it has to
        // be back two and a half seconds later.
        Assert.False(run.Ui.cooldownTimer.Object.IsActive);
        run.App.PlaySeconds(2.5f);
        Assert.True(run.Ui.cooldownTimer.Object.IsActive);

        run.GoTo(Far);
        run.App.Strike(Key.E);
        run.ReadObjective("Return to the courtyard");
        Assert.Equal([run.Game.level.friend], run.Marked);

        run.GoTo(Near);
        run.ReadObjective("Get to the computer undetected");
        // The mark passes from the rendezvous to the lock a little after the objective is read, so
        // half a second is played first.
        run.App.PlaySeconds(0.5f);
        Assert.Equal([run.Game.lockChanger], run.Marked);
    }

    [Fact]
    public void TheParcelGoesPastTheCheckpointToTheOneGuardWhoTakesIt()
    {
        using var run = new MissionRun(
            17,
            level =>
            {
                level.Parcel(Near);
                // Middle is the checkpoint on the way, and Far is where the guard who takes the
                // parcel stands.
                level.ParcelDrop(Middle, Far);
            }
        );
        run.GoTo(Near);
        run.ReadObjective("Package Collected using passcode, head towards the checkpoint to give package");
        Assert.Equal([run.Game.level17Point], run.Marked);
        run.GoTo(Middle);
        run.App.PlaySeconds(0.5f);
        // Reaching the checkpoint moves the mark on to the guard. The level is not won until the
        // player stands in front of him.
        Assert.Equal([run.Game.level.levelCompleteTrigger], run.Marked);
        run.GoTo(Far.Moved(ahead: 1.25f));
        run.AwaitWin();
    }

    [Fact]
    public void AnInteractionPointOffersItsButtonOnlyToAPlayerWhoStandsThere()
    {
        // The checkpoint is added to the interaction point's own object, so using the point also
        // completes task 2.
        using var run = new MissionRun(
            8,
            level =>
                level
                    .Interaction(Middle, "Use", Yardbird.Content.Screens.Icons.Hand, level.Exit(Far).Object, "Leave")
                    .Object.Add(level.Checkpoint(Middle))
        );
        run.GoTo(Middle);
        // Walks in and out again first: the button must go when he leaves and come back when he
        // returns. It reads "Retrieve the Files" in this mission, not the "Use" passed above.
        run.GoTo(Near);
        Assert.False(run.App.Offers("Retrieve the Files"));
        run.GoTo(Middle);
        Assert.True(run.App.Offers("Retrieve the Files"));
        run.App.Strike(Key.E);
        run.ReadObjective("Leave");

        Assert.True(run.Game.Checkpoints.IsTaskDone(2));
        Assert.Equal([run.Game.level.levelCompleteTrigger], run.Marked);
    }

    [Fact]
    public void AnEscortWalksToTheWardenAndBack()
    {
        using var run = new MissionRun(
            4,
            level =>
            {
                level.Escort(Near, to: Middle, backTo: Near);
                level.TalkingWarden(
                    Beyond,
                    "Well? This had better be worth my while, and you had better be quick about it.",
                    Line.You("Search his bunk.")
                );
                level.Exit(Far);
            }
        );
        var record = run.Game.level;
        run.GoTo(Near.Moved(ahead: 1));
        // startingTarget names what the player should head for. It turns to the warden when the
        // escort has led him out, and to the exit when the escort has led him back.
        run.App.PlayUntil(() => record.startingTarget == record.warden);
        run.GoTo(Beyond.Moved(ahead: 1));
        run.AwaitText("Search his bunk.");
        run.ReadObjective("Follow The Guard Back");
        // The player goes to where the escort waits, because the way back needs him near.
        run.GoTo(Middle.Moved(ahead: 1));
        run.App.PlayUntil(() => record.startingTarget == record.levelCompleteTrigger);
    }

    [Fact]
    public void TheRingRoundAnEscortGoesWithHimAndHidesWhoeverKeepsInsideIt()
    {
        using var run = new MissionRun(
            4,
            level =>
            {
                level.Escort(Near, to: Far, backTo: Near);
                level.TalkingWarden(Far.Moved(ahead: 2), "Well?");
            }
        );
        // nextGuard is a child of the escort, so its parent is the object that walks, and its
        // position is the one to measure from.
        var escort = run.Game.level.nextGuard!.Parent!;
        // Switches the ring on directly, so that the test depends only on how it moves and whom it
        // hides.
        run.Game.level.safeSpace!.SetActive(true);
        run.GoTo(Near.Moved(ahead: 1));
        run.App.PlaySeconds(8);
        // The escort has to be more than five units from where he set out, so a ring left behind
        // at Near could not hide the player beside him.
        Assert.True(escort.Position.FlatDistanceTo(Near) > 5);

        run.GoTo(escort.Position + escort.Right);
        Assert.True(run.Game.IsPlayerHidden);
        // One unit to his side is inside the ring and five units are outside it.
        run.GoTo(escort.Position + 5 * escort.Right);
        Assert.False(run.Game.IsPlayerHidden);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGuardAtArmsLengthLetsAPrisonerInHisEscortsRingGoByButNotOneInAnyOtherHidingPlace(bool isEscorts)
    {
        using var run = new MissionRun(
            13,
            level =>
            {
                level.Post(TestMission.Yard.Moved(ahead: 1.4f));
                var escort = level.EscortToBribe(TestMission.Yard.Moved(right: 1), Far);
                var ring = level.HidingPlace(TestMission.Yard, 2.6f).Object;
                // The ring has the same place and size in both cases, and only its parent differs.
                // That alone must decide whether the guard lets the player go by.
                if (isEscorts)
                    ring.SetParent(escort.Object);
            }
        );
        run.AwaitGuards();
        run.App.PlaySeconds(1);
        Assert.True(run.Game.IsPlayerHidden);
        // The player counts as hidden both times. In the escort's ring isStealthSituation is
        // false, and in a plain hiding place it is true, even though he is hidden.
        Assert.Equal(!isEscorts, run.Game.isStealthSituation);
    }

    [Fact]
    public void AnEscortWarnsAStragglerAndEndsInABribe()
    {
        using var run = new MissionRun(13, level => level.EscortToBribe(Near, Middle));
        run.GoTo(Near.Moved(ahead: 1));
        // Strays far from the escort on purpose. The warning must not end the errand: the bribe
        // still comes and wins the level.
        run.GoTo(Beyond);
        Assert.StartsWith("Stay Close To The Guard\n", run.Ui.inRangeWarningText.Text);
        run.Click("OK");
        run.Click("Cigarettes");
        run.AwaitWin();
    }

    [Fact]
    public void AStragglerWhoStaysAwayFromTheEscortSetsTheFirstGuardOnHimOnce()
    {
        using var run = new MissionRun(
            13,
            level =>
            {
                // The player may be three units away at most, and two seconds pass before the
                // guard is set on him.
                level.EscortToBribe(Near, Middle, within: 3, graceSeconds: 2);
                level.Post(Beyond.Moved(ahead: -6));
            }
        );
        run.AwaitGuards();
        var guard = run.Game.enemies[0].Require<Enemy_Behaviour>();
        run.GoTo(Near.Moved(ahead: 1));
        run.GoTo(Far);
        // One second is within the two of grace, so the guard is calm. With the next 1.5 it makes
        // 2.5, and he is alerted, though the level is not lost yet.
        run.App.PlaySeconds(1);
        Assert.False(guard.Alert_Chk);
        run.App.PlaySeconds(1.5f);
        Assert.True(guard.Alert_Chk);
        Assert.False(run.Game.HasEnded);
        // An unchanged warning after another second shows that the grace period has not begun
        // again.
        var warning = run.Ui.inRangeWarningText.Text;
        run.App.PlaySeconds(1);
        Assert.Equal(warning, run.Ui.inRangeWarningText.Text);
    }

    [Fact]
    public void AStakeOutEndsWithThePhoto()
    {
        using var run = new MissionRun(
            2,
            level =>
            {
                level.StakeOut(photoFrom: Far, Beyond, Beyond.Moved(ahead: 3), Beyond.Moved(ahead: 6));
                level.Exit(Near);
            }
        );
        // The photo can be taken only after the meeting has played out, so this waits until the
        // photo spot is the one thing marked.
        run.App.PlayUntil(() => run.Marked is [{ Name: "Photo spot" }]);
        run.GoTo(Far);
        run.App.Strike(Key.E);
        run.ReadObjective("Take The Evidence back to the locksmith");

        Assert.True(run.Game.Checkpoints.IsTaskDone(1));
        Assert.Equal([run.Game.level.levelCompleteTrigger], run.Marked);
    }

    [Fact]
    public void ACutAwayRunsOnceAndGivesThePlayerHisViewBack()
    {
        // Stepping on Near starts a five-second shot from above Far towards Middle.
        using var run = new MissionRun(16, level => level.CutAway(Near, Far.Raised(2), Middle, "Stay out", seconds: 5));
        var view = run.App.Stage.MainCamera;
        run.GoTo(Near);
        run.AwaitText("Stay out");
        Assert.NotSame(view, run.App.Stage.MainCamera);
        // Leaves the trigger and enters it again, which must not start a second shot.
        run.GoTo(Far);
        run.GoTo(Near);

        // Seven seconds outlast one shot, so the player's own camera must be back, and the Run
        // button with it.
        run.App.PlaySeconds(7);
        Assert.Same(view, run.App.Stage.MainCamera);
        Assert.True(run.App.Offers("Run"));
    }

    [Fact]
    public void RiotersBreakOutInTwoWaves()
    {
        ActiveEnemies riot = null!;
        using var run = new MissionRun(
            14,
            level => riot = level.Riot(Near, 1, rally: Far, first: [Middle], later: [Beyond])
        );
        run.GoTo(Near);
        // By now the first wave is rallying, while the second has still to leave its place at
        // Beyond.
        run.App.PlaySeconds(25);
        Assert.True(riot.enemies[0].GetInChildren<Animator>()!.Get(PersonParameters.Rallying));
        Assert.True(riot.extraPrisoner[0].Position.DistanceTo(Beyond) < 0.2f);
        // The later wave must then set off for the same rally point.
        run.App.PlayUntil(() => riot.extraPrisoner[0].Position.DistanceTo(Far) < 2);
    }
}

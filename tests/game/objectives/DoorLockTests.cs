/*
 * Checks the ways a door comes open: with stolen keys, by the player's button, or at the start of
 * certain levels, and that an end point wins. Each run is built by a callback that also hands the
 * Gate objects out to the test, so their IsOpen can be read later. The player is moved with GoTo,
 * and time is then played on, because offers and openings come with the clock and not with the
 * move.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Tests.Game.Core;
using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Tests.Game.Objectives;

public sealed class DoorLockTests
{
    private static readonly Doorway Doorway = SitePlan.AdminToCourtyard;
    private static readonly Place AtDoor = Doorway.Front;
    /// <summary>
    /// Kept well away from the door, so that going for the keys means leaving the lock's zone and
    /// entering it again.
    /// </summary>
    private static readonly Place KeyHolder = TestMission.Yard.Moved(ahead: 8, right: 6);

    [Fact]
    public void ABreakOutsDoorWantsTheStolenKeysAndOpensAtTheEndOfTheirTurn()
    {
        Gate? door = null;
        using var run = new MissionRun(build: level =>
        {
            // This flag makes the lock ask for keys; the guard posted next is the one who carries
            // them.
            level.Record.shallBreakPrison = true;
            level.Post(KeyHolder);
            door = level.Premises[Doorway];
            level.Lock(LockTerm.DoorOpen, AtDoor, "Unlocked", opens: door);
        });
        var player = run.Game.playerCharacter;
        run.GoTo(AtDoor);
        run.AwaitText("Steal the keys first !!");
        // Being turned away must not leave the game in its lock situation, or the player could not
        // go and steal the keys.
        Assert.False(run.Game.isLockSituation);

        run.GoTo(KeyHolder.Moved(-2.5f).Position);
        // The key is held down until the theft is complete, then released so that it does not act
        // on what comes next.
        run.App.Input.Press(Key.E);
        run.App.PlayUntil(() => player.hasGotKeys, withinSeconds: 5);
        run.App.Input.Release(Key.E);
        run.App.PlaySeconds(1);
        run.GoTo(AtDoor);
        run.App.PlayUntil(() => player.IsPlayerOpeningDoor);
        // The main controls are hidden while the key turns and must be back once the door is open.
        Assert.False(run.Ui.mainPanel.IsActive);
        run.AwaitText("Unlocked");
        Assert.True(door!.IsOpen);
        Assert.False(player.IsPlayerOpeningDoor || player.prisonKeys.IsActive);
        Assert.True(run.Ui.mainPanel.IsActive);
    }

    [Fact]
    public void TheDoorButtonIsOnOfferOnlyInItsZoneAndOpensItsOwnDoor()
    {
        // Two doors have the same kind of button, so that a press which opened the wrong one would
        // be noticed.
        Gate? near = null,
            far = null;
        using var run = new MissionRun(build: level =>
        {
            (near, far) = (level.Premises[Doorway], level.Premises[Courtyard.WeightsGate]);
            level.DoorToOpen(Doorway);
            level.DoorToOpen(Courtyard.WeightsGate);
        });
        run.GoTo(AtDoor);
        Assert.True(run.App.Offers("Open door"));
        run.GoTo(TestMission.Yard.Moved(ahead: 4));
        Assert.False(run.App.Offers("Open door"));

        run.GoTo(AtDoor);
        run.App.Strike(Key.E);
        run.App.PlaySeconds(1);
        Assert.Equal((true, false), (near!.IsOpen, far!.IsOpen));
        // He still stands in the zone, so the offer is gone because the door is open.
        Assert.False(run.App.Offers("Open door"));
    }

    /// <summary>
    /// The level number alone decides. In level 3 both doors are shut, in 8 and 17 the one given to
    /// ShutsAtStart stands open, and in 12 only the one given to OpensAtStart does.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(8, true, false)]
    [InlineData(12, false, true)]
    [InlineData(17, true, false)]
    public void SomeLevelsStartTheirDoorsOpen(int level, bool slammedOpen, bool opensByItself)
    {
        Gate? slammed = null,
            opening = null;
        using var run = new MissionRun(
            level,
            builder =>
            {
                (slammed, opening) = (builder.Premises[Doorway], builder.Premises[Courtyard.WeightsGate]);
                builder.ShutsAtStart(Doorway);
                builder.OpensAtStart(Courtyard.WeightsGate);
            }
        );
        // Gives the doors a second to act before their state is read.
        run.App.PlaySeconds(1);
        Assert.Equal((slammedOpen, opensByItself), (slammed!.IsOpen, opening!.IsOpen));
    }

    [Fact]
    public void AnEndPointWinsTheLevel()
    {
        using var run = new MissionRun(build: level => level.EndPoint(AtDoor));
        run.GoTo(AtDoor);
        run.AwaitWin();
    }
}

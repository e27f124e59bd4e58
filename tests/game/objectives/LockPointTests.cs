/*
 * Checks what happens round a lock point when the player steps into it: hints and tips, a refusal,
 * guards who stop while the lock is worked, and the components that an opened lock switches. Each
 * test writes its locks in the MissionRun callback, walks to AtLock, and reads the result from
 * run.Game.lockChanger and the panels. lockChanger stands for one lock at a time and moves on to
 * the next once a lock is opened. Handled builds the switchable components.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Prison;
using Yardbird.Content.Screens;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Objectives;
using Yardbird.Tests.Game.Core;
using static Yardbird.Game.Core.LevelBehaviour;

namespace Yardbird.Tests.Game.Objectives;

public sealed class LockPointTests
{
    private static readonly Place AtLock = TestMission.Yard.Moved(ahead: 5);

    [Fact]
    public void TheFirstLockPointOfAllIsExplainedAndTheFirstStepIntoOneErasesTheTipsThoughItRefuses()
    {
        using var run = new MissionRun(build: level =>
        {
            level.Tips("Find the card");
            level.Lock(LockTerm.Passcode, AtLock, "");
        });
        var hint = run.Game.lockChanger.Require<Lock_Changer>().Indi;
        Assert.True(hint.IsActive);
        Assert.True(run.Ui.levelTipsText.IsSpeaking);
        run.GoTo(AtLock);
        run.AwaitText("FIND ACCESS CODES FIRST");
        Assert.False(run.Ui.levelTipsText.IsSpeaking);
        // A refusal must leave the lock point active and the main panel up, so the player can come
        // back with the codes.
        Assert.True(run.Game.lockChanger.IsActive && run.Ui.mainPanel.IsActive);

        // With indi already saved as 1, the hint is off from the start.
        using var again = new MissionRun(
            build: level => level.Lock(LockTerm.Passcode, AtLock, ""),
            save: store => store.SetInt("indi", 1)
        );
        Assert.False(again.Game.lockChanger.Require<Lock_Changer>().Indi.IsActive);
    }

    [Fact]
    public void TheLivingGuardsStandStillWhileTheLockIsWorkedAndWalkOnAfter()
    {
        using var run = new MissionRun(
            build: level =>
            {
                var far = TestMission.Yard.Moved(ahead: 10, right: -6);
                level.Patrol(far, far.Moved(right: 12));
                level.Patrol(far.Moved(ahead: 2), far.Moved(ahead: 2, right: 12));
                level.Lock(LockTerm.LockPickUp, AtLock, "Picked");
            },
            save: store => store.SetInt(StoreKeys.Cash, 500)
        );
        run.AwaitGuards();
        // Leaves a destroyed guard at index 0, so stopping and restarting the guards has to cope
        // with a dead one ahead of the living one.
        run.Game.enemies[0].Destroy();
        var walker = run.Game.enemies[1];
        var post = walker.Position;
        // The guard has to be under way before the lock opens, or his standing still afterwards
        // would prove nothing.
        run.App.PlayUntil(() => walker.Position.DistanceTo(post) > 1);
        run.GoTo(AtLock);
        run.App.PlayUntil(() => run.Ui.lockPickupPanel.IsActive);
        var stood = walker.Position;
        run.App.PlaySeconds(2);
        Assert.Equal(stood, walker.Position);
        // The walk animation must stop too, or he would step on the spot.
        Assert.False(walker.Require<Enemy_Behaviour>().Enemy_Anim.Get(GuardParameters.Walk));

        run.Click("Skip for 500");
        run.AwaitText("Picked");
        run.App.PlaySeconds(1);
        Assert.NotEqual(stood, walker.Position);
    }

    [Fact]
    public void AnOpenedLockChangesOnlyWhatBelongsToItAndTheLockPointMovesOn()
    {
        // Set in the build callback, which has run by the time the constructor returns.
        AudioSource door = null!,
            camera = null!,
            otherLock = null!,
            otherLevel = null!;
        using var run = new MissionRun(
            build: level =>
            {
                level.Lock(LockTerm.LockPickUp, AtLock, "First");
                level.Lock(LockTerm.Laptop, AtLock.Moved(ahead: 4), "Second");
                (door, camera) = (Handled(level, 0, 2, opens: true), Handled(level, 0, 2, opens: false));
                (otherLock, otherLevel) = (Handled(level, 1, 2, opens: true), Handled(level, 0, 3, opens: true));
            },
            save: store => store.SetInt(StoreKeys.Cash, 500)
        );
        run.GoTo(AtLock);
        run.App.PlayUntil(() => run.Ui.lockPickupPanel.IsActive);
        run.Click("Skip for 500");
        run.AwaitText("First");

        // The components start in the state opposite to their opens value. Opening lock 0 turns
        // door from off to on and camera from on to off. otherLock has lock index 1 and otherLevel
        // has level 3, so both stay off as they began.
        Assert.Equal(
            [true, false, false, false],
            [door.Enabled, camera.Enabled, otherLock.Enabled, otherLevel.Enabled]
        );
        // lockChanger has taken the name and the place of the second lock, and one lock counts as
        // opened.
        Assert.Equal((nameof(LockTerm.Laptop), 1), (run.Game.lockChanger.Name, run.Game.locksOpened));
        Assert.Equal(AtLock.Moved(ahead: 4).Position, run.Game.lockChanger.Position);
        Assert.True(run.Game.lockChanger.IsActive);
    }

    [Fact]
    public void ALockOfNoKnownKindOpensNothingAndItsClockRunsOut()
    {
        // LockTerm.None brings up no game that could be won, so the three seconds run out and the
        // level fails.
        using var run = new MissionRun(build: level => level.Lock(LockTerm.None, AtLock, "", seconds: 3));
        run.GoTo(AtLock);
        run.AwaitFailScreen("You failed to get access");
        Assert.False(run.Game.lockChanger.IsActive);
    }

    /// <summary>Something switched off, which the lock switches on if it opens it, and off otherwise.</summary>
    private static AudioSource Handled(MissionBuilder level, int lockIndex, int levelNo, bool opens)
    {
        var item = level.Point("Handled", TestMission.Yard);
        // Starts in the opposite of the wanted state, so a component the lock has switched can be
        // told from one it left alone. hasDoorAnimator carries the wanted state.
        var handled = item.Add(new AudioSource { Enabled = !opens });
        item.Add(
            new LockObjectType
            {
                lockIndex = lockIndex,
                levelToUseIn = levelNo,
                hasDoorAnimator = opens,
                objectsToHandle = [handled],
            }
        );
        return handled;
    }
}

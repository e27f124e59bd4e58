/*
 * Checks how a task level is decided, paid and lost by calling the game controller directly, with
 * no real shooting. The cases pair a set of conditions with a list of kills and a number of
 * blasts, and one theory feeds them in that order and reads the outcome. The remaining tests cover
 * what must happen only once, the reward and its doubling, and the limits of the player's health.
 */
using Yardbird.Game.Modes;

namespace Yardbird.Tests.Content.Scenes.Tasks;

public sealed class ConditionTests
{
    /// <summary>
    /// Taken from the controller, so that the cases name the part just as it does.
    /// </summary>
    private const string Head = GameControllerNew.HeadPart;

    /// <summary>Kills as (part, gun id, by grenade), then blasts; and how the level must end.</summary>
    public static TheoryData<string, Action<LevelWithConditions>, (string, int, bool)[], int, bool?> Cases =>
        new()
        {
            {
                "five kills leave the bombs outstanding; the second blast wins",
                c => (c.isplantBomb, c.totalBombCount, c.isKillEnemies, c.totalEnemies) = (true, 2, true, 5),
                [.. Enumerable.Repeat(("Body", 1, false), 5)],
                2,
                true
            },
            {
                "five kills alone leave it undecided",
                c => (c.isplantBomb, c.totalBombCount, c.isKillEnemies, c.totalEnemies) = (true, 2, true, 5),
                [.. Enumerable.Repeat(("Body", 1, false), 5)],
                1,
                null
            },
            {
                "two headshots of three lose it",
                c => (c.isKillEnemies, c.totalEnemies, c.isKillWithHeadShot, c.headShotCount) = (true, 5, true, 3),
                [(Head, 1, false), (Head, 1, false), ("Body", 1, false), ("Body", 1, false), ("Body", 1, false)],
                0,
                false
            },
            {
                "the last kill is the third headshot too",
                c => (c.isKillEnemies, c.totalEnemies, c.isKillWithHeadShot, c.headShotCount) = (true, 5, true, 3),
                [("Body", 1, false), (Head, 1, false), ("Body", 1, false), (Head, 1, false), (Head, 1, false)],
                0,
                true
            },
            {
                "special gun and grenade kills",
                c =>
                {
                    (c.isKillEnemies, c.totalEnemies) = (true, 3);
                    (c.isKillWithSpecificGun, c.specificGunKillCount) = (true, 2);
                    (c.isKillWithGrenade, c.grenadeKillEnemyCount) = (true, 1);
                },
                [("Body", GunIds.Mp5, false), ("Body", GunIds.Mp5, false), ("", GunIds.Unmapped, true)],
                0,
                true
            },
            {
                "a side condition without the enemy condition counts for nothing",
                c => (c.isplantBomb, c.totalBombCount, c.isKillWithHeadShot, c.headShotCount) = (true, 1, true, 3),
                [("Body", 1, false)],
                1,
                true
            },
        };

    /// <summary>
    /// A level is judged only when all its enabled scenarios are complete, and a side condition
    /// missed by then loses it. With five kills and three headshots asked for, two headshots are no
    /// loss until the fifth kill; if that kill is the third headshot, it must be counted before the
    /// verdict. With two bombs also asked for, five kills and one blast leave the level open.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ConditionsDecideTheLevelOnceEveryScenarioIsComplete(
        string story,
        Action<LevelWithConditions> conditions,
        (string, int, bool)[] kills,
        int blasts,
        bool? won
    )
    {
        var app = TestTask.Start(level =>
        {
            (level.Meta.levelType, level.Meta.gunType) = (TypeOfLevel.levelWithConditions, GunType.MP5);
            conditions(level.Conditions);
        });
        using var scope = app.Enter();
        var game = app.Tasks();
        // The kills all come before the blasts, so in a mixed case it is a blast that completes
        // the level.
        foreach (var (part, gun, grenade) in kills)
            game.UpdateEnemyKillCount(part, gun, grenade);
        for (var i = 0; i < blasts; i++)
            game.UpdateBombPlantedStatus();
        // The game-over panel is checked as well as the flags, so time is left for it to appear.
        app.PlaySeconds(4);
        Assert.True(game.taskCompleted <= game.totaltask, story);
        // A null outcome equals neither true nor false, so an undecided level must have both flags
        // down.
        Assert.Equal(won == true, game.isMissionCompleted);
        Assert.Equal(won == false, game.isGameover);
        Assert.Equal(won == false, app.TaskUi().gameOverParent.IsActive);
    }

    [Fact]
    public void AWonLevelEndsOncePaysOnceAndItsDoubledRewardIsCredited()
    {
        var app = TestTask.Start(level =>
        {
            level.Meta.levelType = TypeOfLevel.levelWithConditions;
            (level.Conditions.isKillEnemies, level.Conditions.totalEnemies) = (true, 5);
        });
        using var scope = app.Enter();
        var (game, ui) = (app.Tasks(), app.TaskUi());
        // A balance that isn't zero shows whether the reward is added or merely written over it:
        // 1000 and 640 make 1640.
        app.Store.SetInt(UIControllerNew.DollarsKey, 1000);
        game.headShots = 2;
        game.takePlayerDamage(20);
        for (var i = 0; i < 5; i++)
            game.UpdateEnemyKillCount("Body", 1, false);
        // The level is already won by the fifth kill, so neither a sixth nor a game over may
        // change the result or pay again.
        game.UpdateEnemyKillCount("Body", 1, false);
        game.setGameOver();
        app.PlayUntil(() => ui.buttonParent.IsActive, 20);
        Assert.Equal("640", ui.totalRewardText.Text);
        Assert.Equal(1640, app.Store.GetInt(UIControllerNew.DollarsKey));
        Assert.False(ui.gameOverParent.IsActive);
        game.doubltTheReward();
        // The second call must do nothing. Doubling credits the 640 once more, so the text reads
        // 1280 and the balance 2280, not 2920.
        game.doubltTheReward();
        Assert.Equal("1280", ui.totalRewardText.Text);
        Assert.Equal(2280, app.Store.GetInt(UIControllerNew.DollarsKey));
        // A long wait, to catch any credit that would come late.
        app.PlaySeconds(12);
        Assert.Equal(2280, app.Store.GetInt(UIControllerNew.DollarsKey));
    }

    [Fact]
    public void HealthStaysWithinItsBoundsAndRunsOutOnce()
    {
        var app = TestTask.Start(_ => { });
        using var scope = app.Enter();
        var game = app.Tasks();
        game.takePlayerDamage(10);
        // Negative damage heals: 90 and 30 would make 120, which is held at 100. The 150 that
        // follows would leave -50, which is held at 0.
        game.takePlayerDamage(-30);
        Assert.Equal(100, game.playerHP);
        game.takePlayerDamage(150);
        Assert.Equal((0, "0"), (game.playerHP, app.TaskUi().HPText.Text));
        app.PlaySeconds(3);
        Assert.True(app.TaskUi().gameOverParent.IsActive);
        Assert.Equal(0, app.Clock.TimeScale);
    }
}

/*
 * Plays small second-mission stages, each built in the open yard with just the pieces that its
 * test needs. Start fixes the stage number and the mission, and the build callback places guards,
 * markers, boxes or doors ahead of the player or behind him. Most tests then hold W to walk him
 * into a piece, wait for the change it causes, and read the result from the game controller or
 * from the handler. The sniper tests share a stage and two helpers, which wait for the hand-over
 * and aim the rifle.
 */
using Yardbird.Content.Prison;
using Yardbird.Content.Stages;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Content.Scenes.Escape;

/// <summary>A second-mission stage's handler and what stands around it, in the real scene.</summary>
public sealed class SecondMissionTests
{
    private const int Number = 3;
    /// <summary>
    /// Checkpoints are saved under this index and not under the stage's number: stage 3 gives the
    /// key checkPoint_22.
    /// </summary>
    private const int Index = Number + 19;

    private static Place Yard => TestStage.Yard;

    /// <summary>
    /// Leaves a test to say only what differs: what is built, what the save holds beforehand, and
    /// how the player is dressed.
    /// </summary>
    private static App Start(
        Action<StageBuilder> build,
        Action<KeyValueStore>? save = null,
        FurtherLevelHandler.PlayerType disguise = FurtherLevelHandler.PlayerType.prisoner
    ) => TestStage.Start(Number, build, save: save, mission: 2, disguise: disguise);

    private static FurtherLevelHandler Handler(App app) => app.World.First<FurtherLevelHandler>()!;

    [Fact]
    public void The_main_guard_s_fall_shows_the_marker_once_and_walking_into_it_wins_a_second_later()
    {
        using var app = Start(stage =>
        {
            stage.MainGuard(Yard.Moved(ahead: 25));
            stage.LevelClear(Yard.Moved(ahead: 3));
        });
        using var scope = app.Enter();
        var (game, handler) = (app.Game(), Handler(app));
        var marker = handler.levelCompleteObj;
        Assert.True(game.Guards[0].isMainEnemy);

        // The guard is felled by a direct call, with no fight. The marker is looked for at 1.3 and
        // at 1.7 seconds, so its delay has to end between the two.
        game.Guards[0].Enemy_Heatlh(100);
        app.PlaySeconds(1.3f);
        Assert.False(marker.IsActive);
        app.PlaySeconds(0.4f);
        Assert.True(marker.IsActive);
        Assert.True(marker.Position.FlatDistanceTo(Yard.Moved(ahead: 3).Position) < 0.01f);

        app.Input.Press(Key.W);
        // The marker going out is the sign that the player has walked into it. The level must not
        // be complete at that moment, but must be 1.2 seconds later.
        app.PlayUntil(() => !marker.IsActive, withinSeconds: 5);
        app.Input.Release(Key.W);
        Assert.False(game.Level_completeCheck);
        app.PlaySeconds(1.2f);
        Assert.True(game.Level_completeCheck);

        // A second report of the task, after the marker has been walked into, does not bring the marker back.
        handler.MaintaskAchieved();
        app.PlaySeconds(2);
        Assert.False(marker.IsActive);
    }

    /// <summary>
    /// A kind added here also needs an arm in the switch below, where anything but a friend or a
    /// document is built as a weapon box.
    /// </summary>
    public static TheoryData<FriendEscapeHandling.TaskType> Objectives =>
        [
            FriendEscapeHandling.TaskType.Friend,
            FriendEscapeHandling.TaskType.Docoument,
            FriendEscapeHandling.TaskType.weaponBox,
        ];

    [Theory]
    [MemberData(nameof(Objectives))]
    public void Reaching_the_objective_is_the_main_task_and_each_kind_does_its_own_thing(
        FriendEscapeHandling.TaskType kind
    )
    {
        FriendEscapeHandling objective = null!;
        using var app = Start(stage =>
        {
            var place = Yard.Moved(ahead: 2.5f);
            objective = kind switch
            {
                FriendEscapeHandling.TaskType.Friend => stage.Friend(place, runsTo: Yard.Moved(ahead: 12)),
                FriendEscapeHandling.TaskType.Docoument => stage.Document(place),
                _ => stage.WeaponBox(place),
            };
            // The marker for the end stands behind the player, so walking forward to the objective
            // can't set it off.
            stage.LevelClear(Yard.Moved(ahead: -3));
        });
        using var scope = app.Enter();
        // Taken before the walk, so that a friend who has already begun to run is still measured
        // from where he stood.
        var start = objective.Object.Position;
        app.Input.Press(Key.W);
        // Despite its name, isStartRun is waited for with all three kinds, so it shows that the
        // objective was reached and not that anything runs.
        app.PlayUntil(() => objective.isStartRun, withinSeconds: 5);
        app.Input.Release(Key.W);
        app.PlaySeconds(2);

        Assert.True(Handler(app).isMainTaskCompleted);
        // Only the weapon box disappears when reached, and only the friend moves off: the document
        // stays both active and in its place.
        Assert.Equal(kind != FriendEscapeHandling.TaskType.weaponBox, objective.Object.IsActive);
        var ran = objective.Object.Position.FlatDistanceTo(start) > 2;
        Assert.Equal(kind == FriendEscapeHandling.TaskType.Friend, ran);
    }

    [Fact]
    public void The_checkpoint_is_kept_once_reached_and_later_plays_start_there_without_its_marker()
    {
        var checkpoint = Yard.Moved(ahead: 2.5f);
        // The first play shows that reaching the checkpoint writes the key. The second is handed
        // that key through its save, so it tests the start from a checkpoint by itself.
        using (var app = Start(stage => stage.Checkpoint(checkpoint)))
        {
            using var scope = app.Enter();
            var marker = app.Game().checkPointObj!;
            Assert.True(marker.IsActive);
            app.Input.Press(Key.W);
            app.PlayUntil(() => !marker.IsActive, withinSeconds: 5);
            Assert.Equal("true", app.Store.GetString($"checkPoint_{Index}"));
        }
        using (var app = Start(stage => stage.Checkpoint(checkpoint), save: AtCheckpoint))
        {
            using var scope = app.Enter();
            Assert.False(app.Game().checkPointObj!.IsActive);
            Assert.True(app.Game().Player.Position.FlatDistanceTo(checkpoint.Position) < 0.5f);
        }

        static void AtCheckpoint(KeyValueStore store) => store.SetString($"checkPoint_{Index}", "true");
    }

    [Fact]
    public void A_prop_box_pauses_the_stage_and_pays_what_it_promises_only_for_the_video()
    {
        // Both boxes lie on one straight walk, cash first, so the same key leads to each in turn.
        using var app = Start(stage =>
        {
            stage.PropBox(Yard.Moved(ahead: 2), PropsPickUp.Props.cash);
            stage.PropBox(Yard.Moved(ahead: 5), PropsPickUp.Props.health);
        });
        using var scope = app.Enter();
        var game = app.Game();
        var joyPad = game.JoyPad.Require<CanvasGroup>();
        var cash = app.Store.GetInt(StoreKeys.Cash);

        app.Input.Press(Key.W);
        // The offer stops the game's clock, so a time scale of zero tells that the box has been
        // reached.
        app.PlayUntil(() => app.Clock.TimeScale == 0, withinSeconds: 5);
        app.Input.Release(Key.W);
        Assert.Equal((true, 0f), (game.PropsDia!.IsActive, joyPad.Alpha));
        Assert.Equal(PropsPickUp.CashOffer, PropsText(app));
        app.Click("Not now");
        Assert.Equal((false, 1f, 1f), (game.PropsDia.IsActive, joyPad.Alpha, app.Clock.TimeScale));
        // Turning the offer down must leave the cash as it was, while the panel closes and the
        // clock and joypad come back.
        Assert.Equal(cash, app.Store.GetInt(StoreKeys.Cash));

        // Long enough for an advert to have been loaded.
        app.PlaySeconds(20);
        // The player is hurt first, because the check for full health below would otherwise hold
        // without any reward.
        app.Escaper().Damage(40);
        app.Input.Press(Key.W);
        app.PlayUntil(() => app.Clock.TimeScale == 0, withinSeconds: 5);
        app.Input.Release(Key.W);
        Assert.Equal(PropsPickUp.HealthOffer, PropsText(app));
        app.Click("Watch a video");
        app.PlaySeconds(30);
        app.Click("Collect");
        Assert.Equal(Player_BehaviourController.FullHealth, app.Escaper().HealthValue);
        // The cash is compared once more, to show that the health box pays in health alone.
        Assert.Equal(cash, app.Store.GetInt(StoreKeys.Cash));
    }

    [Fact]
    public void The_start_doors_open_a_second_apart_from_two_seconds_in()
    {
        Doorway[] doors = [SitePlan.AdminToCourtyard, SitePlan.CorridorToCourtyard, SitePlan.EastWingToCourtyard];
        using var app = Start(stage =>
        {
            stage.Shut(doors);
            stage.DoorsOneByOne(doors);
        });
        using var scope = app.Enter();
        var gates = Handler(app).doorsAnimInStart.Select(door => door.Require<Gate>()).ToList();
        // Counts afresh at each call, so the loop below sees the gates as they are at that moment.
        int Open() => gates.Count(gate => gate.IsOpen);
        foreach (var expected in (int[])[0, 1, 2, 3])
        {
            Assert.Equal(expected, Open());
            // The counts are taken at 0, 2.5, 3.5 and 4.5 seconds, half a second after each door
            // is due at 2, 3 and 4, so small shifts in timing don't matter.
            app.PlaySeconds(expected == 0 ? 2.5f : 1);
        }
    }

    [Fact]
    public void In_a_policeman_s_uniform_the_guards_cones_see_nothing_after_a_second()
    {
        using var app = Start(
            stage => stage.Post(Yard.Moved(ahead: 6).Facing(Side.South)),
            disguise: FurtherLevelHandler.PlayerType.policeMan
        );
        using var scope = app.Enter();
        var cones = app.Game().Guards[0].Object.AllInChildren<Enemy_FrontView>().ToList();
        app.PlaySeconds(1.5f);
        // A check over all cones passes when there are none, so their presence is asserted first.
        Assert.NotEmpty(cones);
        Assert.All(cones, cone => Assert.False(cone.IsWatching));
        Assert.True(app.Game().PlayerBody[2].IsActive);
        Assert.False(app.Game().PlayerBody[0].IsActive);
    }

    [Fact]
    public void The_sniper_takes_over_zooms_misses_without_ending_and_hands_back_after_a_hit()
    {
        using var app = StartWithSniper();
        using var scope = app.Enter();
        var game = app.Game();
        var shot = SniperTakesOver(app);
        var screen = shot.sniperPlayerUiPanel.Require<ShootUiController>();
        // The player, his panel and his camera must go off together, and come back together after
        // the hit.
        Assert.Equal(
            (false, false, false),
            (game.Player.IsActive, game.Gameplay_Panel.IsActive, shot.firstPlayerCamera.Enabled)
        );

        // The first press zooms in to the view that the slider asks for, moving the slider to 1
        // narrows it to 20, and the second press returns it to 60. The last argument of 3 is a
        // number of decimal places, not a tolerance.
        screen.ZoomPress();
        Assert.Equal(ShootHandling.FovFor(screen.slider.Value), shot.sniperCamera.FieldOfView);
        screen.slider.Value = 1;
        Assert.Equal(20, shot.sniperCamera.FieldOfView, 3);
        screen.ZoomPress();
        Assert.Equal(60, shot.sniperCamera.FieldOfView, 3);

        var rig = shot.sniperCamera.Object.Parent!;
        // Aims ten up for one forward, over everything in the yard, for a shot that must miss; the
        // sniper's screen has to be still there a second later.
        rig.Face(rig.Position + Vector3.Up * 10 + Vector3.Forward);
        screen.Shoot();
        app.PlaySeconds(1);
        Assert.True(shot.sniperPlayerUiPanel.IsActive);

        var guard = game.Guards[0];
        AimAt(shot, guard.Object.Position + Vector3.Up * 1.2f);
        screen.Shoot();
        // Nothing is played between the shot and this check, so the hit must take effect within
        // Shoot itself. The hand-back comes later, between 0.3 and 0.5 seconds after it.
        Assert.True(guard.Death_Chk);
        app.PlaySeconds(0.3f);
        Assert.True(shot.sniperPlayerUiPanel.IsActive);
        app.PlaySeconds(0.2f);
        Assert.Equal(
            (true, true, true),
            (game.Player.IsActive, game.Gameplay_Panel.IsActive, shot.firstPlayerCamera.Enabled)
        );
        Assert.False(shot.sniperPlayerUiPanel.IsActive);
        app.PlaySeconds(1.5f);
        // Two seconds have been played since the hit by now, which is the time allowed for the
        // main task to be reported.
        Assert.True(Handler(app).isMainTaskCompleted);
    }

    [Fact]
    public void The_sniper_s_shot_through_his_man_s_head_takes_him_down()
    {
        using var app = StartWithSniper();
        using var scope = app.Enter();
        var shot = SniperTakesOver(app);
        var guard = app.Game().Guards[0];

        // Aims at the head object itself, where the test above aims 1.2 over the guard's position,
        // so the two cover different parts of the body.
        AimAt(shot, guard.Object.Find(ObjectNames.Head)!.Position);
        shot.sniperPlayerUiPanel.Require<ShootUiController>().Shoot();

        Assert.True(guard.Death_Chk);
    }

    /// <summary>
    /// Along the line of the walk, the guard is 14 ahead and the hand-over 2 ahead, while the
    /// sniper's perch and the end marker are 2 and 4 behind the start, clear of the player's path.
    /// </summary>
    private static App StartWithSniper() =>
        Start(stage =>
        {
            stage.MainGuard(Yard.Moved(ahead: 14).Facing(Side.North));
            stage.HandOver(Yard.Moved(ahead: 2), perch: Yard.Moved(ahead: -2));
            stage.LevelClear(Yard.Moved(ahead: -4));
        });

    /// <summary>Walks the player to the hand-over, and waits for the sniper to take over.</summary>
    private static ShootHandling SniperTakesOver(App app)
    {
        // The second player is there only if the stage was built with a hand-over, so callers
        // start from StartWithSniper.
        var shot = Handler(app).secondPlayerObj!.Require<ShootHandling>();
        app.Input.Press(Key.W);
        app.PlayUntil(() => shot.IsRunning, withinSeconds: 6);
        app.Input.Release(Key.W);
        return shot;
    }

    /// <summary>Turns the sniper's rig so that the ray through the crosshair meets a point.</summary>
    private static void AimAt(ShootHandling shot, Vector3 point)
    {
        var lens = shot.sniperCamera.Object;
        var rig = lens.Parent!;
        // The lens hangs from the rig, so turning the rig also moves the lens and changes its line
        // to the point. Each pass aims again from where the lens has come to, which closes in on
        // the right angles.
        for (var i = 0; i < 4; i++)
            rig.Rotation = Rotations.Euler(
                Angles.PitchOf(point - lens.Position),
                Angles.YawOf(point - lens.Position),
                0
            );
    }

    /// <summary>
    /// The offer is found by its length, as the first label over 40 characters, so an offer worded
    /// more briefly would not be found.
    /// </summary>
    private static string PropsText(App app) =>
        app.Game().PropsDia!.AllInChildren<Label>().First(label => label.Text.Length > 40).Text;
}

/*
 * Plays short scenes in a stage built for each test and checks its rules: winning and losing,
 * stored progress, guards, takedowns, cover, hints, doors, cameras and on-screen figures. A test
 * usually passes TestStage a build step that places things relative to Yard and a save step that
 * fills the store, then enters the app's scope and lets a second pass before acting. Some tests
 * drive the game through keys and button captions, others call a component's method directly to
 * reach a moment that is hard to time. TakeCoverAhead is the shared way into cover, and Shown
 * turns a body into text for comparison.
 */
using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;
using Yardbird.Game.Guards;

namespace Yardbird.Tests.Content.Scenes.Escape;

/// <summary>The stage's rules where they were easy to get wrong, in the real scene.</summary>
public sealed class StageRulesTests
{
    private static Place Yard => TestStage.Yard;

    [Fact]
    public void A_stage_is_won_once_cannot_fail_once_won_and_cannot_be_won_while_failed()
    {
        using (var app = TestStage.Start())
        {
            using var scope = app.Enter();
            var game = app.Game();
            // Winning twice and then failing must leave one win: Menu_Num is 1, not 2, and the
            // failure panel stays hidden.
            game.Level_Complete();
            game.Level_Complete();
            game.Level_GameOver(EscapeFailures.Laser);
            // The win takes a while to show its panel; a time scale of 0 marks the point where the
            // world has been stopped.
            app.PlayUntil(() => app.Clock.TimeScale == 0, withinSeconds: 6);
            Assert.Equal((1, true, false), (game.Menu_Num, game.Lvl_Completed.IsActive, game.Lvl_Failed.IsActive));
        }
        using (var app = TestStage.Start())
        {
            using var scope = app.Enter();
            var game = app.Game();
            // In the opposite order the failure stands, and Menu_Num stays 0 because the later win
            // is not taken.
            game.Level_GameOver(EscapeFailures.Laser);
            game.Level_Complete();
            app.PlaySeconds(5);
            Assert.Equal((0, false, true), (game.Menu_Num, game.Lvl_Completed.IsActive, game.Lvl_Failed.IsActive));
        }
    }

    [Fact]
    public void Winning_the_last_stage_through_opens_the_second_mission()
    {
        // Progress starts at mission 1, stage 20, with the key two ahead, so holding W walks him
        // into it. The win must then store mission 2, stage 1.
        using var app = TestStage.Start(
            number: 20,
            build: stage => stage.Key(Yard.Moved(ahead: 2)),
            save: store => new EscapeProgress(1, 20).Write(store)
        );
        using var scope = app.Enter();
        GameController.Instance.SelectedLevel = 20;
        app.Input.Press(Key.W);
        app.PlayUntil(() => app.Game().Lvl_Completed.IsActive, withinSeconds: 10);
        Assert.Equal(new EscapeProgress(2, 1), EscapeProgress.Read(app.Store));
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, 1, false)]
    public void Only_the_guided_stage_walks_a_first_timer_through_his_first_steps(
        bool guided,
        int tutorialShown,
        bool offered
    )
    {
        // The steps need both conditions: a guided stage and a stored value of 0. Either an
        // unguided stage or a stored 1 removes the "Go" button.
        using var app = TestStage.Start(
            build: stage =>
            {
                if (guided)
                    stage.GuidedLesson();
            },
            save: store => store.SetInt(StoreKeys.TutorialShown, tutorialShown)
        );
        using var scope = app.Enter();
        app.PlaySeconds(1);
        Assert.Equal(offered, app.Ui.FindButton("Go") is { IsUsable: true });
    }

    [Fact]
    public void The_first_runs_tips_show_until_they_have_been_read_once()
    {
        using (var app = TestStage.Start(save: store => store.SetInt(StoreKeys.TutorialShown, 0)))
        {
            using var scope = app.Enter();
            app.PlaySeconds(1);
            // Clicking "Play" is what marks the tips as read, so the stored value turns from 0 to
            // 1 here.
            app.Click("Play");
            Assert.Equal(1, app.Store.GetInt(StoreKeys.TutorialShown));
        }
        using (var app = TestStage.Start())
        {
            using var scope = app.Enter();
            app.PlaySeconds(1);
            Assert.False(app.Ui.FindButton("Play") is { IsUsable: true });
            Assert.True(app.Game().Gameplay_Panel.IsActive);
        }
    }

    [Fact]
    public void A_stored_stage_that_names_nothing_goes_back_to_the_menu()
    {
        // The menu scene's builder sets this flag, so it turns true only if the app really goes to
        // the menu.
        var menu = false;
        var scene = new Scene(SceneNames.Stage, Yardbird.Content.Scenes.StageScene.Build);
        using var app = new App(
            new AppOptions { Scenes = [scene, new(SceneNames.MainMenu, _ => menu = true)], Seed = Dev.Hosts.UsualSeed }
        );
        app.Store.SetInt(EscapeKeys.Stage, 0);
        app.Start(scene.Name);
        app.Play(3);
        Assert.True(menu);
    }

    [Fact]
    public void Guards_with_guns_keep_them_outside_the_missions_and_each_fall_counts_once_with_its_drop()
    {
        using var app = TestStage.Start(build: stage =>
        {
            stage.Post(Yard.Moved(ahead: 12), "Pistol");
            stage.Post(Yard.Moved(ahead: 16), "Rifle");
        });
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var game = app.Game();
        var (pistol, rifle) = (game.Guards[0], game.Guards[1]);
        Assert.Equal(
            (EnemyCommonBehaviour.State.Pistol, EnemyCommonBehaviour.State.Rifle),
            (pistol.EnemyType, rifle.EnemyType)
        );
        // Blows of 25 are repeated until he is dead, so the test does not depend on how much
        // health he has.
        while (!pistol.Death_Chk)
            pistol.Enemy_Heatlh(25);
        // The fall is reported by hand for a guard who is already dead, and the tally must still
        // be 1. The text shows the guards left, which is also 1 of the two.
        game.Enemy_Count(pistol.Object);
        app.PlaySeconds(0.5f);
        Assert.Equal((1, "1"), (game.EnemyKilled, game.GameUI_Texts[0].Text));
        Assert.NotNull(app.World.Find(ObjectNames.DroppedPistol));
    }

    [Fact]
    public void Every_spawned_guard_keeps_his_blows_and_only_his_belt_gear_is_left_to_chance()
    {
        const int Posts = 8;
        using var app = TestStage.Start(build: stage =>
        {
            // The posts stand in a row two apart, from 8 to the left (i = 0) to 6 to the right (i
            // = 7).
            for (var i = 0; i < Posts; i++)
                stage.Post(Yard.Moved(ahead: 24, right: 2 * i - Posts));
        });
        using var scope = app.Enter();
        var guards = app.Game().Guards;
        Assert.Equal(Posts, guards.Count);
        Assert.All(
            guards,
            guard => Assert.All([guard.Hand1, guard.Hand2, guard.batStrike], blow => Assert.True(blow.Object.IsActive))
        );
        // Both values must turn up among the eight guards, which shows that the belt gear varies.
        Assert.Equal([false, true], guards.Select(guard => guard.beltGear!.IsActiveSelf).Distinct().Order());
        // Each body becomes one string of names and active flags, with children nested in
        // brackets, so comparing strings compares whole trees. The belt gear gives an empty string
        // wherever it sits, so its chance setting cannot make two guards differ.
        var shown = guards.Select(guard => Shown(guard.Object, except: guard.beltGear!)).ToList();
        Assert.All(shown, parts => Assert.Equal(shown[0], parts));
    }

    /// <summary>Whether each part of a body is shown, by its place in the tree, leaving one part out.</summary>
    private static string Shown(SceneObject item, SceneObject except) =>
        item == except
            ? ""
            : $"{item.Name}:{item.IsActiveSelf}({string.Concat(item.Children.Select(child => Shown(child, except)))})";

    [Fact]
    public void Pushing_right_moves_the_player_right_across_the_screen()
    {
        using var app = TestStage.Start();
        app.PlaySeconds(1);
        var start = app.Escaper().Object.Position;
        app.Input.Press(Key.D);
        app.PlaySeconds(1.5f);
        var moved = app.Escaper().Object.Position - start;
        var right = app.Stage.MainCamera!.Object.Right;
        // Projecting the movement on the camera's right makes the check hold whichever way the
        // camera faces; a move to the left would give a negative number.
        Assert.True(Vector3.Dot(moved, right) > 0.8f, $"moved {moved} with the screen's right {right}");
    }

    [Fact]
    public void Lying_down_on_its_key_makes_the_stick_crawl_him_and_the_same_key_stands_him_up()
    {
        using var app = TestStage.Start();
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var player = app.Escaper();
        // Stealth mode is switched off before the key is tapped, so that he starts from his
        // ordinary stance.
        player.Turn_off_stealthMode();
        app.Input.Tap(Key.X);
        app.PlaySeconds(1);
        Assert.True(player.Crawl_Check);
        var start = player.Object.Position;
        app.Input.Press(Key.W);
        app.PlaySeconds(1.5f);
        var animator = player.Player_Anim;
        Assert.Contains("Crawl", animator.CurrentState());
        // The lower bound shows that the stick moves him while he lies down, and the upper one
        // that he does not cover more than 4 in a second and a half.
        Assert.InRange(Vector3.Distance(start, player.Object.Position), 0.3f, 4);
        app.Input.Release(Key.W);
        app.Input.Tap(Key.X);
        app.PlaySeconds(1);
        Assert.False(player.Crawl_Check);
        Assert.Equal("Poses", animator.CurrentState());
    }

    [Fact]
    public void A_camera_pulled_in_goes_back_out_to_its_far_point_once_the_way_is_clear()
    {
        using var app = TestStage.Start();
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var checker = app.World.First<Cam_Collison_Checker>()!;
        var lens = checker.Cam;
        // This puts the lens 70 per cent of the way to its parent, as if something had pushed it
        // in, and the checker must notice within two frames.
        lens.Position = Vector3.Lerp(lens.Position, lens.Parent!.Position, 0.7f);
        app.Play(2);
        Assert.True(checker.Move_Chk);
        app.PlaySeconds(3);
        // The distance must be exactly 0, so the lens has to land on the far point and not merely
        // come close to it.
        Assert.Equal((false, 0f), (checker.Move_Chk, lens.Position.DistanceTo(checker.Far_Pos.Position)));
    }

    [Fact]
    public void A_door_opened_at_the_start_has_guards_walk_round_its_leaf_once_it_has_swung()
    {
        using var app = TestStage.Start(build: stage =>
        {
            stage.Shut(SitePlan.AdminToCourtyard);
            stage.OpenAtStart(SitePlan.AdminToCourtyard);
        });
        using var scope = app.Enter();
        var door = app.World.First<DoorController>()!;
        // The obstacle must not carve while the leaf is still moving; five seconds later the gate
        // is open and the carving is on.
        Assert.False(door.DoorObstacle!.Carving);
        app.PlaySeconds(5);
        Assert.True(door.Object.Parent!.Require<Gate>().IsOpen);
        Assert.True(door.DoorObstacle.Carving);
    }

    [Fact]
    public void The_pause_panel_sells_the_stages_hints_in_order_until_the_budget_is_spent()
    {
        using var app = TestStage.Start(build: stage =>
        {
            // The costs come to 4 and the count ends at -1, so the budget starts at 3: it goes 3,
            // 2, 1, and the third hint, costing 2, is still sold with 1 left.
            stage.Hint("First", cost: 1);
            stage.Hint("Second", cost: 1);
            stage.Hint("Third", cost: 2);
        });
        using var scope = app.Enter();
        app.PlaySeconds(1);
        app.Input.Tap(Key.Escape);
        app.Play(3);
        app.Click("Hints");
        var hints = app.World.First<HintScript>()!;
        app.Click("Reveal Hint 1");
        Assert.Equal("Reveal Hint 2", hints.hintPanelText.Text);
        app.Click("Reveal Hint 2");
        app.Click("Reveal Hint 3");
        Assert.Equal((-1, "-1"), (hints.count, hints.hintCount.Text));
        Assert.All(hints.hints[hints.index].hints, hint => Assert.True(hint.isDone && hint.hintObj.IsActive));
        Assert.False(app.Ui.FindButton("Reveal Hint 3") is { IsUsable: true });
    }

    [Fact]
    public void A_takedown_pressed_with_nobody_to_take_down_leaves_the_buttons_and_draws_nobody_near()
    {
        using var app = TestStage.Start(build: stage => stage.Post(Yard.Moved(ahead: 2.6f)));
        using var scope = app.Enter();
        app.PlaySeconds(2);
        var player = app.Escaper();
        var start = player.Object.Position;
        var shown = app.World.Tagged(Tags.Buttons).Count;
        var guard = app.Game().Guards[0];
        // The guard is alert just for the moment of the press, so he is near but cannot be taken
        // down. Clearing it again keeps an alarm from disturbing the two seconds that follow.
        guard.Alert_Chk = true;
        player.Stealth_Attack();
        guard.Alert_Chk = false;
        app.PlaySeconds(2);
        Assert.Equal((shown, false), (app.World.Tagged(Tags.Buttons).Count, player.Stealth_Chk));
        // A takedown that went ahead would pull the player towards the guard, so he must stay
        // within 0.05 of his start.
        Assert.InRange(player.Object.Position.DistanceTo(start), 0, 0.05f);
    }

    [Theory]
    [InlineData(Side.North, true)]
    [InlineData(Side.South, false)]
    public void The_takedown_is_offered_only_from_behind_a_guard_and_from_there_it_goes_through(
        Side guardFaces,
        bool fromBehind
    )
    {
        // The first stage's first guard has no long cone: he sees only what is right before him.
        using var app = TestStage.Start(
            number: 1,
            build: stage => stage.Post(Yard.Moved(ahead: 2.5f).Facing(guardFaces))
        );
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var guard = app.Game().Guards[0];
        Assert.False(guard.Alert_Chk);
        Assert.Equal(fromBehind, app.Ui.FindButton("Take down") is { IsUsable: true });

        // The attack is called directly even when no button offers it, so the guard facing the
        // player shows that it is refused. He must be left neither helpless nor alert.
        app.Escaper().Stealth_Attack();
        app.PlaySeconds(3);
        Assert.Equal((fromBehind, false), (guard.IsHelpless, guard.Alert_Chk));
    }

    [Fact]
    public void Each_guard_figure_shows_only_while_it_tells_something_and_the_nearest_is_measured_from_the_player()
    {
        using var app = TestStage.Start(build: stage => stage.Post(Yard.Moved(ahead: 1.5f)));
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var game = app.Game();
        var (left, total, nearest) = (game.GameUI_Texts[0], game.T_E, Indicator.Instance!.Dis_Txt!);
        // The guard stands 1.5 ahead and the text reads 1 M.
        Assert.Equal(("1", "Distance : 1 M"), (left.Text, nearest.Text));
        Assert.Equal((true, false, true), (left.Object.IsActive, total.Object.IsActive, nearest.Object.IsActive));

        // With the one guard counted as down, the guards left read 0 and the total 1, and the
        // distance is hidden because nobody is left to measure.
        game.Enemy_Count(game.Guards[0].Object);
        app.PlaySeconds(1);
        Assert.Equal(("0", "1"), (left.Text, total.Text));
        Assert.Equal((true, true, false), (left.Object.IsActive, total.Object.IsActive, nearest.Object.IsActive));
    }

    [Fact]
    public void No_pitch_of_the_view_flips_the_aim_camera()
    {
        using var app = TestStage.Start();
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var look = app.World.First<MouseLooking_TC>()!;
        look.Weapon_Wield();
        // A drag of 3000 either way pushes the view far past both limits, so the pitch must be
        // held between -30 and 40.
        foreach (var drag in (float[])[-3000, 3000])
        {
            look.Dragged(new(0, drag));
            app.Play(2);
            var down = Angles.PitchOf(look.AimCam.Forward);
            Assert.InRange(down, -30, 40);
        }
    }

    [Fact]
    public void The_indicator_passes_over_a_guard_who_has_gone()
    {
        using var app = TestStage.Start(build: stage =>
        {
            stage.Post(Yard.Moved(ahead: 12));
            stage.Post(Yard.Moved(ahead: 30));
        });
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var indicator = app.World.First<Indicator>()!;
        Assert.Equal(app.Game().Guards[0].Object, indicator.Target);
        // The nearer guard is destroyed, not counted as fallen, so the indicator has to skip a
        // missing object and move on to the one 30 ahead.
        app.Game().Guards[0].Object.Destroy();
        app.PlaySeconds(0.5f);
        Assert.Equal(app.Game().Guards[1].Object, indicator.Target);
        Assert.Equal("Distance : 30 M", indicator.Dis_Txt!.Text);
    }

    [Fact]
    public void A_hack_skipped_for_cash_is_charged_once()
    {
        using var app = TestStage.Start(
            build: stage => stage.Lasers(Yard.Moved(20, -3), Yard.Moved(20, 3), Yard.Moved(ahead: 3)),
            save: store => store.SetInt(StoreKeys.Cash, 1200)
        );
        using var scope = app.Enter();
        app.PlaySeconds(1);
        app.Input.Press(Key.W);
        app.PlayUntil(() => app.World.First<Laser_Hack>() is { IsCutting: true });
        var hack = app.World.First<Laser_Hack>()!;
        // The second call must change nothing: 1200 less one charge of 500 is 700, while two
        // charges would leave 200.
        hack.EnoughCash();
        hack.EnoughCash();
        Assert.Equal(700, app.Store.GetInt(StoreKeys.Cash));
    }

    [Fact]
    public void In_the_first_three_stages_an_older_guards_first_blow_ends_the_stage()
    {
        using var app = TestStage.Start(
            number: 1,
            build: stage => stage.OldGuard(Yard.Moved(ahead: 4).Facing(Side.South))
        );
        using var scope = app.Enter();
        app.PlaySeconds(1);
        // The guard is alerted by hand, and the stage must then fail with the message for being
        // caught by an enemy.
        app.World.First<Enemy_Behaviour1>()!.Alert();
        Assert.Equal(EscapeFailures.Messages[EscapeFailures.Enemy], app.PlayToFailure());
    }

    [Fact]
    public void At_a_wall_the_player_takes_cover_sidles_and_steps_out_and_every_button_but_cover_comes_back()
    {
        using var app = TestStage.Start(build: stage => stage.Cover(Yard.Moved(ahead: 1)));
        using var scope = app.Enter();
        app.PlaySeconds(1);
        app.Input.Press(Key.W);
        app.PlayUntil(() => app.Ui.FindButton("Take cover") is { IsUsable: true }, withinSeconds: 5);
        app.Input.Release(Key.W);
        var player = app.Escaper();
        // The count is taken before he enters cover, because the tagged buttons are all gone while
        // he is in it.
        var shown = app.World.Tagged(Tags.Buttons).Count;
        app.Input.Tap(Key.Space);
        app.Play(2);
        Assert.True(player.In_Cover);
        Assert.Empty(app.World.Tagged(Tags.Buttons));
        var before = player.Object.Position;
        app.Input.Press(Key.D);
        app.PlaySeconds(1);
        app.Input.Release(Key.D);
        // A second of sidling must move him, but slowly: between 0.3 and 0.7.
        Assert.InRange(player.Object.Position.DistanceTo(before), 0.3f, 0.7f);
        app.Input.Tap(Key.Space);
        app.Play(2);
        Assert.Equal((false, shown), (player.In_Cover, app.World.Tagged(Tags.Buttons).Count));
    }

    [Fact]
    public void Sidling_off_the_end_of_the_wall_leaves_cover()
    {
        using var app = TestStage.Start(build: stage => stage.Cover(Yard.Moved(ahead: 1), length: 1.2f));
        using var scope = app.Enter();
        TakeCoverAhead(app);
        Assert.True(app.Escaper().In_Cover);
        app.Input.Press(Key.A);
        // He is never told to step out; the wall is 1.2 long, and this wait is the test's check
        // that running out of it ends cover.
        app.PlayUntil(() => !app.Escaper().In_Cover, withinSeconds: 5);
    }

    [Fact]
    public void A_guard_grabbed_from_cover_falls_and_the_players_buttons_come_back()
    {
        using var app = TestStage.Start(build: stage =>
        {
            stage.Cover(Yard.Moved(ahead: 1));
            stage.OldGuard(Yard.Moved(ahead: 1.6f, right: 1.2f).Facing(Side.East));
        });
        using var scope = app.Enter();
        TakeCoverAhead(app);
        var player = app.Escaper();
        // The player's own list is counted here, since no tagged button can be found while he is
        // in cover.
        var shown = player.Btns.Count;
        app.Input.Tap(Key.E);
        app.PlayUntil(() => player.WallGrab_Chk, withinSeconds: 2);
        var guard = app.World.First<Enemy_Behaviour1>()!;
        // Both must hold: the guard is dead and the player has left cover. The buttons are counted
        // a second later.
        app.PlayUntil(() => guard.Death_Chk && !player.In_Cover, withinSeconds: 15);
        app.PlaySeconds(1);
        Assert.Equal(shown, app.World.Tagged(Tags.Buttons).Count);
    }

    /// <summary>Walks him up to the wall ahead and puts his back to it.</summary>
    private static void TakeCoverAhead(App app)
    {
        // The walk stops once "Take cover" is usable, and W is released before Space so that he is
        // not still walking as he takes cover. The wall has to be within five seconds' walk.
        app.PlaySeconds(1);
        app.Input.Press(Key.W);
        app.PlayUntil(() => app.Ui.FindButton("Take cover") is { IsUsable: true }, withinSeconds: 5);
        app.Input.Release(Key.W);
        app.Input.Tap(Key.Space);
        app.Play(2);
    }
}

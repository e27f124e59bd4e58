/*
 * Presses the player's attack, reload and weapon-change handlers in a running stage and checks the
 * round fired, the animator's state, or the harm done to a guard or dog. Each test starts its own
 * app, enters its scope and plays a second before it fetches the player and acts. Shots and blows
 * go through the same attack button, so what is in hand decides what a press does.
 */
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Guards;
using Yardbird.Game.Player;

namespace Yardbird.Tests.Content.Scenes.Escape;

/// <summary>What the player's blows go for in a stage, and what his guns fire.</summary>
public sealed class StageFightTests
{
    [Theory]
    [InlineData(2, 2, Bullet_Move.BulletType.PistolBullet)]
    [InlineData(3, 3, Bullet_Move.BulletType.RifleBullet)]
    public void Each_press_of_the_trigger_fires_one_round_of_the_gun_in_hand(
        int bestWeapon,
        int changes,
        Bullet_Move.BulletType round
    )
    {
        using var app = TestStage.Start(save: store => store.SetInt(StoreKeys.BestWeapon, bestWeapon));
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var player = app.Escaper();
        // Two changes end at the pistol with a saved best weapon of 2, and three end at the rifle
        // with 3.
        for (var change = 0; change < changes; change++)
            player.WeaponChange_Btn();

        for (var shot = 1; shot <= 2; shot++)
        {
            // Keeping the earlier round lets the wait spot a new one by reference; otherwise the
            // second pass would accept the first shot's round.
            var last = player.B;
            player.PlayerBehaviour_OnBtn(Player_BehaviourController.AttackButton);
            app.PlayUntil(() => player.B != last, withinSeconds: 0.5f);
            var fired = player.B!;
            Assert.Equal(round, fired.Require<Bullet_Move>().BT);
            // The button is still held here, so finding the same round after 0.6 seconds shows
            // that holding it fires no second one.
            app.PlaySeconds(0.6f);
            Assert.Same(fired, player.B);
            player.PlayerBehaviour_OnBtnReleased();
            app.PlaySeconds(0.3f);
        }
    }

    [Theory]
    [InlineData(0, "Poses")]
    [InlineData(2, "PistolReload")]
    [InlineData(3, "RifleReload")]
    public void Reload_plays_the_reload_of_the_gun_in_hand_and_nothing_with_empty_hands(int changes, string state)
    {
        // The saved best weapon is 3 in each case, so the number of changes alone separates empty
        // hands, pistol and rifle.
        using var app = TestStage.Start(save: store => store.SetInt(StoreKeys.BestWeapon, 3));
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var player = app.Escaper();
        for (var change = 0; change < changes; change++)
            player.WeaponChange_Btn();
        app.PlaySeconds(0.5f);

        player.PlayerBehaviour_OnBtn(Player_BehaviourController.ReloadButton);
        // The state is read 0.3 seconds in, while the reload is still playing; with empty hands it
        // must still be the standing "Poses".
        app.PlaySeconds(0.3f);

        Assert.Equal(state, player.Player_Anim.CurrentState());
    }

    [Fact]
    public void A_pistol_round_wounds_the_guard_it_is_aimed_at()
    {
        using var app = TestStage.Start(
            build: stage => stage.Post(TestStage.Yard.Moved(ahead: 5)),
            save: store => store.SetInt(StoreKeys.BestWeapon, 2)
        );
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var player = app.Escaper();
        var guard = app.World.First<Enemy_Behaviour>()!;
        player.WeaponChange_Btn();
        player.WeaponChange_Btn();

        // With the pistol in hand this same press and release fires a round.
        Punch(app, player);
        app.PlaySeconds(1);

        Assert.True(guard.EnemyHealth < EnemyCommonBehaviour.FullHealth);
    }

    [Fact]
    public void Four_punches_fell_a_dog_at_his_feet()
    {
        using var app = TestStage.Start(build: stage => stage.Dog(TestStage.Yard.Moved(ahead: 1.2f)));
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var player = app.Escaper();
        var dog = app.World.First<DogBehaviour>()!;

        // The loop ends early once the dog is dead, so four punches is the upper limit and fewer
        // also pass.
        for (var blow = 0; blow < 4 && !dog.IsDead; blow++)
        {
            Punch(app, player);
            app.PlaySeconds(0.8f);
        }

        Assert.True(dog.IsDead);
    }

    [Fact]
    public void A_punch_that_turns_from_a_guard_to_a_dog_is_only_a_punch_at_the_dog()
    {
        using var app = TestStage.Start();
        using var scope = app.Enter();
        app.PlaySeconds(1);
        var player = app.Escaper();
        Punch(app, player);
        var guard = Target(app, player, Tags.Enemy);
        Punch(app, player);
        // The guard goes before the dog is placed on the same spot, so the melee aim has one body
        // to choose.
        guard.Destroy();
        app.Play(2);
        Target(app, player, Tags.Dog);

        player.PlayerBehaviour_OnBtn(Player_BehaviourController.AttackButton);

        Assert.True(player.Player_Anim.Get(EscapeParameters.PunchDog));
        Assert.False(player.Player_Anim.Get(EscapeParameters.Punch));
    }

    /// <summary>A body with that tag a step ahead of the player, for the melee aim to find.</summary>
    private static SceneObject Target(App app, Player_BehaviourController player, string tag)
    {
        var target = app.World.Create(tag, player.Object.Position + player.Object.Forward * 1.5f);
        target.Tag = tag;
        target.Add(new BoxCollider { Centre = Vector3.Up, Size = new(0.5f, 2, 0.5f) });
        app.Play(2);
        return target;
    }

    private static void Punch(App app, Player_BehaviourController player)
    {
        player.PlayerBehaviour_OnBtn(Player_BehaviourController.AttackButton);
        // Two frames pass with the button down, so the press is played before it is let go.
        app.Play(2);
        player.PlayerBehaviour_OnBtnReleased();
        app.PlaySeconds(0.2f);
    }
}

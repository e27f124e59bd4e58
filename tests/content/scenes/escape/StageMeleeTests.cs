/*
 * Checks that a punch follows its target when a guard is replaced by a dog, by reading the
 * animator's parameters straight after the attack press. Target puts a tagged box in the player's
 * reach, and Punch plays a whole press and release so that the next attack starts afresh.
 */
using Yardbird.Game.Core;
using Yardbird.Game.Escape;

namespace Yardbird.Tests.Content.Scenes.Escape;

/// <summary>How the player's blows pick what they go for in a stage.</summary>
public sealed class StageMeleeTests
{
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
        // Removing the guard and playing two frames clears the aim, leaving the dog as the body to
        // find.
        guard.Destroy();
        app.Play(2);
        Target(app, player, Tags.Dog);

        player.PlayerBehaviour_OnBtn(Player_BehaviourController.AttackButton);

        // No frame is played after the press, so these are the values the handler itself set.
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
        app.Play(2);
        player.PlayerBehaviour_OnBtnReleased();
        app.PlaySeconds(0.2f);
    }
}

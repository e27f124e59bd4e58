/*
 * Puts named objects on the player and checks what the touch does to his health, his cash and the
 * object. Touch builds them alike but for the name, so the name alone decides whether a thing
 * hurts, heals, pays or does nothing. A thing that is used up is gone from the world when Touch
 * returns.
 */
using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Player;

public sealed class ContactHubTests
{
    [Fact]
    public void BlowsHurtAHealthBoxHealsAndMoneyIsPaidOnce()
    {
        using var scene = new Rehearsal();
        var (health, cash) = (scene.Game.playerHealth, scene.App.Store.GetInt(StoreKeys.Cash));
        Touch(scene, ObjectNames.HarmlessBar);
        Assert.Equal(health, scene.Game.playerHealth);
        Touch(scene, ObjectNames.RightHand);
        Touch(scene, ObjectNames.Bar);
        // The hand and the bar are still on him here, so the exact loss of 30 also shows that
        // lasting contact does not hurt again.
        Assert.Equal(health - 12 - 18, scene.Game.playerHealth);

        Assert.False(Touch(scene, ObjectNames.HealthBox).Exists());
        Assert.Equal(health, scene.Game.playerHealth);
        Assert.False(Touch(scene, ObjectNames.Money).Exists());
        Assert.Equal(cash + 100, scene.App.Store.GetInt(StoreKeys.Cash));
    }

    [Fact]
    public void HeFallsAMomentAfterDyingAndNothingReachesHimThen()
    {
        using var scene = new Rehearsal();
        // Begun before the death, so that the last check covers a throw that death cuts off.
        scene.Tap(Key.T);
        scene.Player.Die();
        Assert.True(Touch(scene, ObjectNames.Money).Exists());
        scene.App.PlaySeconds(3);
        Assert.True(scene.Player.headBone!.Position.Y - scene.Position.Y < 0.4f);
        Assert.Null(scene.App.World.Find(ObjectNames.Rock));
    }

    private static SceneObject Touch(Rehearsal scene, string name)
    {
        var thing = scene.App.World.Create(name, scene.Position + Vector3.Up);
        thing.Add(new BoxCollider { Size = new(0.3f), IsGhost = true });
        scene.App.Play(4);
        return thing;
    }
}

namespace Yardbird.Game.Guards;

/// <summary>The volume in which a guard passes a remark to the player.</summary>
public sealed class PolicaManLocator : PlayerTrigger
{
    protected override void OnPlayerEnter(SceneObject player) => SoundController.instance?.PlayPolicaManSound();
}

namespace Yardbird.Game.Core;

/// <summary>
/// A volume that hands the player the smoke button, and a grenade to learn with if he has yet to throw one.
/// </summary>
public sealed class SmokeTutorial : Component, ITriggerListener
{
    public SceneObject smokeBtn = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || GameManager.Instance is not { } game)
            return;
        smokeBtn.SetActive(true);
        Object.Destroy();
        if (game.SmokeTutorial != 0)
            return;
        App.Store.SetInt(StoreKeys.SmokeGrenades, Math.Max(1, App.Store.GetInt(StoreKeys.SmokeGrenades)));
        game.uiManager.UpdateSmokeGrenade();
        LessonPause.Hold(ControlGroups.JoyStick, ControlGroups.PlayerControls);
    }
}

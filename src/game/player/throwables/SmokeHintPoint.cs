namespace Yardbird.Game.Player;

/// <summary>A volume that stops the player for a moment and points out the smoke button, if he has a grenade.</summary>
public sealed class SmokeHintPoint : Component, ITriggerListener
{
    private bool hasStoppedHim;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || App.Store.GetInt(StoreKeys.SmokeGrenades) <= 0)
            return;
        ShowHint(true);
        if (!hasStoppedHim)
            LessonPause.Hold(ControlGroups.JoyStick);
        hasStoppedHim = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            ShowHint(false);
    }

    protected override void OnDisabled() => ShowHint(false);

    private static void ShowHint(bool isShown)
    {
        if (SmokeGrenade.instance is not { } aimer)
            return;
        aimer.hintText.IfExists()?.SetActive(isShown && !aimer.IsAiming);
        aimer.smokeHintImage.Enabled = isShown;
    }
}

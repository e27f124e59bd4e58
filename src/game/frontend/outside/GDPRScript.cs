namespace Yardbird.Game.Frontend;

/// <summary>Asks for the player's consent, until they have answered once.</summary>
public sealed class GDPRScript : Component
{
    public SceneObject consentForm = null!;

    public void Answer(bool granted)
    {
        consentForm.SetActive(false);
        App.Consent.Answer(granted);
    }

    /// <summary>Other pop-ups join the queue when they start, so this one is ahead of them all.</summary>
    protected override void OnCreated()
    {
        if (App.Consent.IsRequired)
            PopUpQueue.Show(consentForm);
    }
}

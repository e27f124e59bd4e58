namespace Yardbird.Content.Props.Effects;

/// <summary>Shows an effect, and makes a noise, where its object runs into something.</summary>
public sealed class ImpactEffect(Template effect, AudioClip? sound = null) : Component, IContactListener
{
    /// <summary>One knock often makes several contacts.</summary>
    private const float ShortestGap = 0.25f;

    private double quietUntil;

    public void OnContactEnter(Contact contact)
    {
        if (App.Clock.Time < quietUntil || contact.Object.Tag == Tags.Player)
            return;
        quietUntil = App.Clock.Time + ShortestGap;
        App.World.Spawn(effect, contact.Point);
        App.Audio.PlayAt(sound, contact.Point);
    }
}

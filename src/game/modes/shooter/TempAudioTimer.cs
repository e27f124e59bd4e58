namespace Yardbird.Game.Modes;

/// <summary>
/// A sound object that plays once at the cover shooter's effects volume and then switches itself off.
/// </summary>
public sealed class TempAudioTimer : Component
{
    public AudioSource? aSource;

    private SceneObject obj = null!;

    /// <summary>Waits out the clip, then switches the object off.</summary>
    public IEnumerable<Wait> DeactivateTimer()
    {
        yield return Wait.Seconds(aSource?.Clip?.Length ?? 0);
        obj.SetActive(false);
    }

    protected override void OnCreated() => obj = Object;

    protected override void OnEnabled()
    {
        aSource ??= Object.Get<AudioSource>();
        if (aSource is not null && StrexSoundController.Instance is { } sounds)
            aSource.Volume = sounds.soundVolume;
    }
}

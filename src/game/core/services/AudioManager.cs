namespace Yardbird.Game.Core;

/// <summary>A scene's own flat source, for sounds that should end with the scene.</summary>
public sealed class AudioManager : Component
{
    public AudioSource audioSource = null!;

    public static AudioManager? instance => Sole<AudioManager>.Instance;

    public override int Order => RunOrder.Service;

    protected override void OnCreated() => Sole<AudioManager>.Instance = this;
}

namespace Yardbird.Game.Core;

/// <summary>Plays one clip on its object's source, a little after it starts.</summary>
public sealed class Sound_Con : Component
{
    private const float Delay = 2;

    public AudioClip S = null!;

    protected override void OnStarted() => After(Delay, Play_Sound);

    private void Play_Sound()
    {
        if (Constants.isSoundOn())
            Object.Require<AudioSource>().PlayOneShot(S);
    }
}

namespace Yardbird.Game.Frontend;

internal static class Chimes
{
    /// <summary>Plays a sound right at the player's ears, unless they have switched sound off.</summary>
    public static void Chime(this App app, AudioClip clip)
    {
        if (Constants.isSoundOn())
            app.Audio.PlayAt(clip, app.Audio.Listener.Position);
    }
}

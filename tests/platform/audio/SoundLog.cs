namespace Yardbird.Tests;

internal static class SoundLog
{
    /// <summary>A list that grows with every clip that the app starts from now on.</summary>
    public static List<AudioClip> RecordSounds(this App app)
    {
        List<AudioClip> clips = [];
        app.Audio.Started += playback => clips.Add(playback.Clip);
        return clips;
    }
}

namespace Yardbird.Dev.Autopilot;

/// <summary>Something that follows a run from outside, to show or play back what a player would have met.</summary>
internal interface IOnlooker
{
    void ErrandBegins(App app, Errand errand);

    /// <summary>Called after every frame that the pilot plays.</summary>
    void FramePlayed(App app);

    void LevelEnded(App app, Ending ending);

    /// <summary>
    /// Something that the run came on, worth a look: a picture is taken of it, if pictures are taken.
    /// </summary>
    void Noticed(App app, string what) { }
}

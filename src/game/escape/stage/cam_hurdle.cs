namespace Yardbird.Game.Escape;

/// <summary>What a fixed security camera sees: stepping into it fails the stage.</summary>
public sealed class cam_hurdle : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == ObjectNames.Player)
            Game_Controller.Instance?.Level_GameOver(EscapeFailures.Camera);
    }

    /// <summary>The second stage's film takes its camera out; the cameras of every other stage stay.</summary>
    private const int SecondStage = 1;

    /// <summary>Once the second stage's opening film has been seen, that stage's cameras are off.</summary>
    protected override void OnStarted()
    {
        if (Game_Controller.Instance?.LevelNo == SecondStage && App.Store.GetInt(EscapeKeys.SecondStageFilm) == 1)
            Object.SetActive(false);
    }
}

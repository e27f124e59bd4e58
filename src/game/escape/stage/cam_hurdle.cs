namespace Yardbird.Game.Escape;

/// <summary>What a fixed security camera sees: stepping into it fails the stage.</summary>
public sealed class cam_hurdle : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == ObjectNames.Player)
            Game_Controller.Instance?.Level_GameOver(EscapeFailures.Camera);
    }

    /// <summary>Once the second stage's opening film has been seen, these cameras are off.</summary>
    protected override void OnStarted()
    {
        if (App.Store.GetInt(Frontend.EscapeKeys.SecondStageFilm) == 1)
            Object.SetActive(false);
    }
}

namespace Yardbird.Game.Escape;

/// <summary>What a fixed security camera sees: stepping into it fails the stage.</summary>
public sealed class cam_hurdle : Component, ITriggerListener
{
    /// <summary>1 once the second stage's opening film has been seen, which leaves these cameras off.</summary>
    public const string SecondFilmKey = "SecFirstTime";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == ObjectNames.Player)
            Game_Controller.Instance?.Level_GameOver(EscapeFailures.Camera);
    }

    protected override void OnStarted()
    {
        if (App.Store.GetInt(SecondFilmKey) == 1)
            Object.SetActive(false);
    }
}

namespace Yardbird.Game.Escape;

/// <summary>A window that the guards watch: walking past it fails the stage, until every guard is down.</summary>
public sealed class ThirdLevel_detector : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name != ObjectNames.Player || Game_Controller.Instance is not { } game)
            return;
        if (game.Enemies_Killed)
            Object.Require<Collider>().Enabled = false;
        else
            game.Level_GameOver(EscapeFailures.Window);
    }
}

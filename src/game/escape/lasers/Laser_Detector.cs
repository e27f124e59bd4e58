namespace Yardbird.Game.Escape;

/// <summary>A beam's volume. It feels the player whether or not the goggles show it.</summary>
public sealed class Laser_Detector : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == ObjectNames.Player)
            Game_Controller.Instance?.Level_GameOver(EscapeFailures.Laser);
    }
}

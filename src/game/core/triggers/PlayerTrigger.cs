namespace Yardbird.Game.Core;

/// <summary>A volume that minds the player and nobody else, and only while it is switched on.</summary>
public abstract class PlayerTrigger : MissionComponent, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (Minds(other))
            OnPlayerEnter(other.Object);
    }

    public void OnTriggerStay(Collider other)
    {
        if (Minds(other))
            OnPlayerStay();
    }

    public void OnTriggerExit(Collider other)
    {
        if (Minds(other))
            OnPlayerExit();
    }

    protected virtual void OnPlayerEnter(SceneObject player) { }

    protected virtual void OnPlayerStay() { }

    protected virtual void OnPlayerExit() { }

    private bool Minds(Collider other) => IsRunning && other.Object.Tag == Tags.Player;
}

namespace Yardbird.Game.Modes;

/// <summary>
/// The zone before a hurdle where a bomb is planted. The player's stepping in offers the plant button, and stepping out
/// takes it away.
/// </summary>
public sealed class TriggerObjectBehaviour : Component, ITriggerListener
{
    public HurdleBehaviour hurdleBehaviour = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (IsThePlayer(other))
            GameControllerNew.instance?.ShowNewBombButton(true, Object);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsThePlayer(other))
            GameControllerNew.instance?.ShowNewBombButton(false, null);
    }

    protected override void OnDisabled() => GameControllerNew.instance?.ShowNewBombButton(false, null);

    private static bool IsThePlayer(Collider other) => other.Object.Get<PlayerBody>() is not null;
}

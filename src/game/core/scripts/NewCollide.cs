namespace Yardbird.Game.Core;

/// <summary>
/// A doorway that a guard walks out of and that is then shut to everyone: its volume turns solid behind him.
/// </summary>
public sealed class NewCollide : Component, ITriggerListener
{
    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Enemy)
            Object.Require<BoxCollider>().IsTrigger = false;
    }
}

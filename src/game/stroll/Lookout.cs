namespace Yardbird.Game.Stroll;

/// <summary>A cone of sight that says when one particular figure steps in or out of it.</summary>
public sealed class Lookout(SceneObject wanted, Action<bool> sees) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Report(other, true);

    public void OnTriggerExit(Collider other) => Report(other, false);

    private void Report(Collider other, bool isInside)
    {
        if (other.Object == wanted)
            sees(isInside);
    }
}

namespace Yardbird.Game.Player;

/// <summary>A volume that shows a hint for a while when the player first walks into it.</summary>
public sealed class ThrowStone : Component, ITriggerListener
{
    public float time;
    public SceneObject obj = null!;

    /// <summary>Is shown as well, and stays.</summary>
    public SceneObject? secondObj;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            Run(WaitForRevert());
    }

    private IEnumerable<Wait> WaitForRevert()
    {
        obj.SetActive(true);
        secondObj?.SetActive(true);
        yield return Wait.Seconds(time);
        obj.SetActive(false);
        Object.Destroy();
    }
}

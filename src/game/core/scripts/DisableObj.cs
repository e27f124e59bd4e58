namespace Yardbird.Game.Core;

/// <summary>Switches its object off some seconds after it first shows.</summary>
public sealed class DisableObj : Component
{
    private readonly float time;

    public DisableObj(float seconds) => time = seconds;

    protected override void OnCreated() => Run(GoLater());

    private IEnumerable<Wait> GoLater()
    {
        yield return Wait.Seconds(time);
        Object.SetActive(false);
    }
}

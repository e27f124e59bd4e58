namespace Yardbird.Game.Objectives;

/// <summary>
/// A place where a button of its own hovers, instead of the objective icon, while the player stands there.
/// </summary>
public abstract class ButtonPoint : PlayerTrigger
{
    /// <summary>Keeps itself over its point in the world.</summary>
    public SceneObject button = null!;

    /// <summary>The player is here.</summary>
    public bool isTrigger;

    protected override void OnPlayerEnter(SceneObject player) => Offer(true);

    protected override void OnPlayerExit() => Offer(false);

    protected override void OnDisabled() => Offer(false);

    protected virtual void Offer(bool offered)
    {
        isTrigger = offered;
        button.IfExists()?.SetActive(offered);
        Object.Get<DestinationIconScript>()?.GivesWay = offered;
    }
}

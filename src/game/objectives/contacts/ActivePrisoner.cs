namespace Yardbird.Game.Objectives;

/// <summary>Sets some inmates walking when the player comes by.</summary>
public sealed class ActivePrisoner : PlayerTrigger
{
    public SceneObject[] prisoner = [];

    public void Active()
    {
        foreach (var inmate in prisoner)
            inmate.Require<DestinationPoint>().Enabled = true;
        Object.SetActive(false);
    }

    protected override void OnPlayerEnter(SceneObject player) => Active();
}

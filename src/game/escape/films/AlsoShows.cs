namespace Yardbird.Game.Escape;

/// <summary>
/// The stage's play root: showing it shows, in order, what play is made of, which the films kept back.
/// </summary>
public sealed class AlsoShows : Component
{
    public SceneObject[] Objects = [];

    protected override void OnEnabled()
    {
        foreach (var thing in Objects)
            thing.SetActive(true);
    }
}

namespace Yardbird.Game.Objectives;

/// <summary>Shows two objects together, a moment after it is told to.</summary>
public sealed class EP_Activator : Component
{
    private const float Delay = 0.75f;

    public SceneObject E = null!;
    public SceneObject P = null!;

    public IEnumerable<Wait> Active_All()
    {
        yield return Wait.Seconds(Delay);
        E.SetActive(true);
        P.SetActive(true);
    }
}

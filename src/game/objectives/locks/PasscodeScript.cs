namespace Yardbird.Game.Objectives;

/// <summary>Brings out a message a moment after it is shown itself.</summary>
public sealed class PasscodeScript : Component
{
    private const float Seconds = 2;

    public SceneObject obj = null!;

    protected override void OnEnabled() => Run(ShowLater());

    private IEnumerable<Wait> ShowLater()
    {
        yield return Wait.Seconds(Seconds);
        obj.SetActive(true);
    }
}

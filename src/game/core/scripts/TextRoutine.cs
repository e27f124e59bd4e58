namespace Yardbird.Game.Core;

/// <summary>A text that slides away five seconds after it shows, and is gone when its clip says so.</summary>
public sealed class TextRoutine : Component
{
    /// <summary>The clip that takes it away; its last event calls <see cref="TurnOff"/>.</summary>
    public const string Leaving = "checkpointOut";

    private const float ShownSeconds = 5;

    public Animator anim = null!;

    public void TurnOff() => Object.SetActive(false);

    protected override void OnEnabled() => Run(LeaveLater());

    private IEnumerable<Wait> LeaveLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        anim.Play(Leaving);
    }
}

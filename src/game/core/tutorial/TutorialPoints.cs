namespace Yardbird.Game.Core;

/// <summary>A volume that flashes up a short hint when the player walks in.</summary>
public sealed class TutorialPoints : Component, ITriggerListener
{
    private const string Hint = "Hide behind the container";
    private const float HintSeconds = 2;

    public Label tips = null!;

    private Routine? showing;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            Restart(ref showing, ShowHint());
    }

    /// <summary>Hiding the volume ends its routine, which must not leave the hint up.</summary>
    protected override void OnDisabled() => tips.Object.IfExists()?.SetActive(false);

    private IEnumerable<Wait> ShowHint()
    {
        tips.Text = Hint;
        TutorialManager.instance?.movingStep.IfExists()?.SetActive(false);
        tips.Object.SetActive(true);
        yield return Wait.Seconds(HintSeconds);
        tips.Object.SetActive(false);
    }
}

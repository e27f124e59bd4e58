namespace Yardbird.Game.Guards;

/// <summary>
/// A searchlight's pool. The detected bar fills while the player stands in it, and drains afterwards.
/// </summary>
public sealed class SpotlightDetector : PlayerTrigger
{
    /// <summary>The share of the bar that each physics step adds.</summary>
    public float barFillingValue = 0.1f;
    public AudioClip? warning;

    protected override void OnPlayerEnter(SceneObject player)
    {
        Manager.PapiChuloCancel();
        App.Audio.PlayAt(warning, player.Position);
    }

    protected override void OnPlayerStay() => Manager.ShowPlayerDetectedBar(barFillingValue, true);

    protected override void OnPlayerExit() => Manager.PapiChulo2_0();
}

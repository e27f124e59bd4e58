namespace Yardbird.Content.Scenes.TestGround;

/// <summary>
/// Hides the walker while the camera in use is so near his eyes that it would look out from inside his head.
/// </summary>
internal sealed class CloseUpHider(Figure figure, SceneObject eyes, params Camera[] lenses) : Component
{
    private const float PersonalSpace = 1;

    /// <summary>Once every camera has been placed.</summary>
    public override int Order => RunOrder.Last + 1;

    protected override void OnLateFrame()
    {
        var isTooNear = false;
        foreach (var lens in lenses)
            isTooNear |= lens.IsRunning && lens.Object.Position.DistanceTo(eyes.Position) < PersonalSpace;
        figure.Skin.Enabled = !isTooNear;
    }
}

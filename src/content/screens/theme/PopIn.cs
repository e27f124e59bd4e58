namespace Yardbird.Content.Screens;

/// <summary>Springs its widget into place whenever it is shown, in a pause too.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.92f;
    private const float Seconds = 0.18f;

    protected override void OnEnabled()
    {
        Object.LocalScale = new(StartScale);
        Object.ScaleTo(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }
}

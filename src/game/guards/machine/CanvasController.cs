namespace Yardbird.Game.Guards;

/// <summary>Stands on a stage's canvas, so that its guards can find the cool-down text.</summary>
public sealed class CanvasController : Component
{
    public Label coolDownText = null!;

    public static CanvasController? _instance => Sole<CanvasController>.Instance;

    protected override void OnCreated()
    {
        Sole<CanvasController>.Instance = this;
        App.Store.SetInt(EscapeKeys.HintSet, 1);
    }
}

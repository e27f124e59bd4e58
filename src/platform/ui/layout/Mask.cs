namespace Yardbird.Platform.Ui;

/// <summary>Nothing below it is seen or clicked outside its rectangle.</summary>
public sealed class Mask : UiElement
{
    internal override void Adjust(ref Placement at) => at = at.ClippedTo(at.Bounds);
}

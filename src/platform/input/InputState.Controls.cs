/*
 * Holds what the on-screen controls report and scales it for Read. BeginFrame calls ClearControls
 * first, so a control that then reports nothing reads as 0.
 */
using System.Runtime.InteropServices;

namespace Yardbird.Platform.Input;

// What the on-screen controls made of the keyboard and mouse. They write it afresh in every frame.
public sealed partial class InputState
{
    /// <summary>
    /// A look of 25 pixels reads as 2.5.
    /// </summary>
    private const float AxisPerPixel = 0.1f;
    private const float AxisPerNotch = 0.1f;

    private readonly List<ScreenTouch> touches = [];

    /// <summary>
    /// A view of the list itself, not a copy: don't keep it past the next Report or BeginFrame.
    /// </summary>
    public ReadOnlySpan<ScreenTouch> Touches => CollectionsMarshal.AsSpan(touches);

    internal Vector2 StickAxes { get; set; }
    internal Vector2 LookPixels { get; set; }
    internal float SpareNotches { get; set; }

    public float Read(Axis axis) =>
        axis switch
        {
            Axis.Horizontal => StickAxes.X,
            Axis.Vertical => StickAxes.Y,
            Axis.MouseX => LookPixels.X * AxisPerPixel,
            Axis.MouseY => LookPixels.Y * AxisPerPixel,
            _ => SpareNotches * AxisPerNotch,
        };

    internal void Report(ScreenTouch touch) => touches.Add(touch);

    private void ClearControls()
    {
        touches.Clear();
        (StickAxes, LookPixels, SpareNotches) = (default, default, 0);
    }
}

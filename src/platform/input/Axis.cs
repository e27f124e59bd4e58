namespace Yardbird.Platform.Input;

/// <summary>
/// What the on-screen controls report, right and up being positive. All are 0 while their control is away.
/// </summary>
public enum Axis
{
    /// <summary>The stick, from -1 to 1.</summary>
    Horizontal,
    Vertical,

    /// <summary>This frame's movement on the look pad, in tens of pixels.</summary>
    MouseX,
    MouseY,

    /// <summary>A tenth for each notch that no widget took.</summary>
    ScrollWheel,
}

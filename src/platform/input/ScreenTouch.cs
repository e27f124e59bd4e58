namespace Yardbird.Platform.Input;

public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The finger that the mouse stands for on a drag area, in pixels from the bottom left: Y is up.</summary>
public readonly record struct ScreenTouch(Vector2 Position, Vector2 Delta, FingerPhase Phase);

namespace Yardbird.Platform.Graphics;

/// <summary>Lies over the picture of the camera on the same object, for as long as it is enabled.</summary>
public sealed class ScreenOverlay : Component
{
    /// <summary>Washes the whole picture, as strongly as its alpha says.</summary>
    public Colour Tint { get; set; } = Colour.Clear;

    /// <summary>Closes in from the corners, as strongly as its alpha says.</summary>
    public Colour Vignette { get; set; } = Colour.Clear;

    /// <summary>Shows the picture as goggles do: green, grainy and bright in the dark.</summary>
    public bool NightVision { get; set; }
}

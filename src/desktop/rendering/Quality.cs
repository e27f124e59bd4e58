namespace Yardbird.Desktop.Rendering;

/// <summary>How much work goes into a picture.</summary>
internal enum Quality
{
    /// <summary>For machines that draw with their processor.</summary>
    Fast,

    /// <summary>Smooth edges, softer shadows, and textures that stay sharp at a slant.</summary>
    Fine,
}

internal static class Qualities
{
    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static Quality ForThisMachine() => SoftwareDevices.Any(OpenGl.Device.Contains) ? Quality.Fast : Quality.Fine;
}

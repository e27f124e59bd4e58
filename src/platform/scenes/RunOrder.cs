namespace Yardbird.Platform.Scenes;

/// <summary>Landmarks for <see cref="Component.Order"/>.</summary>
public static class RunOrder
{
    /// <summary>The platform's own components, so that game code always finds them ready.</summary>
    public const int Platform = -1000;

    /// <summary>Services that outlive scenes.</summary>
    public const int Service = -200;

    /// <summary>A scene's controller, which everything else in the scene relies on.</summary>
    public const int Controller = -100;

    public const int Early = -10;
    public const int Normal = 0;
    public const int Late = 10;

    /// <summary>Cameras, and whatever else follows what the others did.</summary>
    public const int Last = 100;
}

namespace Yardbird.Platform.Navigation;

/// <summary>The one body that the mesh is made for, and what it can get over, under and up.</summary>
public static class Clearance
{
    public const float Radius = 0.3f;
    public const float HeadRoom = 1.8f;
    public const float StepHeight = 0.33f;
    public const float SteepestSlope = 46;
}

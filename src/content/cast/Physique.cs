namespace Yardbird.Content.Cast;

/// <summary>A build of body. Limbs keep their proportions, so feet and hands land where a clip puts them.</summary>
/// <param name="size">Scales the whole figure; 1 stands 1.8 m tall.</param>
/// <param name="brawn">From -1, skin and bone, to 1, a weightlifter.</param>
/// <param name="belly">From 0, flat, to 1, a barrel.</param>
public sealed class Physique(float size, float brawn, float belly)
{
    public static Physique Average { get; } = new(1, 0, 0.1f);
    public static Physique Athletic { get; } = new(1, 0.35f, 0);
    public static Physique Wiry { get; } = new(0.95f, -0.7f, 0);
    public static Physique Lanky { get; } = new(1.05f, -0.6f, 0);
    public static Physique Stocky { get; } = new(0.95f, 0.45f, 0.5f);
    public static Physique Portly { get; } = new(0.99f, 0.3f, 1);
    public static Physique Hulking { get; } = new(1.06f, 1, 0.25f);

    public float Size => size;
    public float Brawn => brawn;
    public float Belly => belly;

    public Skeleton Skeleton => field ??= HumanSkeleton.Of(Size, Broadening);

    /// <summary>How much further out than usual each arm hangs, in metres.</summary>
    internal float Broadening => 0.025f * Brawn + 0.012f * Belly;
}

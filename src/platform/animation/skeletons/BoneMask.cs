/*
 * Decides whether an object lies in an included branch and in no excluded one, resolving parts
 * through the caller's lookup, so one mask serves many figures.
 */
namespace Yardbird.Platform.Animation;

/// <summary>The branches of a figure that a layer may move.</summary>
public sealed class BoneMask
{
    private readonly BodyPart[] included;
    private readonly BodyPart[] excluded;

    private BoneMask(BodyPart[] included, BodyPart[] excluded) => (this.included, this.excluded) = (included, excluded);

    public static BoneMask UpperBody { get; } = From(HumanBone.Spine);

    /// <summary>These parts and everything below them.</summary>
    public static BoneMask From(params IEnumerable<BodyPart> parts) => new([.. parts], []);

    /// <summary>
    /// Returns a new mask, so the shared UpperBody stays unchanged.
    /// </summary>
    public BoneMask Except(params IEnumerable<BodyPart> parts) => new(included, [.. excluded, .. parts]);

    internal bool Covers(SceneObject target, Func<BodyPart, SceneObject?> find)
    {
        // A part the figure lacks covers nothing and excludes nothing.
        bool Holds(BodyPart part) => find(part) is { } branch && target.IsWithin(branch);
        return included.Any(Holds) && !excluded.Any(Holds);
    }
}

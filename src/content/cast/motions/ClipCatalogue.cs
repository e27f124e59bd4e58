using System.Reflection;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Every clip that people have.</summary>
public static class ClipCatalogue
{
    /// <summary>
    /// Makes them all, which takes a while: for checks and for preloading. A new clip is found by itself.
    /// </summary>
    public static IEnumerable<AnimationClip> All =>
        from type in typeof(ClipCatalogue).Assembly.GetExportedTypes()
        where type.Namespace == typeof(ClipCatalogue).Namespace
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(AnimationClip)
        select (AnimationClip)property.GetValue(null)!;

    /// <summary>What an inmate does in each of his states, by the state's number. All of them loop.</summary>
    public static AnimationClip ForInmate(int state) =>
        state switch
        {
            0 => Idles.Idle,
            1 => Pastimes.Sitting,
            2 => Pastimes.Lying,
            3 => Locomotion.RelaxedWalk,
            4 => Reactions.Beaten,
            5 => Pastimes.Lounging,
            6 => Gestures.Talk,
            7 => Pastimes.Arguing,
            8 => Exercises.WarmUp,
            9 => Exercises.PushUps,
            10 => Pastimes.Stretching,
            11 => Locomotion.Walk,
            12 => Exercises.SitUps,
            13 => Exercises.ShadowBoxing,
            14 => Locomotion.Jog,
            15 => Pastimes.ArmsFolded,
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
}

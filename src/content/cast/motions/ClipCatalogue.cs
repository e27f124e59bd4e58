using System.Reflection;

namespace Yardbird.Content.Cast.Motions;

/// <summary>Every clip that people have.</summary>
public static class ClipCatalogue
{
    /// <summary>Makes them all, one after another, which takes a while. A new clip is found by itself.</summary>
    public static IEnumerable<AnimationClip> All => Makers.Select(property => (AnimationClip)property.GetValue(null)!);

    /// <summary>Makes every clip ahead of need, on all cores, since each one is sampled pose by pose.</summary>
    public static void MakeAll()
    {
        var makers = Makers.ToList();
        Cores.Share(makers.Count, i => makers[i].GetValue(null));
    }

    private static IEnumerable<PropertyInfo> Makers =>
        from type in typeof(ClipCatalogue).Assembly.GetExportedTypes()
        where type.Namespace == typeof(ClipCatalogue).Namespace
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(AnimationClip)
        select property;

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

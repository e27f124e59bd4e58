namespace Yardbird.Game.Player;

/// <summary>What of the player a following camera must keep in sight: his head and chest, as he holds them.</summary>
internal readonly record struct InView(Vector3 Head, Vector3 Chest);

internal static class BodyInView
{
    /// <summary>Where his head and chest are now.</summary>
    public static InView Subject(this Animator body)
    {
        var bones = body.Object.Require<Rig>();
        return new(bones[HumanBone.Head].Position, bones[HumanBone.Chest].Position);
    }
}

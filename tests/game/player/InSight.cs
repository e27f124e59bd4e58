using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Player;

/// <summary>What a following camera owes the player, whatever stands about them.</summary>
internal static class InSight
{
    /// <summary>Holds the corners of the nearest picture that the lens draws.</summary>
    private const float NearPlaneReach = 0.16f;

    /// <summary>The lens is in the open, and nothing solid stands between it and his head or his chest.</summary>
    public static void AssertSees(App app, Vector3 lens, Animator body, string what)
    {
        Assert.False(app.Physics.CheckSphere(lens, NearPlaneReach, Layers.BlocksCamera), $"The lens is in {what}.");
        foreach (var bone in new[] { HumanBone.Head, HumanBone.Chest })
            Assert.False(
                app.Physics.Linecast(lens, body.Bone(bone)!.Position, out _, Layers.BlocksSight),
                $"{what} hides his {bone}."
            );
    }
}

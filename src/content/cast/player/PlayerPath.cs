using static Yardbird.Game.Player.PathParameters;

namespace Yardbird.Content.Cast;

/// <summary>
/// The cover path's own layer, over the legs only so that the weapon stays in his hands: the run between points, the
/// crouch behind one, a leap out, a side step and the dance at the end. The path runner weighs it in and out.
/// </summary>
internal static class PlayerPath
{
    private const float Fade = 0.15f;

    public static void AddLayer(StateMachine machine)
    {
        machine.Declare(All);
        var legs = machine.Layer(BoneMask.From(HumanBone.LeftThigh, HumanBone.RightThigh), weight: 0);
        var resting = legs.State("Path resting", Idles.Idle);
        var running = legs.State("Path running", Locomotion.Run);
        var crouching = legs.State("Path crouching", Idles.CrouchIdle);
        var leaping = legs.State("Path leaping", Leaps.Jump).Then(running, after: 0.9f, fade: Fade);
        var stepping = legs.State("Path stepping", Sneaking.SidestepRight.Looping());
        var dancing = legs.State("Path dancing", Gestures.VictoryDance);
        legs.AnyTo(dancing, [Victory], Fade);
        legs.AnyTo(leaping, [Jump], Fade);
        legs.AnyTo(stepping, [LeftRight], Fade);
        legs.AnyTo(crouching, [PathParameters.Cover], Fade);
        foreach (var from in new[] { resting, crouching, stepping })
            from.To(running, [Run], Fade);
        running.To(resting, [!Run, !PathParameters.Cover], Fade);
    }
}

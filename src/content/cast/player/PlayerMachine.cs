/*
 * Defines the one state machine given to the player's animator. Define declares the parameters
 * first, then builds the body layer around the upright state, which the actions and stances both
 * return to, and lays the arm layers and the cover path's legs over it. Stances follow MoveState,
 * Strafing and HumanWalk, and speed blends the gaits within a stance.
 */
using static Yardbird.Game.Player.PlayerParameters;

namespace Yardbird.Content.Cast;

/// <summary>
/// The player's state machine. Getting about is defined here; actions leave from it and come back to it.
/// </summary>
internal static class PlayerMachine
{
    private const float StanceFade = 0.2f;
    private const float LandingFade = 0.12f;

    public static StateMachine Shared { get; } = new("Player", Define);

    private static void Define(StateMachine machine)
    {
        machine.Declare(All);
        var body = machine.Layer();
        // Created before the actions because they need it as their rest state.
        var upright = body.State("Upright", Locomotion.BySpeed(ForwardSpeed, dress: Audible));
        PlayerActions.AddStates(machine, body, upright);
        AddStances(body, upright);
        // No transition here leads to the nod, so it has to be started by its name.
        body.State(CameraManager.NoddingState, Gestures.Nod.Looping());
        PlayerArms.AddLayers(machine);
        PlayerPath.AddLayer(machine);
    }

    /// <summary>
    /// Upright is the hub. Landing always goes through it, even when another stance is wanted: a
    /// man who lands crouched goes from falling to upright and then on to crouched.
    /// </summary>
    private static void AddStances(AnimationLayer body, AnimationState upright)
    {
        var strafing = body.State("Strafing", Locomotion.Strafing(MoveX, MoveY, Audible));
        var relaxed = body.State("Relaxed", Relaxed());
        var crouched = body.State("Crouched", Locomotion.Crouched(ForwardSpeed, Audible));
        var falling = body.State(Leaps.Falling);

        foreach (var grounded in new[] { upright, strafing, relaxed, crouched })
            grounded.To(falling, when: [MoveState.Is(MoveStates.Airborne)], fade: StanceFade);
        foreach (var standing in new[] { upright, strafing, relaxed })
            standing.To(crouched, when: [MoveState.Is(MoveStates.Crouched)], fade: StanceFade);
        upright.To(strafing, when: [Strafing], fade: StanceFade);
        upright.To(relaxed, when: [HumanWalk], fade: StanceFade);
        // Strafing has no direct way to relaxed: with HumanWalk set he passes through upright.
        strafing.To(upright, when: [!Strafing], fade: StanceFade);
        relaxed.To(upright, when: [!HumanWalk], fade: StanceFade);
        relaxed.To(strafing, when: [Strafing], fade: StanceFade);
        // Also true when he is Airborne, but upright has its own way to falling, so he ends up
        // there by either route.
        crouched.To(upright, when: [MoveState.IsNot(MoveStates.Crouched)], fade: StanceFade);
        falling.To(upright, when: [MoveState.IsNot(MoveStates.Airborne)], fade: LandingFade);
    }

    /// <summary>With nothing to hide he strides where he would otherwise trot.</summary>
    private static Motion Relaxed()
    {
        // Takes the march and gives it the walking speed, so the blend below has a stride between
        // the relaxed walk and the run. Walker.WalkSpeed must stay between those two speeds for
        // the blend's points to remain in order.
        var stride = Gaits.March with
        {
            Speed = Walker.WalkSpeed,
            Seconds = 0.72f,
            Swagger = Gaits.RelaxedWalk.Swagger,
        };
        // Idle alone isn't made audible, as a man standing still has no footfalls.
        return Motion.Blend(
            ForwardSpeed,
            (0, Idles.Idle),
            (Gaits.RelaxedWalk.Speed, Audible(Locomotion.RelaxedWalk)),
            (stride.Speed, Audible(stride.ToClip("Stride"))),
            (Gaits.Run.Speed, Audible(Locomotion.Run)),
            (Gaits.Sprint.Speed, Audible(Locomotion.Sprint))
        );
    }

    private static AnimationClip Audible(AnimationClip gait) =>
        gait.WithFootfalls<PlayerCharacter>(player => player.PlayFootsetpSound());
}

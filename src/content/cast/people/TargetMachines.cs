/*
 * Defines the state machines of two targets who can be knifed and of an inmate who runs away.
 * Parameters set elsewhere choose the state, through transitions that can be taken from any state.
 * Both targets share Knifed, which hangs blood, sounds and a closing call on the victim's clip, so
 * the ending follows the animation and not a separate timer.
 */
using Yardbird.Content.Props.Effects;
using static Yardbird.Game.Guards.VictimParameters;

namespace Yardbird.Content.Cast;

/// <summary>How the two targets move, how the inmates of an aftermath run, and how a brawler fights.</summary>
internal static class TargetMachines
{
    private const float Fade = 0.25f;
    /// <summary>
    /// Metres above the target's position at which the blood appears.
    /// </summary>
    private const float ChestHeight = 1.3f;

    /// <summary>The strolling target, whose knifing ends with his part of the level's end.</summary>
    public static StateMachine Strolling { get; } =
        new(
            "Strolling target",
            machine =>
            {
                var body = machine.Layer();
                var standing = body.State("Standing", Idles.Idle);
                // The fade is shorter than for the other moves, so that he is in the clip well
                // before the contact at 0.72 seconds.
                body.AnyTo(Knifed<Victim>(body, victim => victim.ShowComplete()), [Strangle], 0.1f);
                body.AnyTo(body.State("Walking", Locomotion.Walk), [Walk], Fade);
                body.AnyTo(standing, [!Walk], Fade);
            }
        );

    /// <summary>The shadowed target, whose death ends the level.</summary>
    public static StateMachine Shadowed { get; } =
        new(
            "Shadowed target",
            machine =>
            {
                var body = machine.Layer();
                var standing = body.State("Standing", Idles.Idle);
                body.AnyTo(Knifed<NewVictomScript>(body, victim => victim.LevelComplete()), [TakenDown], 0.1f);
                body.AnyTo(body.State("Fleeing", Locomotion.Run), [GTFO], Fade);
                body.AnyTo(body.State("Talking", Gestures.Talk), [Talking], Fade);
                body.AnyTo(body.State("Walking", Locomotion.Walk), [Walking], Fade);
                // Both must be off: with Talking still on, the end of a walk doesn't send him back
                // to standing.
                body.AnyTo(standing, [!Walking, !Talking], Fade);
            }
        );

    /// <summary>An inmate who bolts when the deed is done.</summary>
    public static StateMachine Fleeing { get; } =
        new(
            "Fleeing inmate",
            machine =>
            {
                // No transition below reads these three; they are declared only so that the
                // machine has them.
                machine.Declare(PersonParameters.Idle, PersonParameters.Rallying, PersonParameters.State);
                var body = machine.Layer();
                var standing = body.State("Standing", Idles.Idle);
                // Running needs both parameters, but the loss of Walk alone is enough to stop him.
                body.AnyTo(body.State("Running", Locomotion.Run), [Run, PersonParameters.Walk], Fade);
                body.AnyTo(standing, [!PersonParameters.Walk], Fade);
            }
        );

    /// <summary>
    /// Calls come in clip order: Bleed at the contact, Fall at the landing, then whenDown 0.05
    /// seconds before the end, so that it comes while the clip is still playing. The times are the
    /// attacker's too, so the effects match his strike only if both clips start together.
    /// </summary>
    private static AnimationState Knifed<T>(AnimationLayer body, Action<T> whenDown)
        where T : Component =>
        body.State(
            "Knifed",
            Takedowns
                .KnifeVictim.On<T>(Takedowns.KnifeContact, target => Bleed(target.Object))
                .On<T>(Takedowns.KnifeVictimLands, target => Fall(target.Object))
                .On(Takedowns.KnifeVictim.Seconds - 0.05f, whenDown)
        );

    private static void Bleed(SceneObject target)
    {
        // A target standing at height 0 bleeds at 1.3, while his cry comes from his position
        // itself.
        target.App.World.Spawn(CombatEffects.Blood, target.Position + Vector3.Up * ChestHeight, target.Rotation);
        target.App.Audio.PlayAt(target.App.EffectsRandom.Pick(VoiceSounds.DeathCries), target.Position);
    }

    private static void Fall(SceneObject target) =>
        target.App.Audio.PlayAt(target.App.EffectsRandom.Pick(BodySounds.Falls), target.Position);
}

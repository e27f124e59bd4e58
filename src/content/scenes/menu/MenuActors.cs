/*
 * Defines the two animation machines of the menu's play. Both change state on parameters that
 * PalyerControl_Mainmenu declares, while Speed is declared here and handed to the hero's Footwork
 * by the backdrop.
 */
using static Yardbird.Game.Frontend.PalyerControl_Mainmenu;

namespace Yardbird.Content.Scenes;

/// <summary>How the two people behind the menu move.</summary>
internal static class MenuActors
{
    /// <summary>Just under standing, so that he ducks as soon as he sets off.</summary>
    private const float Upright = 0.96f * Standing;
    public static readonly FloatParameter Speed = new(nameof(Speed));

    public static StateMachine Hero { get; } =
        new(
            "Menu inmate",
            machine =>
            {
                var body = machine.Layer();
                var creeping = body.State("Creeping", Locomotion.Crouched(Speed));
                var watching = body.State(Idles.LookAround);
                // Both ways use the one threshold, so the Stealth value alone decides between
                // standing watch and creeping; getting up blends more slowly than ducking.
                creeping.To(watching, when: [Stealth.Above(Upright)], fade: 0.5f);
                watching.To(creeping, when: [Stealth.Below(Upright)], fade: 0.25f);
                body.AnyTo(body.State(Takedowns.Takedown).Then(creeping), when: [StealthKill]);
                body.AnyTo(body.State(Pastimes.Lounging), when: [Sitting], fade: 1.6f);
            }
        );

    public static StateMachine Guard { get; } =
        new(
            "Menu guard",
            machine =>
            {
                var body = machine.Layer();
                // No transition leads out of the victim's state, so the guard does not go back to
                // smoking.
                body.State(Idles.Smoking).To(body.State(Takedowns.TakedownVictim), when: [StealthAttack]);
            }
        );
}

using Yardbird.Game.Modes;

namespace Yardbird.Content.Cast;

/// <summary>
/// The hands that plant a bomb: they hold it, tap its pad while the plant button is held, one key to each beat of the
/// typing, and throw it.
/// </summary>
internal static class BombHandsMachine
{
    /// <summary>One key of the pad to each beat.</summary>
    private const float Beat = 0.45f;

    public static StateMachine Shared =>
        field ??= new(
            "Bomb hands",
            machine =>
            {
                machine.Declare(PlantBomb.StartBombPlant, PlantBomb.ThrowBomb);
                var hands = machine.Layer();
                var holding = hands.State("Holding");
                var typing = hands.State(
                    "Typing",
                    AnimationClip
                        .Of("Typing", Beat)
                        .Looping()
                        .On<AnimationEventsReceiver>(Beat / 2, pad => pad.BombButtonPress())
                );
                var throwing = hands.State("Throwing");
                holding.To(typing, [PlantBomb.StartBombPlant], fade: 0.05f);
                typing.To(holding, [!PlantBomb.StartBombPlant], fade: 0.05f);
                foreach (var state in new[] { holding, typing })
                    state.To(throwing, [PlantBomb.ThrowBomb], fade: 0.05f);
                throwing.Then(holding, after: 1);
            }
        );
}

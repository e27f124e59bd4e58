using static Yardbird.Game.Guards.EnemyCommonBehaviour;

namespace Yardbird.Game.Guards;

/// <summary>How a guard fights with one kind of weapon.</summary>
/// <param name="Flag">Plays the attack for as long as it is on.</param>
/// <param name="Seconds">How long one attack lasts.</param>
/// <param name="Stance">The weapon's value of <see cref="GuardParameters.Blend"/>.</param>
/// <param name="StopsAt">How near to the player he runs.</param>
/// <param name="Reach">From how far he attacks.</param>
public sealed record Armament(BoolParameter Flag, float Seconds, float Stance, float StopsAt, float Reach)
{
    private static readonly Armament Fists = new(GuardParameters.Punch, 1.25f, 0, 1.3f, 1.3f);
    private static readonly Armament Baton = new(GuardParameters.BatAttack, 1, 0.25f, 1.35f, 1.45f);
    private static readonly Armament Pistol = new(GuardParameters.PistolFire, 1.75f, 0.5f, 4.5f, 4.5f);
    private static readonly Armament Rifle = new(GuardParameters.RifleFire, 1.75f, 0.75f, 7.5f, 7.5f);

    public static Armament Of(State weapon) =>
        weapon switch
        {
            State.Knife_Or_Rod => Baton,
            State.Pistol => Pistol,
            State.Rifle => Rifle,
            _ => Fists,
        };
}

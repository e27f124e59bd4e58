namespace Yardbird.Game.Kit;

/// <summary>
/// Takes harm for whatever it is part of, as a soldier's limb does for the soldier. Shots and blasts hand it on
/// through this, and the relay decides what it does.
/// </summary>
public interface IDamageRelay
{
    /// <param name="direction">Which way the harm was travelling; zero for a blast.</param>
    /// <param name="isPlayer">The player did it.</param>
    void ApplyDamage(
        float damage,
        Vector3 direction,
        Vector3 attackerPosition,
        SceneObject attacker,
        bool isPlayer,
        bool isExplosion
    );
}

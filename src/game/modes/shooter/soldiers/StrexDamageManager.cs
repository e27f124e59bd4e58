namespace Yardbird.Game.Modes.Soldiers;

/// <summary>One part of a soldier's body: it tells him where he was hit, and he decides what that does.</summary>
public sealed class StrexDamageManager : Component, IDamageRelay
{
    public BodyParts bodyPart;

    private AIController? soldier;

    public void ApplyDamage(
        float damage,
        Vector3 direction,
        Vector3 attackerPosition,
        SceneObject attacker,
        bool isPlayer,
        bool isExplosion
    ) => soldier?.OnHit(damage, bodyPart);

    protected override void OnEnabled() => soldier = Object.GetInParents<AIController>();
}

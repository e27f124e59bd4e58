namespace Yardbird.Platform.Physics;

/// <summary>What physics keeps asking about an object, worked out once: it may carry thousands of colliders.</summary>
/// <param name="IsFigure">It has a rigid body or a character controller.</param>
internal sealed record PhysicsParts(RigidBody? Body, bool IsFigure, Component[] Listeners)
{
    public static PhysicsParts Of(List<Component> components) =>
        new(
            components.OfType<RigidBody>().FirstOrDefault(),
            components.Exists(static component => component is RigidBody or CharacterController),
            [.. components.Where(static component => component is ITriggerListener or IContactListener)]
        );
}

namespace Yardbird.Game.Modes;

/// <summary>Something in the way that a bomb can clear. Its bomb is hidden until one is planted.</summary>
public sealed class HurdleBehaviour : Component
{
    /// <summary>Carries a <see cref="PlantedBombBehaviour"/>.</summary>
    public SceneObject bomb = null!;

    protected override void OnEnabled() => bomb.SetActive(false);
}

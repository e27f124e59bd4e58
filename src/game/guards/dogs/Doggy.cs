namespace Yardbird.Game.Guards;

/// <summary>A dog in a film: he only runs straight ahead, with none of a guard dog's senses.</summary>
public sealed class Doggy : Component
{
    /// <summary>Metres a second along his own forward.</summary>
    public float speed = 2;

    protected override void OnFrame() => Object.Position += Object.Forward * (speed * DeltaTime);
}

namespace Yardbird.Game.Modes;

/// <summary>A blast shakes the camera that carries the scene's shake, the harder the nearer it is.</summary>
public sealed class BlastShake : Component
{
    public float amount = 2;
    public float duration = 1;

    /// <summary>Further than this it is only heard.</summary>
    public float reach = 30;

    protected override void OnStarted()
    {
        if (ShakeCamera.instance is not { } shake)
            return;
        var nearness = 1 - Object.DistanceTo(shake.Object) / reach;
        if (nearness > 0)
            shake.ShakeCameraMine(amount * nearness, duration * nearness);
    }
}

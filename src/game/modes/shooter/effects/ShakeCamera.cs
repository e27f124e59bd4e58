namespace Yardbird.Game.Modes;

/// <summary>
/// Shakes a camera by a random amount that dies away with its budget. The camera's own rig places it afresh each
/// frame, so the shake is turned on top of that, after it; at rest it turns nothing.
/// </summary>
public sealed class ShakeCamera : Component
{
    /// <summary>A budget this small is spent.</summary>
    private const float Spent = 0.01f;

    /// <summary>Shakes once with the values below as soon as it is switched on.</summary>
    public bool debugMode;

    /// <summary>In degrees.</summary>
    public float shakeAmount;

    /// <summary>The budget: it shrinks by its frame-time share every frame.</summary>
    public float shakeDuration;
    public float shakePercentage;
    public float startAmount;
    public float startDuration;
    public bool isRunning;
    public bool smooth;
    public float smoothAmount = 5;

    private Quaternion shake = Quaternion.Identity;

    /// <summary>The first shake that was switched on and still stands.</summary>
    public static ShakeCamera? instance => Sole<ShakeCamera>.Instance;

    public override int Order => RunOrder.Last + 2;

    /// <summary>The turn that this frame adds to the camera.</summary>
    public Quaternion Shake => shake;

    public void ShakeCameraMine(float amount, float duration)
    {
        shakeAmount += amount;
        shakeDuration += duration;
        (startAmount, startDuration) = (shakeAmount, shakeDuration);
        if (!isRunning)
            Run(Shaking());
    }

    public void ShakeCameraMine()
    {
        (startAmount, startDuration) = (shakeAmount, shakeDuration);
        if (!isRunning)
            Run(Shaking());
    }

    protected override void OnEnabled()
    {
        if (debugMode)
            ShakeCameraMine();
        if (instance is null)
            Sole<ShakeCamera>.Instance = this;
    }

    protected override void OnLateFrame()
    {
        if (shake != Quaternion.Identity)
            Object.Rotation *= shake;
    }

    private IEnumerable<Wait> Shaking()
    {
        isRunning = true;
        while (shakeDuration > Spent)
        {
            var r = App.EffectsRandom.InsideSphere() * shakeAmount;
            shakePercentage = startDuration > 0 ? shakeDuration / startDuration : 0;
            shakeAmount = startAmount * shakePercentage;
            shakeDuration = Scalar.Lerp(shakeDuration, 0, DeltaTime);
            var target = Rotations.Euler(r.X, r.Y, 0);
            shake = smooth ? Quaternion.Lerp(shake, target, Scalar.Clamp01(DeltaTime * smoothAmount)) : target;
            yield return Wait.NextFrame;
        }
        shake = Quaternion.Identity;
        isRunning = false;
    }
}

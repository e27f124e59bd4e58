namespace Yardbird.Game.Player;

/// <summary>Bobs the player's camera up and down while he is on the move.</summary>
public sealed class CameraHandler(Walker legs) : Component
{
    public bool isBobbing;

    /// <summary>Radians a frame.</summary>
    public float bobbingSpeed = 0.18f;
    public float bobbingAmount = 0.2f;
    public float midPoint;

    private float timer;

    /// <summary>The camera is placed afresh in every frame, and the bob goes on top of that.</summary>
    public override int Order => RunOrder.Last + 1;

    protected override void OnLateFrame()
    {
        if (!isBobbing || DeltaTime <= 0 || !Object.Require<CameraControl>().IsFollowing)
            return;
        timer = legs.IsMoving ? Scalar.Repeat(timer + bobbingSpeed, MathF.Tau) : 0;
        Object.Position += Vector3.Up * (midPoint + MathF.Sin(timer) * bobbingAmount * legs.Stick.Length());
    }
}

namespace Yardbird.Game.Frontend;

/// <summary>Slides its widget into place whenever it is shown, and may spin it as well.</summary>
public sealed class UIElementAnimationController : Component
{
    private const int RoundTrips = 100;
    private const float SpinDegrees = -1080;
    private const float SpinSeconds = 12;

    public Vector2 startPos;
    public Vector2 moveToPos;

    /// <summary>The seconds that the move takes.</summary>
    public float speed = 0.1f;
    public float startWait;
    public Ease type = Ease.OutBack;
    public bool isPingPong;
    public bool isRotate;

    protected override void OnEnabled()
    {
        Object.Require<Widget>().Offset = startPos;
        var move = Object.SlideTo(moveToPos, speed).After(startWait).Eased(type).Unscaled();
        if (isRotate)
            Object.RotateAbout(Vector3.UnitZ, SpinDegrees, SpinSeconds).After(startWait).Unscaled();
        else if (isPingPong)
            move.PingPong(RoundTrips);
    }

    protected override void OnDisabled() => Object.CancelTweens();
}

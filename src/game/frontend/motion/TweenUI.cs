namespace Yardbird.Game.Frontend;

public interface ITweenListener
{
    void TweenStart();
}

/// <summary>Moves, scales or turns its widget from one value to another whenever it is shown, in a pause too.</summary>
public sealed class TweenUI : Component
{
    public enum Type
    {
        Position,
        Scale,
        Rotation,
    }

    public Vector3 StartPoint;
    public Vector3 EndPoint;
    public float WaitTime;
    public float CompleteTime = 0.35f;
    public Type ActionType;
    public Ease TweenType = Ease.Linear;

    /// <summary>Goes there and back without end.</summary>
    public bool isPingPong;

    /// <summary>Its <see cref="ITweenListener"/>s are told when a single move starts.</summary>
    public SceneObject? ActionCall;

    private Tween? tween;

    protected override void OnEnabled()
    {
        tween = Begin().After(WaitTime).Eased(TweenType).Unscaled();
        if (isPingPong)
            tween.PingPong();
        else if (ActionType == Type.Position)
            tween.OnStart(() => ActionCall.IfExists()?.Send<ITweenListener>(listener => listener.TweenStart()));
    }

    protected override void OnDisabled() => tween?.Cancel();

    private Tween Begin()
    {
        switch (ActionType)
        {
            case Type.Scale:
                Object.LocalScale = StartPoint;
                return Object.ScaleTo(EndPoint, CompleteTime);
            case Type.Rotation:
                Object.LocalRotation = Rotations.Euler(StartPoint.X, StartPoint.Y, StartPoint.Z);
                return Object.RotateTo(EndPoint, CompleteTime);
            default:
                Object.Require<Widget>().Offset = StartPoint.AsVector2();
                return Object.SlideTo(EndPoint.AsVector2(), CompleteTime);
        }
    }
}

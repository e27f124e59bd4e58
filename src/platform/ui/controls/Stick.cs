namespace Yardbird.Platform.Ui;

/// <param name="Axis">X to the right and Y up; at most 1 long.</param>
/// <param name="Value">The axis scaled by <see cref="Stick.Speed"/>.</param>
public readonly record struct StickMove(string Name, Vector2 Axis, Vector2 Value);

/// <summary>Pushed with W A S D or the arrows, or dragged. It also feeds the horizontal and vertical axes.</summary>
public sealed class Stick : Control
{
    private Vector2 dragged;
    private bool isMoving;

    public event Action<StickMove>? MoveStarted;

    /// <summary>In every frame while it is pushed, the first included.</summary>
    public event Action<StickMove>? Moved;

    /// <summary>Also when it is hidden or covered while pushed.</summary>
    public event Action<StickMove>? MoveEnded;

    public Vector2 Axis { get; private set; }
    public Vector2 Speed { get; set; } = Vector2.One;

    /// <summary>How far the keys push it; with Shift they push it all the way.</summary>
    public float KeyStrength { get; set; } = 1;

    /// <summary>A child, anchored in the middle, that follows the push.</summary>
    public Widget? Knob { get; set; }

    /// <summary>How far the knob goes from the middle at a full push, in layout units.</summary>
    public float Reach { get; set; } = 50;

    public override bool IsHeld => isMoving;

    private StickMove Move => new(Object.Name, Axis, Axis * Speed);

    internal override void PointerWentDown(Vector2 pixel) => PointerHeld(pixel, default);

    internal override void PointerHeld(Vector2 pixel, Vector2 moved)
    {
        var at = Placement;
        var push = at.CanShow ? (at.FromPixel(pixel) - at.Size / 2) / new Vector2(Reach, -Reach) : default;
        dragged = push / MathF.Max(1, push.Length());
    }

    internal override void Update()
    {
        var push = HasPointer ? dragged : KeyPush();
        if ((HasPointer || push != default) && IsUsable)
            Push(push);
        else
            LetGo();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LetGo();
    }

    private Vector2 KeyPush()
    {
        var push = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        );
        return push == default ? push : Vector2.Normalize(push) * (Input.IsHeld(Key.Shift) ? 1 : KeyStrength);
    }

    private int Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;

    private void Push(Vector2 push)
    {
        SetAxis(push);
        if (!isMoving)
        {
            isMoving = true;
            Raise(MoveStarted, Move);
        }
        if (isMoving)
            Raise(Moved, Move);
    }

    private void LetGo()
    {
        if (!isMoving)
            return;
        isMoving = false;
        SetAxis(default);
        Raise(MoveEnded, Move);
    }

    private void SetAxis(Vector2 axis)
    {
        Input.StickAxes = Axis = axis;
        Knob?.Offset = axis * new Vector2(Reach, -Reach);
    }
}

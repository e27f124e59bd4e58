namespace Yardbird.Platform.Ui;

/// <summary>A surface that reports a finger: as events, and in <see cref="InputState.Touches"/>.</summary>
public class DragArea : Control
{
    private ScreenTouch finger;
    private bool isTouched;
    private bool owesEndedTouch;

    public event Action? Pressed;
    public event Action? Released;
    public event Action<ScreenTouch>? DragBegan;

    /// <summary>
    /// In every frame of a drag, with no delta if the finger rests: the last one heard is never stale.
    /// </summary>
    public event Action<ScreenTouch>? Dragged;
    public event Action<ScreenTouch>? DragEnded;

    /// <summary>
    /// For a script that chases the touch by this share of the gap each frame, and turns by the gap. The touch then
    /// leads it by exactly the frame's movement, which takes the lag out. At 1 the touch simply follows the mouse.
    /// </summary>
    public float ChasedAt { get; set; } = 1;

    public override bool IsHeld => isTouched;

    private protected bool IsDragging { get; private set; }

    /// <summary>Where a chasing script has got to.</summary>
    private protected Vector2 Trail { get; private set; }

    internal override void PointerWentDown(Vector2 pixel) => PutDown(pixel with { Y = Input.WindowSize.Y - pixel.Y });

    internal override void PointerHeld(Vector2 pixel, Vector2 moved) => Move(moved);

    internal override void PointerWentUp(bool isClick) => Lift();

    internal override void Update()
    {
        if (isTouched || owesEndedTouch)
            Input.Report(finger);
        owesEndedTouch = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Lift();
        owesEndedTouch = false;
    }

    /// <summary>
    /// Starts the touch, or starts it afresh somewhere else without anyone hearing that it was lifted.
    /// </summary>
    private protected void PutDown(Vector2 position)
    {
        (Trail, finger) = (position, new(position, default, FingerPhase.Began));
        if (isTouched)
            return;
        isTouched = true;
        Raise(Pressed);
    }

    /// <param name="pixels">As the mouse reports them: Y is down.</param>
    private protected virtual void Move(Vector2 pixels)
    {
        var delta = new Vector2(pixels.X, 0 - pixels.Y);
        finger = new(Trail + delta, delta, delta == default ? FingerPhase.Stationary : FingerPhase.Moved);
        Trail += delta * ChasedAt;
        if (!IsDragging && delta != default)
        {
            IsDragging = true;
            Raise(DragBegan, finger);
        }
        if (IsDragging)
            Raise(Dragged, finger);
    }

    private protected void EndDrag()
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        Raise(DragEnded, finger with { Delta = default });
    }

    private protected void Lift()
    {
        if (!isTouched)
            return;
        (isTouched, owesEndedTouch, finger) = (false, true, new(Trail, default, FingerPhase.Ended));
        EndDrag();
        Raise(Released);
    }
}

namespace Yardbird.Platform.Ui;

/// <summary>
/// The drag area that turns the view. While it is usable and Alt is up it captures the mouse, which then acts as a
/// finger that never leaves the pad: a drag begins when the mouse moves, and ends when it has rested for a moment.
/// </summary>
public sealed class LookPad : DragArea
{
    private const int FramesOfRestToEndDrag = 8;

    /// <summary>Look scripts ignore touches near the left edge, which belongs to the stick.</summary>
    private const float LeftMargin = 0.1f;

    private Vector2 unspent;
    private int framesAtRest;

    /// <summary>For scripts that read touches: a long sweep to the left starts the touch afresh, which costs a frame.</summary>
    public bool KeepsTouchOffTheEdge { get; set; }

    private Vector2 Home => Input.WindowSize * new Vector2(0.9f, 0.5f);

    internal override void Update()
    {
        if (App.Ui.Mouse.Captor == this)
            FollowMouse();
        else if (!HasPointer)
        {
            unspent = default;
            Lift();
        }
        base.Update();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        App.Ui.LookPads.Add(this);
    }

    protected override void OnDisabled()
    {
        App.Ui.LookPads.Remove(this);
        base.OnDisabled();
    }

    private protected override void Move(Vector2 pixels)
    {
        Input.LookPixels = new(pixels.X, 0 - pixels.Y);
        base.Move(pixels);
    }

    private void FollowMouse()
    {
        unspent += Input.MouseDelta;
        framesAtRest = unspent == default ? framesAtRest + 1 : 0;
        if (!IsHeld)
        {
            PutDown(Home);
            return;
        }
        // A touch can't begin and move in one frame, so that frame's movement is kept for the next.
        var isOutOfRoom =
            KeepsTouchOffTheEdge && Trail != Home && Trail.X + unspent.X < Input.WindowSize.X * LeftMargin;
        Move(isOutOfRoom ? default : unspent);
        if (!isOutOfRoom)
            unspent = default;
        if (framesAtRest >= FramesOfRestToEndDrag)
            EndDrag();
        if (IsHeld && Trail != Home && (isOutOfRoom || !IsDragging))
            PutDown(Home);
    }
}

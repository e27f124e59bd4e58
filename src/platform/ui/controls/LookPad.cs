namespace Yardbird.Platform.Ui;

/// <summary>
/// The drag area that turns the view. While it is usable and Alt is up it captures the mouse, which then acts as a
/// finger that never leaves the pad: a drag begins when the mouse moves, and ends when it has rested for a moment.
/// </summary>
public sealed class LookPad : DragArea
{
    private const int FramesOfRestToEndDrag = 8;

    /// <summary>Across the window, where the touch rests when no script asks for a <see cref="Room"/>.</summary>
    private const float UsualHome = 0.9f;

    private Vector2 unspent;
    private int framesAtRest;

    /// <summary>
    /// For scripts that read touches and ignore some of the window: the shares of its width, from the left, between
    /// which the touch keeps. A sweep that would take it out starts it afresh in the middle, which costs a frame.
    /// </summary>
    public (float Left, float Right)? Room { get; set; }

    private Vector2 Home =>
        Input.WindowSize * new Vector2(Room is (var left, var right) ? (left + right) / 2 : UsualHome, 0.5f);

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
        var isOutOfRoom = Trail != Home && IsOutOfRoom(Trail.X + unspent.X);
        Move(isOutOfRoom ? default : unspent);
        if (!isOutOfRoom)
            unspent = default;
        if (framesAtRest >= FramesOfRestToEndDrag)
            EndDrag();
        if (IsHeld && Trail != Home && (isOutOfRoom || !IsDragging))
            PutDown(Home);
    }

    private bool IsOutOfRoom(float x) =>
        Room is (var left, var right) && (x < Input.WindowSize.X * left || x > Input.WindowSize.X * right);
}

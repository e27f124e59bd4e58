namespace Yardbird.Platform.Ui;

/// <summary>A value set by dragging along the widget, or in steps by two keys.</summary>
public sealed class Slider : Control
{
    private float value;

    /// <summary>Whether the player or the game changed it.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Runs from the bottom up, rather than from left to right.</summary>
    public bool IsUpright { get; set; }
    public Key LessKey { get; set; }
    public Key MoreKey { get; set; }

    /// <summary>How many presses of a key take it from one end to the other.</summary>
    public int KeySteps { get; set; } = 10;

    /// <summary>Is kept filled up to the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>A child that is kept anchored at the value.</summary>
    public Widget? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(value, Min, Max);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before)
                Raise(Changed, Value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float newValue)
    {
        value = newValue;
        var share = Scalar.InverseLerp(Min, Max, value);
        Bar?.Fill = share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = IsUpright ? new(0.5f, 1 - share) : new(share, 0.5f);
    }

    internal override bool Answers(Key key) => key == LessKey || key == MoreKey;

    internal override void KeyWentDown(Key key) => Value += (key == MoreKey ? 1 : -1) * (Max - Min) / KeySteps;

    internal override void PointerWentDown(Vector2 pixel) => PointerHeld(pixel, default);

    internal override void PointerHeld(Vector2 pixel, Vector2 moved)
    {
        var at = Placement;
        var share = at.FromPixel(pixel) / at.Size;
        if (at.CanShow)
            Value = Scalar.Lerp(Min, Max, IsUpright ? 1 - share.Y : share.X);
    }

    protected override void OnStarted() => SetQuietly(value);
}

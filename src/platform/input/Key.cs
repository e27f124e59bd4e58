namespace Yardbird.Platform.Input;

/// <summary>
/// Anything that is pressed and released. Left and right Shift, Control, Alt and Enter are one key each.
/// </summary>
public enum Key
{
    None,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    Tab,
    Shift,
    Control,
    Alt,
    MouseLeft,
    MouseRight,

    /// <summary>Tapped by <see cref="InputState.Scroll"/>, so that the wheel can be bound like a key.</summary>
    WheelUp,
    WheelDown,
}

public static class Keys
{
    /// <summary>The key of a letter, a digit or the space, or <see cref="Key.None"/>.</summary>
    public static Key For(char character) =>
        char.IsAsciiLetter(character) ? Key.A + (char.ToUpperInvariant(character) - 'A')
        : char.IsAsciiDigit(character) ? Key.Digit0 + (character - '0')
        : character == ' ' ? Key.Space
        : Key.None;

    /// <summary>What is printed on the key, short enough for a button's corner.</summary>
    public static string Legend(this Key key) =>
        key switch
        {
            Key.None => "",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.Escape => "Esc",
            Key.Control => "Ctrl",
            Key.MouseLeft => "LMB",
            Key.MouseRight => "RMB",
            Key.WheelUp or Key.WheelDown => "Wheel",
            _ => key.ToString(),
        };
}

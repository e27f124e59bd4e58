using Raylib_cs;

namespace Yardbird.Desktop.Input;

/// <summary>Reports the real keyboard. Keys go by their place, so W A S D lie together in every layout.</summary>
internal sealed class Keyboard
{
    private static readonly Dictionary<KeyboardKey, Key> Meanings = ListMeanings();

    /// <summary>Real keys, as two of them can mean the same.</summary>
    private readonly HashSet<KeyboardKey> held = [];

    /// <summary>F11 is the window's own key. True if the last report found it pressed.</summary>
    public bool AskedForFullScreen { get; private set; }

    public void Report(InputState input)
    {
        AskedForFullScreen = false;
        // The queue, unlike the keys' state, also holds those that have been let go again.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            AskedForFullScreen ^= pressed == KeyboardKey.F11;
            Release(pressed, input);
            if (Meanings.TryGetValue(pressed, out var key) && held.Add(pressed))
                input.Press(key);
        }
        foreach (var key in held)
            if (Raylib.IsKeyUp(key))
                Release(key, input);
        while (Raylib.GetCharPressed() is var typed and > 0)
            if (typed <= char.MaxValue)
                input.Type((char)typed);
    }

    private void Release(KeyboardKey released, InputState input)
    {
        if (!held.Remove(released))
            return;
        foreach (var other in held)
            if (Meanings[other] == Meanings[released])
                return;
        input.Release(Meanings[released]);
    }

    private static Dictionary<KeyboardKey, Key> ListMeanings()
    {
        var meanings = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.Up] = Key.Up,
            [KeyboardKey.Down] = Key.Down,
            [KeyboardKey.Left] = Key.Left,
            [KeyboardKey.Right] = Key.Right,
            [KeyboardKey.Space] = Key.Space,
            [KeyboardKey.Enter] = Key.Enter,
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.Escape] = Key.Escape,
            [KeyboardKey.Backspace] = Key.Backspace,
            [KeyboardKey.Tab] = Key.Tab,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.LeftAlt] = Key.Alt,
            [KeyboardKey.RightAlt] = Key.Alt,
        };
        for (var key = Key.A; key <= Key.Z; key++)
            meanings[KeyboardKey.A + (key - Key.A)] = key;
        for (var key = Key.Digit0; key <= Key.Digit9; key++)
            meanings[KeyboardKey.Zero + (key - Key.Digit0)] = meanings[KeyboardKey.Kp0 + (key - Key.Digit0)] = key;
        return meanings;
    }
}

using System.Runtime.InteropServices;

namespace Yardbird.Desktop.Input;

/// <summary>
/// A mouse button going down or up. X11 numbers the buttons, and counts the wheel's notches among them.
/// </summary>
internal readonly record struct ButtonEvent(int Number, bool Down, Vector2 Position)
{
    public const int Left = 1;
    public const int Right = 3;
    public const int WheelUp = 4;
    public const int WheelDown = 5;
}

/// <summary>
/// Raylib keeps only the latest state of each mouse button, so a click that begins and ends within one drawn frame
/// leaves no trace. Software rendering makes such frames common on Linux; there, this overhears every button event as
/// Xlib reads it from the server, and leaves it to go on its way.
/// </summary>
internal sealed unsafe class X11Buttons
{
    private const string Xlib = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    /// <summary>Held here so that it lives as long as Xlib may call it.</summary>
    private readonly Decoder overhear;

    private readonly Decoder decode;

    private X11Buttons(nint display)
    {
        overhear = Overhear;
        var hook = Marshal.GetFunctionPointerForDelegate(overhear);
        // Xlib has one decoder for all of its own events.
        decode = Marshal.GetDelegateForFunctionPointer<Decoder>(XESetWireToEvent(display, ButtonPress, hook));
        XESetWireToEvent(display, ButtonRelease, hook);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Decoder(nint display, XButtonEvent* decoded, nint wire);

    public Queue<ButtonEvent> Events { get; } = [];

    /// <summary>Listens to the open window, if that is an X11 window.</summary>
    public static X11Buttons? TryListen() =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is var display and not 0 ? new X11Buttons(display) : null;

    private int Overhear(nint display, XButtonEvent* decoded, nint wire)
    {
        var result = decode(display, decoded, wire);
        Events.Enqueue(new(decoded->Button, decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        return result;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport(Xlib)]
    private static extern nint XESetWireToEvent(nint display, int eventType, nint decoder);

    [StructLayout(LayoutKind.Explicit)]
    private struct XButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}

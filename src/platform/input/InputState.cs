namespace Yardbird.Platform.Input;

public sealed class InputState
{
    internal void BeginFrame() { }
}

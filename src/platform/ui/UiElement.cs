namespace Yardbird.Platform.Ui;

/// <summary>
/// A component of the interface. It lies in its object's <see cref="Ui.Widget"/>, somewhere below a canvas.
/// </summary>
public abstract class UiElement : Component
{
    /// <summary>The object's rectangle. An object without one is given one that fills its parent.</summary>
    public Widget Widget => field ??= Object.Get<Widget>() ?? Object.Add<Widget>();

    /// <summary>Where it is in the window right now.</summary>
    public Placement Placement => Placer.Locate(Object);

    public override int Order => RunOrder.Platform;

    protected InputState Input => App.Input;

    /// <summary>Moves, fades or clips the object and everything below it.</summary>
    internal virtual void Adjust(ref Placement at) { }

    /// <summary>Draws behind the object's children.</summary>
    protected internal virtual void Paint(IPainter painter, in Placement at) { }

    protected internal virtual void PaintOverChildren(IPainter painter, in Placement at) { }

    protected override void OnCreated() => _ = Widget;

    private protected void Raise(Action? handlers) => App.Log.Guard(this, handlers);

    private protected void Raise<T>(Action<T>? handlers, T argument)
    {
        if (handlers is not null)
            App.Log.Guard(this, argument, handlers);
    }
}

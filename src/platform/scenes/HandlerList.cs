/*
 * Holds the components due for one handler and calls them in rounds, dropping those that stopped
 * running; joiners are parked apart, so a handler that adds some leaves the walked list alone.
 */
namespace Yardbird.Platform.Scenes;

/// <summary>The components that get one handler. Those that join while it runs wait for its next round.</summary>
internal sealed class HandlerList(Handler handler)
{
    public static readonly Comparison<Component> ByOrderThenAge = (a, b) =>
        (a.Order, a.Age).CompareTo((b.Order, b.Age));

    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public Handler Handler => handler;
    public bool HasNewcomers => newcomers.Count > 0;

    public void Add(Component component)
    {
        // The flag covers both lists, so switching off and on before the next round adds no second
        // entry.
        if ((component.Listed & handler) != 0)
            return;
        component.Listed |= handler;
        newcomers.Add(component);
    }

    public void Run()
    {
        AdmitNewcomers();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            // An earlier member may have just switched this one on, before its start; it misses
            // this call but stays listed.
            if (component.IsRunning && (component.HasStarted || handler == Handler.Started))
                component.Call(handler);
            // Tested after the call, which may have stopped it. If B of A, B, C stopped, C moves
            // to slot 1 and the last slot is cut.
            if (component.IsRunning && handler != Handler.Started)
                members[kept++] = component;
            else
                component.Listed &= ~handler;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private void AdmitNewcomers()
    {
        if (!HasNewcomers)
            return;
        members.AddRange(newcomers);
        members.Sort(ByOrderThenAge);
        newcomers.Clear();
    }
}

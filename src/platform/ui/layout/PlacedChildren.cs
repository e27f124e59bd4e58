/*
 * Serves as its own enumerator for foreach. The constructor starts the cursor of an enabled
 * arrangement, and each step moves it on by one slot before placing the child in that slot, or in
 * the whole room if it takes none.
 */
namespace Yardbird.Platform.Ui;

/// <summary>
/// Walks an object's shown children, back to front, with where each lies. Canvases stand on their own.
/// </summary>
internal struct PlacedChildren
{
    private readonly IReadOnlyList<SceneObject> children;
    private readonly Placement room;
    private readonly Arrangement? arrangement;
    private Arrangement.Cursor cursor;
    private int next;

    public PlacedChildren(SceneObject parent, in Placement at)
    {
        children = parent.Children;
        room = at;
        if (parent.Get<Widget>()?.Arrangement is { Enabled: true } arranged)
            (arrangement, cursor) = (arranged, arranged.Begin(at.Size));
    }

    public (SceneObject Child, Placement Place) Current { get; private set; }

    /// <summary>
    /// Hands out a copy, so a foreach leaves this value's own position and cursor where they were.
    /// </summary>
    public readonly PlacedChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < children.Count)
        {
            var child = children[next++];
            // Skipped before a slot is asked for, since each call to Next uses one up.
            if (!child.IsActiveSelf || child.Get<Canvas>() is not null)
                continue;
            var widget = child.Get<Widget>();
            var slot =
                arrangement is not null && widget is { IsLoose: false }
                    ? room.Part(arrangement.Next(ref cursor, widget))
                    : room;
            Current = (child, Placer.Place(child, widget, slot));
            return true;
        }
        return false;
    }
}

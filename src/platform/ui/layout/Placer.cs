namespace Yardbird.Platform.Ui;

/// <summary>Works out where objects lie in the window.</summary>
internal static class Placer
{
    /// <summary>From scratch, by way of everything above it.</summary>
    public static Placement Locate(SceneObject item)
    {
        if (item.Parent is not { } parent || item.Get<Canvas>() is not null)
            return Adjusted(item, Screen(item.App));
        var around = Locate(parent);
        if (parent.Get<Arrangement>() is not null)
            foreach (var (child, place) in new PlacedChildren(parent, around))
                if (child == item)
                    return place;
        return Place(item, item.Get<Widget>(), around);
    }

    /// <summary>An object with no widget of its own only groups its children, and passes its room on to them.</summary>
    public static Placement Place(SceneObject item, Widget? widget, in Placement room) =>
        widget is null ? room : Adjusted(item, widget.PlaceIn(room));

    private static Placement Screen(App app) =>
        new(app.Ui.ScreenSize, Matrix3x2.CreateScale(app.Ui.Scale), new Rect(default, app.Input.WindowSize));

    private static Placement Adjusted(SceneObject item, Placement at)
    {
        var parts = item.Components;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i] is UiElement { Enabled: true } element)
                element.Adjust(ref at);
        return at;
    }
}

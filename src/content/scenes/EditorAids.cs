namespace Yardbird.Content.Scenes;

/// <summary>A switch for the aids drawn over the world: the reach of a sense, a walker's path and the like.</summary>
internal static class EditorAids
{
    public static Button AddSwitch(App app, UiElement column)
    {
        var sketch = app.World.Create("Aids").Add(new AidSketch { Enabled = false });
        return column
            .PlainButton("Aids", Icons.Pin, Key.Tab)
            .OnClick(() => sketch.Enabled = !sketch.Enabled)
            .LitWhile(() => sketch.Enabled);
    }
}

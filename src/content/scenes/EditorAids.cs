namespace Yardbird.Content.Scenes;

/// <summary>The aids that the editor would draw, such as the reach of a sense or a walker's path, on a switch of their own.</summary>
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

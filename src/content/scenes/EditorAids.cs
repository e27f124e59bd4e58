namespace Yardbird.Content.Scenes;

/// <summary>The aids that the editor would draw, such as the reach of a sense or a walker's path, on a switch of their own.</summary>
internal static class EditorAids
{
    private static readonly BoxStyle Lit = new(Palette.Amber.WithAlpha(0.22f), 10) { Border = new(Palette.Amber, 2) };

    public static Button AddSwitch(App app, UiElement column)
    {
        var sketch = app.World.Create("Aids").Add(new AidSketch { Enabled = false });
        var button = column.PlainButton("Aids", Icons.Pin, Key.Tab).OnClick(() => sketch.Enabled = !sketch.Enabled);
        button.Panel(Lit).ShownWhile(() => sketch.Enabled).Object.SiblingIndex = 0;
        return button;
    }
}

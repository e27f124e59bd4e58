namespace Yardbird.Content.Screens;

/// <summary>
/// What one tab shows. All of it is switched off while another tab is on show, so it hears no keys then.
/// </summary>
public sealed class MenuPage
{
    private readonly Action show;

    internal MenuPage(Widget root, Action show)
    {
        this.show = show;
        Object = root.Object;
        var top = root.Group("Top bar").Inset(MenuShell.RailWidth, 0, 0, 0).Group("Strip");
        top.Tall(MenuShell.BarHeight).At(Anchor.Top);
        Heading = top.Label("", Fonts.Kicker.Left.In(Palette.Muted) with { Size = 16 });
        Heading.Sized(360, 24).At(Anchor.Left, MenuWords.Indent, 4);
        Bar = top.Row(10).Aligned(Anchor.Right).Inset(0, 12, Plates.Margin, 4);
        Body = root.Group("Body").Inset(MenuShell.RailWidth, MenuShell.BarHeight, 0, 0);
        Dialogs = root.Group("Dialogs");
    }

    public SceneObject Object { get; }

    /// <summary>The top bar's title.</summary>
    public Label Heading { get; }

    /// <summary>The top bar's right end: a row for chips.</summary>
    public Strip Bar { get; }

    /// <summary>Beside the tabs and under the top bar.</summary>
    public Widget Body { get; }

    /// <summary>The whole screen, in front of the rest.</summary>
    public Widget Dialogs { get; }

    public void Show() => show();
}

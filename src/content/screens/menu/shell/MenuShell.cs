/*
 * Draws the main menu's frame and switches between its pages. The constructor sets up the canvas,
 * the rail with its marker, and the MenuTabs component that holds the pages. Each AddPage call
 * then adds a tab and a hidden page under the same index, and returns a MenuPage whose Show goes
 * to that MenuTabs, as a click on the tab does. Tabs run down the rail in the order of the calls.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The frame of the main menu: a rail of tabs down the left, and a page for each tab.</summary>
public sealed class MenuShell
{
    public const float RailWidth = 112;
    public const float BarHeight = 72;

    private const float TabHeight = 96;
    private const float ShadeWidth = 760;

    private static readonly BoxStyle Shade = new(Palette.Ink.WithAlpha(0.97f))
    {
        FadesTo = Palette.Ink.WithAlpha(0),
        FadesAcross = true,
    };

    private readonly Canvas canvas;
    private readonly Panel rail;
    private readonly MenuTabs tabs;

    public MenuShell(App app)
    {
        canvas = app.World.Canvas("Menu");
        canvas.Panel(Shade).Wide(ShadeWidth).At(Anchor.Left, RailWidth);
        rail = canvas.Panel(new(Palette.Ink)).Wide(RailWidth).At(Anchor.Left);
        rail.Emblem(44).At(Anchor.Top, y: 16);

        var marker = rail.Panel(new(Palette.Panel)).Tall(TabHeight).At(Anchor.Top);
        marker.Panel(new(Palette.Amber)).Wide(4).At(Anchor.Left);
        var bar = rail.Object.Add(new LeftIconPanelScript { pillSlider = marker.Object });
        tabs = canvas.Object.Add(new MenuTabs { bar = bar });
        canvas.Object.Add(new PopUpQueue());
    }

    public MenuPage AddPage(string name, Icon icon)
    {
        // Taken before the page is added, so it is the new page's own place in the list. The
        // closures keep it, so pages must not be removed or reordered afterwards.
        var index = tabs.pages.Count;
        AddTab(name, icon, index);
        var root = canvas.Group(name).Hidden();
        tabs.pages.Add(root.Object);
        return new MenuPage(root, () => tabs.Show(index));
    }

    private void AddTab(string name, Icon icon, int index)
    {
        // The third tab, index 2, starts at 72 + 16 + 2 * 96 = 280.
        var top = BarHeight + 16 + index * TabHeight;
        var tab = rail.Button(name).Tall(TabHeight).At(Anchor.Top, y: top).OnClick(() => tabs.Click(index));
        var picture = tab.Image(icon).Sized(28).At(Anchor.Top, y: 20);
        var label = tab.Label(name, Fonts.Small.In(Palette.Text) with { Size = 14 })
            .Sized(RailWidth - 12, 22)
            .At(Anchor.Top, y: 56);
        picture.HoveredColour = label.HoveredColour = Palette.Amber;
        // Off the current tab the picture borrows the label's colour, so the two change together.
        picture.EachFrame(() => picture.Colour = tabs.Current == index ? Palette.Amber : label.Colour);
        tabs.bar.buttons.Add(new(label, top));
    }
}

/*
 * Builds the two record pages of the terminal and hands their empty labels to the
 * PrisonerDataBase, which keeps them in its fields along with each page's object. Both go through
 * File, which lays out the photograph, title, name and a grid, and then add their particulars with
 * Fact in the order of the calls. The pages start hidden and carry no buttons; TerminalScreen adds
 * those to the panels returned here.
 */
namespace Yardbird.Content.Screens;

/// <summary>The database's files on a prisoner and on a guard: a photograph, and the particulars beside it.</summary>
internal static class RecordPages
{
    /// <summary>
    /// The photograph ends at 32 + 190 = 222, so text from 250 on stands clear of it.
    /// </summary>
    private const float Left = 250;
    private const int HeightLines = 7;

    public static Panel AddPrisoner(UiElement tube, PrisonerDataBase data)
    {
        var (page, facts) = File(tube, "Prisoner record", Icons.Person, columns: 3, out data.Name);
        data.PrisonerID = Fact(facts, "PRISONER ID");
        data.CellNo = Fact(facts, "CELL");
        data.CellNo.Colour = Palette.Amber;
        data.Officer = Fact(facts, "OFFICER");
        data.Gender = Fact(facts, "GENDER");
        data.Height = Fact(facts, "HEIGHT");
        data.Weight = Fact(facts, "WEIGHT");
        data.Hair = Fact(facts, "HAIR");
        data.Eyes = Fact(facts, "EYES");
        data.Booked = Fact(facts, "BOOKED");
        data.prisonerScreenPanel = page.Object;
        return page;
    }

    public static Panel AddGuard(UiElement tube, PrisonerDataBase data)
    {
        var (page, facts) = File(tube, "Guard record", Icons.Guard, columns: 1, out data.guardNameText);
        data.guardIDText = Fact(facts, "GUARD ID");
        data.guardGenderText = Fact(facts, "GENDER");
        data.currentDutyText = Fact(facts, "CURRENT DUTY");
        data.currentDutyText.Colour = Palette.Amber;
        data.guardScreenPanel = page.Object;
        return page;
    }

    /// <summary>
    /// The name label goes out through a parameter, so callers can pass a field of the data
    /// directly.
    /// </summary>
    private static (Panel Page, Grid Facts) File(
        UiElement tube,
        string title,
        Icon portrait,
        int columns,
        out Label name
    )
    {
        const float Width = 570;
        var page = tube.Interruption(title, InterfaceSounds.PickUp);
        AddPhotograph(page, portrait);
        page.Label(title.ToUpperInvariant(), Phosphor.Faint.Left).Sized(Width, 18).At(Anchor.TopLeft, Left, 26);
        name = page.Label("", Phosphor.Large.Left).Sized(Width, 38).At(Anchor.TopLeft, Left, 44);
        page.Image(null, Phosphor.Dim).Sized(Width, 1.5f).At(Anchor.TopLeft, Left, 88);
        // With cells 60 high, the height of 180 holds three rows: nine facts in three columns of
        // 190 for a prisoner, three in one column of 570 for a guard. One more fact on either page
        // needs more height.
        return (page, page.Grid(columns, Width / columns, 60).Sized(Width, 180).At(Anchor.TopLeft, Left, 100));
    }

    private static void AddPhotograph(UiElement page, Icon portrait)
    {
        var photo = page.Panel(Phosphor.Box).Sized(190, 244).At(Anchor.TopLeft, 32, 28).With(new Mask());
        // Seven lines, 30 apart, run from 200 at y 26 down to 140 at y 206, each number standing
        // just above its line.
        for (var line = 0; line < HeightLines; line++)
        {
            var y = 26 + 30 * line;
            photo.Image(null, Phosphor.Dim.WithAlpha(0.4f)).Sized(186, 1).At(Anchor.Top, y: y);
            photo
                .Label($"{200 - 10 * line}", Phosphor.Faint with { Size = 11 })
                .Sized(30, 14)
                .At(Anchor.TopLeft, 3, y - 14);
        }
        // Added last so that the figure stands in front of the lines.
        photo.Image(portrait, Phosphor.Dim).Sized(190).At(Anchor.Bottom, y: -4);
    }

    private static Label Fact(Grid facts, string heading)
    {
        var cell = facts.Group(heading);
        cell.Label(heading, Phosphor.Faint.Left).Tall(18).At(Anchor.Top);
        return cell.Label("", Phosphor.Value.Left).Inset(0, 18, 8, 14);
    }
}

/*
 * Builds the whole terminal under one panel: the PrisonerDataBase that runs it, the keyboard, the
 * monitor with its pages, and the two notes. The methods here make hidden pages and put their
 * objects, labels and bars into the data's fields, and the buttons call back into its methods.
 * Pages share one space and a later one covers those before it, so the order of the Add calls in
 * Fill is also the order of layers.
 */
namespace Yardbird.Content.Screens;

/// <summary>The prison's database: a monitor with notes stuck to it, over a keyboard.</summary>
public static class TerminalScreen
{
    /// <summary>The headings of the two notes.</summary>
    public const string PasswordNote = "password:",
        NameNote = "look up:";

    private const string SearchHeading = "SEARCH THE INMATE RECORDS";

    /// <summary>
    /// Used both for the header's height and for where the pages begin, so no page covers the
    /// header.
    /// </summary>
    private const float HeaderHeight = 34;
    private const int ScanLines = 100;

    private static readonly BoxStyle Casing = new(Colour.Hex(0x2E3540), 18)
    {
        FadesTo = Colour.Hex(0x1D222B),
        Border = new(Palette.Edge, 1.5f),
        Shadow = new(Colour.Black.WithAlpha(0.6f), new(0, 8), 24),
    };

    /// <param name="movesPrisoner">The prisoner's cell has to be changed before there is anything to save.</param>
    internal static void Fill(SceneObject panel, bool movesPrisoner)
    {
        // Interrupting pages look for this source among their parents when they are shown, and
        // play their sound on it without a check for null.
        panel.Add(new AudioSource());
        var data = panel.Add(
            new PrisonerDataBase
            {
                p_Record = [.. Register.Prisoners],
                g_Record = [.. Register.Guards],
                typingAudio = InterfaceSounds.Typing[0],
            }
        );
        // The height is shared out as 472 for the monitor and 208 for the keyboard, which leaves
        // 12 between them.
        var desk = panel.Require<Widget>().Group("Desk").Sized(900, 692).With(new PopIn());
        TerminalKeyboard.Add(desk.Panel(Casing).Sized(780, 208).At(Anchor.Bottom), data);

        var monitor = desk.Panel(Casing).Tall(472).At(Anchor.Top);
        var tube = AddTube(monitor);
        AddLogin(tube, data);
        AddSearch(tube, data);
        AddRecords(tube, data, movesPrisoner);
        // Added after all the pages, so that the lines lie over whichever is shown.
        AddScanLines(tube);
        data.passwordAvailable = Note(monitor, PasswordNote, Colour.Hex(0xFFE27A), Anchor.Left, tilt: 5).Text;
        var (note, name) = Note(monitor, NameNote, Colour.Hex(0xF4EFE2), Anchor.Right, tilt: -4);
        data.searchingText = name;
        // The second note stays out of sight until a name is written on it.
        note.SeenWhile(() => name.Text != "");
        desk.PlainButton("Log off", key: Key.Escape).Sized(190, 44).At(Anchor.BottomRight, -150).OnClick(data.LogOff);
    }

    private static Widget AddTube(Panel monitor)
    {
        monitor.Panel(new BoxStyle(Palette.Good).Pill).Sized(8).At(Anchor.BottomRight, 30, 12);
        monitor.Label("PROPERTY OF THE STATE", Fonts.Small with { Size = 11 }).Sized(300, 16).At(Anchor.Bottom, y: 8);
        // The deeper inset of 30 at the bottom leaves room for the lamp and the lettering on the
        // casing.
        var glass = monitor.Panel(new BoxStyle(Colour.Black, 6)).Inset(20, 20, 20, 30).Group("Glass").Inset(4);
        var header = glass.Panel(new BoxStyle(Phosphor.Dim)).Tall(HeaderHeight).At(Anchor.Top);
        var heading = new TextStyle(15, Phosphor.Dark, Weight.Bold);
        header.Label("DEPARTMENT OF CORRECTIONS  /  CENTRAL RECORDS", heading.Left).Inset(14, 0, 14, 0);
        header.Label("STAFF ONLY", heading.Right).Inset(14, 0, 14, 0);
        return glass.Group("Pages").Inset(0, HeaderHeight, 0, 0);
    }

    private static void AddLogin(Widget tube, PrisonerDataBase data)
    {
        var login = tube.Page("Login");
        login.Headline(Icons.Lock, "STAFF LOGIN", "Enter this terminal's password");
        (data.loginPanel, data.passwordToEnter) = (login.Object, login.Entry());
        // Made after the login page so that it covers it; closing it brings the login back.
        data.loginFailedPanel = Refusal(tube, "LOGIN FAILED", "That is not the password");
    }

    private static void AddSearch(Widget tube, PrisonerDataBase data)
    {
        var search = tube.Page("Search");
        // The twelfth mission looks up a guard; every other one an inmate.
        var heading = search.Headline(Icons.Search, SearchHeading, "Enter a full name");
        // The default message is the same constant that the heading starts with, so the two
        // wordings stay alike.
        heading.Object.Add(new TextDatabase { message = "SEARCH THE STAFF RECORDS", defaultMessage = SearchHeading });
        (data.mainPanel, data.nameText) = (search.Object, search.Entry());
        data.recordNotFoundPanel = Refusal(tube, "RECORD NOT FOUND", "Nobody here goes by that name");
        (data.loggingInImagePanel, data.loggingInBar) = Waiting(tube, Icons.Key, "LOGGING IN");
        (data.loadingImagePanel, data.loadingBar) = Waiting(tube, Icons.Gear, "ACCESSING RECORDS");
    }

    /// <summary>
    /// When the prisoner is to be moved, his record offers "Change cell" and Save waits on the
    /// "Updated" page; otherwise Save is on the record itself. The guard's page has Save in both
    /// cases.
    /// </summary>
    private static void AddRecords(Widget tube, PrisonerDataBase data, bool movesPrisoner)
    {
        var prisoner = RecordPages.AddPrisoner(tube, data);
        var updated = tube.Interruption("Updated", DoorSounds.AccessGranted);
        updated.Headline(Icons.Check, "RECORD UPDATED", $"Transfer ordered to {PrisonerDataBase.HoldingCell}");
        data.updateScreen = updated.Object;
        if (movesPrisoner)
            prisoner.Command("Change cell", Icons.Door).OnClick(data.ChangeCellNumber);
        // The array is built once, before the first pass, so AddGuard runs a single time and its
        // page comes after "Updated".
        foreach (var page in (Panel[])[movesPrisoner ? updated : prisoner, RecordPages.AddGuard(tube, data)])
            page.Command("Save", Icons.Check).OnClick(data.Save);
    }

    private static SceneObject Refusal(Widget tube, string heading, string detail)
    {
        var page = tube.Interruption(heading, DoorSounds.AccessDenied);
        page.Headline(Icons.Alert, heading, detail, Palette.Danger);
        // Hides the page directly, without going through the data, and so uncovers the page
        // beneath.
        page.Command("Try again", Icons.Replay).OnClick(() => page.Object.SetActive(false));
        return page.Object;
    }

    /// <summary>
    /// These pages have no button, so the player cannot dismiss them from here; the page and its
    /// bar are returned for the data to drive.
    /// </summary>
    private static (SceneObject Page, Image Bar) Waiting(Widget tube, Icon icon, string heading)
    {
        var page = tube.Interruption(heading, DoorSounds.KeypadEnter);
        page.Headline(icon, heading, "Please wait");
        return (page.Object, page.ProgressBar());
    }

    private static void AddScanLines(Widget tube)
    {
        // The cast matters: whole-number division would put all the lines at 0. The width of 852
        // is the desk's 900 less 20 of casing and 4 of glass on either side.
        for (var line = 0; line < ScanLines; line++)
            tube.Image(null, Colour.Black.WithAlpha(0.12f)).Sized(852, 1).At(new(0.5f, (float)line / ScanLines));
    }

    private static (Panel Paper, Label Text) Note(
        Panel monitor,
        string heading,
        Colour colour,
        Vector2 side,
        float tilt
    )
    {
        var style = new BoxStyle(colour, 2) { Shadow = new(Colour.Black.WithAlpha(0.5f), new(2, 5), 10) };
        // The offset of -128 pushes the paper out past the monitor's edge, leaving 32 of its 160
        // stuck to the casing.
        var paper = monitor.Panel(style).Sized(160, 130).At(side, -128, -40);
        // The tilt is given in degrees but the rotation takes radians; the labels are children of
        // the paper and turn with it.
        paper.Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(tilt));
        var ink = new TextStyle(18, Colour.Hex(0x23305E), Weight.SemiBold);
        paper.Label(heading, ink).Tall(26).At(Anchor.Top, y: 14);
        return (paper, paper.Label("", ink with { Size = 30, Weight = Weight.Bold }).Inset(10, 38, 10, 14));
    }
}

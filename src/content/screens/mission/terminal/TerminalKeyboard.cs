/*
 * Lays out four rows of keys that pass their presses to the PrisonerDataBase, letters and space
 * through ButtonPress, Backspace and Enter through handlers of their own.
 */
namespace Yardbird.Content.Screens;

/// <summary>The terminal's keyboard. Each key can be clicked, and goes down with the real one.</summary>
internal static class TerminalKeyboard
{
    private const float KeyWidth = 56;
    private const float KeyHeight = 41;
    private const float Gap = 5;

    private static readonly BoxStyle Cap = new(Colour.Hex(0x424B5A), 6)
    {
        FadesTo = Colour.Hex(0x343C49),
        Shadow = new(Palette.Ink, new(0, 3)),
    };

    public static void Add(UiElement board, PrisonerDataBase data)
    {
        var rows = board.Column(Gap);
        // Letters returns its row, so the wide key lands after the last letter. This is the widest
        // row: twelve key widths and ten gaps make 722, within the board's 780.
        AddKey(Letters(rows, "1234567890", data), "Backspace", Key.Backspace, 2).OnClick(data.BackSpaceButton);
        Letters(rows, "QWERTYUIOP", data);
        AddKey(Letters(rows, "ASDFGHJKL", data), "Enter", Key.Enter, 2).OnClick(data.EnterButton);
        AddKey(Letters(rows, "ZXCVBNM", data), "Space", Key.Space, 4).OnClick(() => data.ButtonPress(" "));
    }

    private static Strip Letters(Strip rows, string letters, PrisonerDataBase data)
    {
        var row = rows.Row(Gap).Tall(KeyHeight);
        foreach (var letter in letters)
            AddKey(row, $"{letter}", Keys.For(letter), 1).OnClick(() => data.ButtonPress($"{letter}"));
        return row;
    }

    private static Button AddKey(Strip row, string legend, Key key, int keysWide) =>
        row.Button(legend, Cap, Fonts.Strong with { Size = 17 }).Wide(keysWide * KeyWidth).Bound(key);
}

/*
 * Holds the fixed prisoner and guard records, built once and read by TerminalScreen.Fill, which
 * spreads them into new collections for each terminal's PrisonerDataBase.
 */
using static Yardbird.Game.Objectives.PrisonerDataBase;

namespace Yardbird.Content.Screens;

/// <summary>Who is in the prison's database. The missions know them by their places in these lists.</summary>
internal static class Register
{
    /// <summary>
    /// The arguments are plain strings told apart by position alone, so two that are swapped still
    /// compile; the fourth and the eighth are both colours and easily confused. Names use capitals
    /// and spaces, as the terminal's keyboard sends them, and it has no key for a hyphen or an
    /// apostrophe.
    /// </summary>
    public static IReadOnlyList<PrisonRecord> Prisoners { get; } =
    [
        new(
            "TOBRENN VOSS",
            "Male",
            "178 cm",
            "Grey",
            "106A",
            "3 May 2009",
            "74 kg",
            "Grey",
            "P-20417",
            "Officer Reyes"
        ),
        new(
            "LEON PRICE",
            "Male",
            "171 cm",
            "Black",
            "203B",
            "19 June 2016",
            "68 kg",
            "Brown",
            "P-33052",
            "Officer Dunn"
        ),
        new(
            "DAVID KHAN",
            "Male",
            "180 cm",
            "Black",
            "206A",
            "8 January 2018",
            "79 kg",
            "Brown",
            "P-38826",
            "Officer Reyes"
        ),
        new(
            "HARRY STILLER",
            "Male",
            "188 cm",
            "Brown",
            "204B",
            "27 March 2014",
            "96 kg",
            "Blue",
            "P-29741",
            "Officer Dunn"
        ),
        new(
            "KEVIN CROSS",
            "Male",
            "183 cm",
            "Brown",
            "105B",
            "11 October 2019",
            "91 kg",
            "Green",
            "P-41190",
            "Officer John"
        ),
    ];

    /// <summary>
    /// These records take four strings in an order of their own: name, gender, duty, number.
    /// </summary>
    public static IReadOnlyList<GuardRecord> Guards { get; } =
    [new("OFFICER JOHN", "Male", "Motor pool gate, nights", "G-0472")];
}

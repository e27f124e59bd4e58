namespace Yardbird.Content.Cast;

/// <summary>Everyone in the game.</summary>
public static class Looks
{
    public static Look Prisoner { get; } = new("Prisoner", Physique.Athletic, Colour.White);
    public static IReadOnlyList<Look> Inmates { get; } = [new("Inmate", Physique.Average, Colour.Hex(0xF0761C))];
    public static IReadOnlyList<Look> Guards { get; } = [new("Guard", Physique.Average, Colour.Hex(0x2B4479))];
}

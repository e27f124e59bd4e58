/*
 * Turns a bay into a numbered cell, with its door, bunk and standing places all measured through
 * the bay. Build lets the bay raise the room, then adds a window where there is one to have, and
 * the furniture. Lamp, bunk, belongings and stains are chosen by hashing the cell's position with
 * a question number, so no random state is kept.
 */
namespace Yardbird.Content.Prison;

/// <summary>One numbered cell. Used as a place, it is the middle of its floor.</summary>
public sealed class Cell
{
    private static readonly int[] Lamplight = [0xFFD9A0, 0xFFE8C4, 0xFFCB88, 0xDDEBFF];

    private readonly Bay bay;

    internal Cell(string number, Bay bay) => (Number, this.bay) = (number, bay);

    /// <summary>As on its plate, such as "108A".</summary>
    public string Number { get; }

    public Doorway Door => bay.Door;

    /// <summary>Looking out through the bars.</summary>
    public Place Inside => bay.At(0.3f, 0.3f);

    /// <summary>In the hall or on the gallery, looking in.</summary>
    public Place Outside => Door.Front;

    public Place Bedside => bay.At(-0.2f, -0.7f, -90);
    public Perch Bunk => new(bay.At(-1.38f, -0.8f));

    public static implicit operator Place(Cell cell) => cell.Inside;

    internal void Build(Site site, string roomName, RoomStyle style, int plate)
    {
        var lit = style with { Light = Colour.Hex(Pick(Lamplight, 1)), Brightness = 0.6f + 0.5f * Chance(2) };
        var room = bay.Build(site, roomName, lit, Number, plate);
        // A bay that faces north is in the south row, and on the ground floor its back is to the
        // corridor. So 101 to 108 get no window, while 109 to 116 and the whole upper tier do.
        var backsOntoCorridor = bay.Facing == Side.North && room.Floor == 0;
        if (!backsOntoCorridor)
            site.Windows(room, bay.Facing.Opposite, [bay.Front.X], 1.8f, 1, 0.9f);

        site.Put(Pick(CellFurniture.Bunks, 3), Bunk);
        site.Put(CellFurniture.Toilet, bay.At(1.2f, -Bay.Reach));
        site.Put(Pick(CellFurniture.Belongings, 4), bay.At(Bay.Reach, -0.1f, -90));
        site.Put(Pick(CellFurniture.Keepsakes, 5), bay.At(-Bay.Reach, 0.95f, 90));
        site.WallStain(bay.At(1.1f, -Bay.Reach), 0.8f + 1.4f * Chance(6), new(1.4f, 1.6f));
    }

    /// <summary>
    /// Each use needs its own question number, or two choices would rise and fall together.
    /// Neighbours are 4 m apart, so the factor of 7 keeps their questions, 1 to 6, from
    /// overlapping. The height term tells the two tiers apart.
    /// </summary>
    private float Chance(int question) =>
        Noise.Hash((int)bay.Front.X * 7 + question, (int)(bay.Front.Z + bay.Front.Y * 31));

    /// <summary>
    /// With four choices, a chance of 0.6 gives 2.4 and so index 2. The remainder turns a chance of
    /// exactly 1 back to index 0. An empty list would divide by zero.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices, int question) =>
        choices[(int)(Chance(question) * choices.Count) % choices.Count];
}

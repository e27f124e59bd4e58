/*
 * Holds the plan of a block: its measures, doors, cells and named places. Everything goes through
 * At, which turns a distance along and across into a world position from the plot's centre and the
 * outward side. BayAt uses it to set rooms along the two rows, and Stretch to make plots. Cells
 * are made once, in the constructor, while lobbies, station and store are worked out on each read.
 * Build and BuildCells then put all this on the site.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// A tall hall between two tiers of cells. It is measured along from the rotunda, and across from its middle line
/// northwards, so that one plan serves on either side. "Near" is the rotunda's end.
/// </summary>
public sealed partial class CellBlock
{
    /// <summary>
    /// Ten bays of 4 m: eight cells in a row and one other room at each end. It must change
    /// together with CellsInRow, and many places below are literals that assume it.
    /// </summary>
    private const float Length = 40;
    private const float HalfWidth = 6.5f;
    private const float GalleryWidth = 2.4f;

    /// <summary>From the middle line to the galleries' rails.</summary>
    private const float Well = HalfWidth - GalleryWidth;
    private const float Upstairs = Room.Storey;
    private const float BridgeFrom = 18.8f;
    /// <summary>
    /// Has to stay GalleryWidth beyond BridgeFrom: the deck is laid by that width, but the rails
    /// start from here.
    /// </summary>
    private const float BridgeTo = 21.2f;
    private const float StairRun = 6.5f;
    private const int CellsInRow = 8;

    private readonly string letter;
    private readonly Plot plot;
    private readonly Side outwards;
    private readonly Livery livery;

    internal CellBlock(string letter, Plot plot, Side outwards, Livery livery)
    {
        (this.letter, this.plot, this.outwards, this.livery) = (letter, plot, outwards, livery);
        // The fields must be set first, since BayAt reads the plot and the side. In block A, tier
        // 0 with i = 0 gives 101A in the south row, i = 8 gives 109A opposite it, and tier 1 with
        // i = 15 gives 216A.
        Cells =
        [
            .. from tier in Enumerable.Range(0, 2)
            from i in Enumerable.Range(0, 2 * CellsInRow)
            select new Cell(
                $"{tier + 1}{i + 1:00}{letter}",
                BayAt(1 + i % CellsInRow, i < CellsInRow ? Side.South : Side.North, tier * Upstairs)
            ),
        ];
    }

    public Doorway RotundaGate => new(At(0, 0), outwards, Leaf.Bars, 3, 2.8f);
    public Doorway GalleryGate => new(At(0, 0, y: Upstairs), outwards, Leaf.Bars, 2);
    /// <summary>
    /// Both lobbies are in the south row, so their back doors open southwards.
    /// </summary>
    public Doorway NearCorridorDoor => NearLobby.BackDoor;
    public Doorway FarCorridorDoor => FarLobby.BackDoor;
    public Doorway StationDoor => Station.Door;
    public Doorway StoreDoor => Store.Door;

    /// <summary>Every way in: shut these to close the block.</summary>
    public IEnumerable<Doorway> Entrances => [RotundaGate, GalleryGate, NearCorridorDoor, FarCorridorDoor];

    public Place Entrance => At(3, 0);
    public Place Middle => At(22.5f, 0);
    public Place NearSouth => At(2, -5.3f);
    public Place NearNorth => At(2, 5.3f);
    public Place MiddleSouth => At(20, -5.4f);
    public Place MiddleNorth => At(20, 5.4f);
    /// <summary>
    /// A turn of 180 looks back towards the rotunda.
    /// </summary>
    public Place FarSouth => At(38, -5.3f, 180);
    public Place FarNorth => At(38, 5.3f, 180);
    /// <summary>
    /// One metre short of the first step: 18.8 - 6.5 - 1 = 11.3.
    /// </summary>
    public Place NearStairFoot => At(BridgeFrom - StairRun - 1, 0);
    public Place FarStairFoot => At(Length - GalleryWidth - StairRun - 1, 0);
    public Place UnderBridge => At(20, 0);
    public Place BehindFarStairs => At(38.4f, 0, 180);
    public Place ByTables => At(7.5f, 0, 180);
    public Place Bridge => At(20, 0, 180, Upstairs);
    public Place FarLanding => At(38.8f, 0, 180, Upstairs);
    public Place GalleryNearSouth => At(1.3f, -5.2f, y: Upstairs);
    public Place GalleryNearNorth => At(1.3f, 5.2f, y: Upstairs);
    public Place GalleryFarSouth => At(38.7f, -5.2f, 180, Upstairs);
    public Place GalleryFarNorth => At(38.7f, 5.2f, 180, Upstairs);
    public Place StationDesk => Station.At(-0.8f, 0.3f);
    public Place AtStationConsole => Station.At(1.05f, -0.6f, 180);
    public Place InStore => Store.At(0.3f, 0.3f);
    public Perch StationDeskTop => new(Station.At(-0.8f, 1.3f, 180).Raised(Seating.TableHeight));
    public Perch NearCamera => new(At(Room.HalfWall, -2.6f, y: 3.1f));
    public Perch FarCamera => new(At(Length - Room.HalfWall, 2.6f, 180, 3.1f));
    /// <summary>
    /// On the south bench of the southern table. The table faces north, so a negative step ahead
    /// moves south.
    /// </summary>
    public Perch TableSeat => new(NearTable(-1).Moved(ahead: -Seating.MessBenchOffset));

    internal IReadOnlyList<Cell> Cells { get; }

    private Bay NearLobby => BayAt(0, Side.South);
    private Bay FarLobby => BayAt(CellsInRow + 1, Side.South);
    private Bay Station => BayAt(0, Side.North);
    private Bay Store => BayAt(CellsInRow + 1, Side.North);

    /// <summary>
    /// Needs the exact text of the plate, letter and case included: block A finds "108A" but throws
    /// for "108a" or "108B".
    /// </summary>
    internal Cell Cell(string number) =>
        Cells.FirstOrDefault(cell => cell.Number == number)
        ?? throw new ArgumentException($"Block {letter} has no cell {number}.", nameof(number));

    /// <summary>Facing away from the rotunda, unless turned.</summary>
    internal Place At(float along, float across, float turn = 0, float y = 0) =>
        new(plot.Centre + outwards.Direction * (along - Length / 2) + new Vector3(0, y, across), outwards.Yaw + turn);

    /// <summary>
    /// Facing is set outright, so the tables lie the same way in both blocks.
    /// </summary>
    private Place NearTable(int side) => At(7.5f, side * 2.4f).Facing(Side.North);

    /// <summary>
    /// Index 0 has its middle at 2 m along and index 9 at 38. The front stands on the hall's edge,
    /// 6.5 north or south, and faces back across the hall.
    /// </summary>
    private Bay BayAt(int index, Side row, float y = 0) =>
        new(At((index + 0.5f) * Bay.Size, row.Direction.Z * HalfWidth, y: y), row.Opposite);

    /// <summary>
    /// Along runs towards smaller X in the west block and larger X in the east, so the X values are
    /// sorted. Z is not, and the caller must give south before north.
    /// </summary>
    private Plot Stretch(float from, float to, float south, float north)
    {
        var (a, b) = (At(from, south).Position, At(to, north).Position);
        return new(MathF.Min(a.X, b.X), a.Z, MathF.Max(a.X, b.X), b.Z);
    }
}

/// <summary>The paint that tells one block from the other.</summary>
/// <param name="Bold">Piers, girders and the dado.</param>
/// <param name="Deep">Trim and number plates.</param>
internal sealed record Livery(int Bold, int Deep, int Wall, int Floor, int Light);

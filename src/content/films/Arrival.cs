/*
 * Schedules the opening film on a Film, shot by shot, from the bus in the street to the cell.
 * Write calls one method per shot, and these place cuts, pans, movements, captions and door calls
 * at absolute seconds built from the shot constants. Movements carry on across cuts, so where one
 * shot leaves the bus is where the next picks it up. Changes to the premises and the placing of
 * actors are passed as callbacks for their second, not made while the film is written.
 */
using Yardbird.Content.Props.Vehicles;

namespace Yardbird.Content.Films;

/// <summary>
/// The film that the missions open with: the evening bus brings three new men through the gate, across the yard
/// under the searchlight, and one of them into a cell. Its shots follow one another at these seconds.
/// </summary>
internal sealed class Arrival(Premises premises, Film film, ArrivalCast cast)
{
    /// <summary>
    /// The second at which each shot starts, in ascending order; a shot runs until the next
    /// constant. Moving one stretches one shot and shortens its neighbour, and shifts the events
    /// timed from it, so check that those still fit.
    /// </summary>
    private const float Street = 0;
    private const float Gate = 9;
    private const float Forecourt = 16;
    private const float Bus = 22;
    private const float Yard = 32;
    private const float Night = 47;
    private const float Cell = 57;
    public const float End = 72;

    private static readonly Vector3 Curb = new(45, 0, -64.5f);
    private static readonly Vector3 BusStop = new(0.4f, 0, -40.6f);

    public void Write()
    {
        OnTheStreet();
        AtTheGate();
        ThroughTheGate();
        OffTheBus();
        AcrossTheYard();
        UnderTheLight();
        InTheCell();
    }

    private void OnTheStreet()
    {
        var high = new View(new(34, 13, -69), new(8, 1, -58), 50);
        var lower = new View(new(16, 4.5f, -68), new(1, 2, -57), 46);
        // The drive lasts 1.5 seconds into the next shot, so the bus is still rolling up to the
        // gate when the view cuts there.
        film.Cut(Street, high)
            .Pan(Street, Gate, high, lower, Ease.InOutSine)
            .Drive(
                Street,
                Gate + 1.5f,
                cast.Bus,
                Ease.OutSine,
                Curb,
                new(14, 0, -64.5f),
                new(3, 0, -62.6f),
                new(0, 0, -59.5f)
            )
            .Say(2, 7, "", "Seven o'clock, and the evening bus turns in off the highway.");
    }

    private void AtTheGate()
    {
        var outer = premises[Gatehouse.OuterGate];
        var inner = premises[Gatehouse.InnerGate];
        var byTheGate = new View(new(-6.5f, 1.5f, -61.5f), new(0, 1.9f, -56.5f), 50);
        // The gates work in turn. The outer one is told to open at 11.2, the bus drives in from 12
        // to 15.5, the outer one is told to shut at 15.7 and the inner one to open at 16.4, in the
        // next shot. The bus sets out from (0, 0, -59.5), where the street drive ended at 10.5.
        film.Cut(Gate, byTheGate)
            .Show(Gate, cast.Buzzer)
            .Call(Gate + 2.2f, outer.Open)
            .Drive(Gate + 3, Forecourt - 0.5f, cast.Bus, Ease.InOutSine, new(0, 0, -59.5f), new(0, 0, -51))
            .Say(Gate + 1, Gate + 6, "", "They say nobody walks out of here.")
            .Call(Forecourt - 0.3f, outer.Shut)
            .Call(Forecourt + 0.4f, inner.Open);
    }

    private void ThroughTheGate()
    {
        var inner = premises[Gatehouse.InnerGate];
        var steps = new View(new(7, 2.2f, -37.5f), new(0, 1.8f, -46), 46);
        // The bus leaves at 16.8, after the inner gate's call at 16.4, and stops at 21.4, ahead of
        // that gate's shutting at 22.
        film.Cut(Forecourt, steps)
            .Pan(Forecourt, Bus, steps, new(new(6, 1.9f, -36.5f), BusStop + Vector3.Up * 1.5f, 44))
            .Drive(Forecourt + 0.8f, Bus - 0.6f, cast.Bus, Ease.InOutSine, new(0, 0, -51), BusStop)
            .Call(Bus, inner.Shut)
            .Say(Forecourt + 1, Bus - 0.5f, "", "Three new faces on the bus tonight.");
    }

    private void OffTheBus()
    {
        var door = BusStop + new Vector3(1.6f, 0, 2.6f);
        var line = new Place(new(4.2f, 0, -39.2f), -90);
        var atTheLine = new View(new(9, 1.7f, -44.5f), line.Raised(1.3f).Position, 40);
        film.Cut(Bus, atTheLine).Call(Bus, () => cast.Guard.Place(line.Moved(2.2f).Turned(180)));
        foreach (var (i, man) in cast.NewMen.Index())
        {
            // Spots 1.2 apart, centred on the line for three men: offsets 1.2, 0 and -1.2. They
            // leave the door 0.9 seconds apart, the first walking from 22.6 to 25.4 and the third
            // from 24.4 to 27.2.
            var spot = line.Moved(0, 1.2f - 1.2f * i);
            film.Call(Bus, () => man.Place(new(door, 90)))
                .Show(Bus, man.Object)
                .Walk(Bus + 0.6f + 0.9f * i, Bus + 3.4f + 0.9f * i, man, new Place(door, 90), spot.Moved(-1), spot);
        }
        // The portrait aims at the first man's spot, so its offset of 1.2 must match the one in
        // the loop. He arrives at 25.4, before the pan starts at 26.
        film.Say(Bus + 2, Bus + 5.5f, "", "One of them is me.")
            .Pan(Bus + 4, Yard - 2.4f, atTheLine, Portrait(line.Moved(0, 1.2f)))
            .Show(Yard - 2, cast.Flash)
            .Sound(Yard - 2, InterfaceSounds.Shutter, line)
            .Say(Yard - 1.8f, Yard, "", "Inmate 108. Ten years.");
    }

    /// <summary>His face, from a little to his right.</summary>
    private static View Portrait(Place standing) =>
        new(standing.Moved(1.6f, -0.4f).Raised(1.6f).Position, standing.Raised(1.55f).Position, 30);

    private void AcrossTheYard()
    {
        // The walk covers 20 units in 14.4 seconds, about 1.4 a second, which is well inside the
        // range where Actor shows walking.
        var (from, to) = (new Place(0.4f, -11), new Place(0.4f, 9));
        var alongside = new View(new(5.5f, 1.8f, -12), new(0, 1.4f, -7), 46);
        var ahead = new View(new(5, 1.8f, 8), new(0, 1.4f, 2), 46);
        film.Cut(Yard, alongside).Pan(Yard, Night, alongside, ahead, Ease.Linear);
        Walk(cast.Guard, from.Moved(1.6f), to.Moved(1.6f));
        // Start and end are shifted alike, so the file keeps its spacing of 1.4 behind the guard,
        // who leads by 1.6.
        foreach (var (i, man) in cast.NewMen.Index())
            Walk(man, from.Moved(-1.4f * i), to.Moved(-1.4f * i));
        film.Do(Yard + 5, cast.Marlow, Gestures.Nod)
            .Say(Yard + 1, Yard + 6, "", "Inside, everyone wants something from you.")
            .Say(Yard + 7, Yard + 13, "", "So find out who can be trusted, and who can't.");

        // The walker is put at his start on the cut itself, by Actor.Place, which also resets his
        // last position; the jump across the yard is then not measured as speed.
        void Walk(Actor walker, Place start, Place end) =>
            film.Call(Yard, () => walker.Place(start)).Walk(Yard + 0.3f, Night - 0.3f, walker, start, end);
    }

    private void UnderTheLight()
    {
        var tower = new View(new(-12.5f, 6, -14), new(-22, 0.5f, -6), 48);
        var low = new View(new(-14, 1.6f, -12), new(-24, 0.8f, -3), 42);
        film.Cut(Night, tower)
            .Show(Night, cast.Dodger)
            .Pan(Night, Cell - 0.5f, tower, low)
            .Say(Night + 1, Night + 5, "", "Guards. Cameras. Searchlights.")
            .Say(Night + 5.2f, Cell - 0.5f, "", "Every one of them can be read, and every one of them can be beaten.");
    }

    private void InTheCell()
    {
        var cell = BlockA.Cell("108A");
        var bars = premises[cell.Door];
        var outside = new View(
            cell.Outside.Moved(-1.2f, 0.5f).Raised(1.6f).Position,
            cell.Inside.Position + Vector3.Up * 1.2f,
            52
        );
        // The hero starts with his back turned, and the bars are called shut at 58.6. The guard
        // leaves from 60.2, and the hero walks to the bunk from 62 to 64.6, sitting down at the
        // second his walk ends. The curtain and title are timed back from End, at 67.5 and 69,
        // after the last caption finishes at 67.
        film.Cut(Cell, outside)
            .Call(Cell, () => cast.Hero.Place(cell.Inside.Moved(0.2f).Turned(180)))
            .Call(Cell, () => cast.Guard.Place(cell.Outside.Moved(-0.8f, 1)))
            .Call(Cell + 1.6f, bars.Shut)
            .Do(Cell + 2.6f, cast.Hero, Idles.LookAround)
            .Walk(
                Cell + 3.2f,
                Cell + 5.6f,
                cast.Guard,
                cell.Outside.Moved(-0.8f, 1),
                cell.Outside.Moved(-1, 5).Turned(90)
            )
            .Walk(
                Cell + 5,
                Cell + 7.6f,
                cast.Hero,
                cell.Inside.Moved(0.2f),
                cell.Bunk.Place.Moved(0.5f),
                cell.Bunk.Place
            )
            .Do(Cell + 7.6f, cast.Hero, Pastimes.Sitting, 0.5f)
            .Say(Cell + 2, Cell + 6.5f, "", "Keep your head down. Watch. Learn.")
            .Say(Cell + 7, End - 5, "", "And when the time comes, be ready.")
            .Show(End - 4.5f, cast.Curtain)
            .Show(End - 3, cast.Title);
    }
}

using Yardbird.Content.Cast.Dogs;
using Yardbird.Content.Props.Vehicles;

namespace Yardbird.Content.Films;

/// <summary>
/// The film that the prison escape opens with: the gates of the wing slide open at night, men pour across the yard,
/// the siren sends the guards after them and the patrol cars down the street, and one man keeps his head down.
/// </summary>
internal sealed class Breakout(Premises premises, Film film, SceneObject stage)
{
    private const float Gates = 0;
    private const float Chase = 8;
    private const float Road = 15;
    private const float Hedge = 22;
    public const float End = 30;

    private const float RunningSeconds = 6.5f;

    private static readonly Place[] Runners =
    [
        Courtyard.SouthWestCorner.Moved(ahead: 1),
        Courtyard.SouthDoor,
        Courtyard.SouthEastCorner.Moved(ahead: 1),
        Courtyard.FightRing,
    ];

    public void Write()
    {
        premises.Shut(SitePlan.CorridorToCourtyard);
        OpenTheGates();
        GiveChase();
        DownTheStreet();
        BehindTheHedge();
    }

    private void OpenTheGates()
    {
        var high = new View(new(-12, 11, -6), new(0, 1, 16), 52);
        var lower = new View(new(-9, 6, -2), new(0, 1.5f, 14), 48);
        var door = Courtyard.NorthDoor.Moved(ahead: 1);
        film.Cut(Gates, high)
            .Pan(Gates, Chase, high, lower)
            .Call(Gates + 1, premises[SitePlan.CorridorToCourtyard].Open)
            .Sound(Gates + 1.5f, AlarmSounds.Intruder, door.Position)
            .Say(
                Gates + 1,
                Chase - 0.5f,
                "",
                "Lights out in the cell blocks. Then every gate on the wing slid open at once."
            );
        for (var i = 0; i < Runners.Length; i++)
        {
            var man = Actor.Cast(stage, Looks.Inmates[i], door.Moved(right: i - 1.5f), Idles.Idle);
            var from = Gates + 2 + 0.5f * i;
            film.Walk(from, from + RunningSeconds, man, door.Moved(right: i - 1.5f), Runners[i]);
        }
    }

    private void GiveChase()
    {
        var across = new View(new(-8, 3, -11), new(2, 1.2f, 10), 50);
        var door = Courtyard.NorthDoor.Moved(ahead: 1);
        film.Cut(Chase, across)
            .Pan(Chase, Road, across, new(new(-7, 2.6f, -13), new(0, 1.2f, -6), 46))
            .Say(Chase + 0.5f, Road - 0.5f, "", "The siren woke the whole prison, and the guards came running.");
        for (var i = 0; i < 2; i++)
        {
            var guard = Actor.Cast(stage, Looks.Guards[i], door.Moved(right: i * 2 - 1), Idles.OnDuty);
            guard.Object.SetActive(false);
            film.Show(Chase, guard.Object);
            film.Walk(Chase + 1 + i * 0.6f, Chase + 7, guard, door.Moved(right: i * 2 - 1), Runners[i + 1]);
        }
        LetTheDogOut(door);
    }

    /// <summary>A dog runs ahead of the guards, straight across the yard, barking.</summary>
    private void LetTheDogOut(Place door)
    {
        var dog = stage.CreateChild("Dog", door.Position);
        dog.Yaw = door.Yaw;
        DogFigure.Create(dog).Object.Add(new Animator([DogClips.Run]));
        dog.Add(new Doggy { speed = DogClips.RunSpeed });
        dog.SetActive(false);
        film.Show(Chase + 0.5f, dog).Sound(Chase + 1, SoundTables.Dog[0], door.Position).Show(Road, dog, false);
    }

    private void DownTheStreet()
    {
        var car = VehicleProps.PoliceCar.ShowOn(stage.CreateChild("Patrol car", new(60, 0, Street.Crown)));
        var kerb = new View(new(20, 2.5f, -70), new(40, 0.8f, -64.5f), 50);
        film.Cut(Road, kerb)
            .Pan(Road, Hedge, kerb, kerb with { Subject = new(0, 0.8f, -64.5f) })
            .Drive(Road, Hedge, car, Ease.InOutSine, new(60, 0, Street.Crown), new(-40, 0, Street.Crown))
            .Say(Road + 0.5f, Hedge - 0.5f, "", "Every patrol car in town came out to the wall.");
    }

    private void BehindTheHedge()
    {
        var hero = Actor.Cast(stage, Looks.Prisoner, Courtyard.BehindHedge, Idles.CrouchIdle);
        var close = new View(new(-3.6f, 1.7f, 9.8f), hero.Object.Position + Vector3.Up * 0.7f, 40);
        film.Cut(Hedge, close)
            .Pan(Hedge, End, close, close with { FieldOfView = 30 })
            .Say(Hedge + 0.5f, End - 1, "", "In all that noise, one man kept his head down. Tonight, he gets out.");
    }
}

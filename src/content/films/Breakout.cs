/*
 * Writes the escape film onto one shared timeline, in absolute seconds, and links its shots into a
 * chain. Write shuts the doors that the shots will open, then calls one method per shot; each gets
 * a hidden root, a film that looks through the shot's own lens, and a script, and then casts its
 * actors and schedules the script's steps. Next_Anim takes a shot on to the root in its script's
 * Next, and the last shot ends through its changer instead. Each call of Write builds a whole new
 * set of shots, and the first root it returns is still hidden, for the caller to show.
 */
using Yardbird.Content.Cast.Dogs;
using Yardbird.Content.Props.Devices;
using Yardbird.Content.Props.Vehicles;

namespace Yardbird.Content.Films;

/// <summary>
/// The film that the prison escape opens with, in six shots: the gates of the wing slide open at night and men pour
/// across the yard, the doors give way down the wing, the guards come out, the dogs go after a runner while one man
/// slides down the fence, the patrol cars race down the street under a helicopter, and that one man keeps his head
/// down. Each shot is a child of the film with its own camera and script, and the film's timeline calls the
/// script's steps.
/// </summary>
internal sealed class Breakout(Premises premises, Film film, SceneObject shade, SceneObject loadingScreen)
{
    /// <summary>
    /// Start times of the shots in seconds from the start of the film; a shot lasts until the next
    /// constant, so the gates have 7 seconds and the wing 5. Moving one changes the length of two
    /// neighbouring shots, and the offsets inside them must still fit.
    /// </summary>
    private const float Gates = 0;
    private const float Wing = 7;
    private const float Chase = 12;
    private const float Fence = 18;
    private const float Road = 25;
    private const float Hedge = 31;

    /// <summary>When the last shot leaves the yard's doors for the man behind the hedge.</summary>
    private const float Doors = 33.6f;
    public const float End = 37;

    /// <summary>
    /// How long the last shot takes to close to black, at the closing image's pace, and where it is drawn.
    /// </summary>
    private const float ClosingSeconds = 1.4f;
    /// <summary>
    /// One above the 45 of FilmShade, so that the closing black lies over the shade.
    /// </summary>
    private const int ClosingSortOrder = 46;

    /// <summary>
    /// The three runners set off at 2.2, 2.6 and 3.0 and so would arrive at 8.2, 8.6 and 9.0, after
    /// the shot ends at 7. The picture leaves them still running.
    /// </summary>
    private const float RunningSeconds = 6;
    private const float CarGap = 9;

    /// <summary>How far up the fence he hangs when the shot finds him.</summary>
    private const float SlideHeight = 2.2f;

    /// <summary>
    /// Added to a position on the ground, so that the camera looks at the crouching man and not at
    /// his feet.
    /// </summary>
    private static readonly Vector3 Behind = Vector3.Up * 0.7f;

    /// <summary>
    /// High in the yard's north-east corner, from where the wings' doors and the office's can be seen.
    /// </summary>
    private static readonly Vector3 YardView = new(10, 6.5f, 12);

    /// <summary>
    /// Where the men of the first shot run to, one man for each entry; the chase sends its two men
    /// towards the first two, stopping 2 short. A fourth entry would add a man with inmate look 3,
    /// which the first shot's Prisoner already wears.
    /// </summary>
    private static readonly Place[] Runners =
    [
        Courtyard.SouthWestCorner.Moved(ahead: 1),
        Courtyard.SouthEastCorner.Moved(ahead: 1),
        Courtyard.FightRing,
    ];

    /// <summary>Writes the shots and chains them; returns the first, and the changer of the last.</summary>
    public (SceneObject First, Anim_Changer Last) Write()
    {
        // These are the doors that the first two shots and the last one's changer are given to
        // open, so they have to start shut.
        premises.Shut(
            SitePlan.CorridorToCourtyard,
            Corridor.WestGate,
            SitePlan.EastWingToCourtyard,
            SitePlan.WestWingToCourtyard,
            SitePlan.AdminToCourtyard
        );
        // The first and last shots are kept in variables because the return value needs them. The
        // last is therefore written second, and its calls from 31 on join the sequence before the
        // wing's at 7: the times set the order of play, not the order of writing.
        var gates = OpenTheGates();
        var (hedge, last) = BehindTheHedge();
        // The order here is the order of play, and must match that of the start times.
        IntroShot[] shots = [gates, DownTheWing(), GiveChase(), OverTheFence(), DownTheStreet(), hedge];
        for (var i = 0; i < shots.Length; i++)
        {
            shots[i].Fader = shade;
            // A script sits on its shot's lens, so Object.Parent is the shot's root. Next of the
            // gates is thus the root of the wing, and the hedge, being last, gets null.
            shots[i].Next = i + 1 < shots.Length ? shots[i + 1].Object.Parent : null;
        }
        return (gates.Object.Parent!, last);
    }

    /// <summary>
    /// The shot's steps that every shot but the first and last has: up from black, and down and on at its end.
    /// </summary>
    private static void Frame(Film shot, IntroShot script, float from, float to)
    {
        // FadeOut lifts the black and FadeIn brings it back. For the wing, from 7 to 12, that
        // gives FadeOut at 7, FadeIn at 11.4 and Next_Anim at 12.
        shot.Call(from, script.FadeOut).Call(to - Film.DipBefore, script.FadeIn).Call(to, script.Next_Anim);
    }

    private IntroShot OpenTheGates()
    {
        var door = Courtyard.NorthDoor;
        var (root, shot, script) = film.Shot(
            "Gates",
            new Cam1_Anim { jailGate = premises[SitePlan.CorridorToCourtyard] }
        );
        script.Alarm = AlarmLamp.Hang(root, new(2.2f, 3.1f, 18.75f));
        script.Prisoner = Actor.Cast(root, Looks.Inmates[3], new Place(0, 20.4f, Side.South), Idles.Idle).Object;
        var high = new View(new(-12, 11, -6), new(0, 1, 16), 52);
        var lower = new View(new(-9, 6, -2), new(0, 1.5f, 14), 48);
        // The gate opens at 1 and the first runner starts at 2.2, so that the way is open before
        // anyone reaches it.
        shot.Cut(Gates, high)
            .Pan(Gates, Wing, high, lower)
            .Call(Gates + 1, script.OpenGate)
            .Call(Gates + 1.5f, script.CallAlarm)
            .Sound(Gates + 1.5f, AlarmSounds.Intruder, door.Position)
            .Call(Gates + 1.8f, script.P_Run)
            .Call(Wing - Film.DipBefore, script.FadeIn)
            .Call(Wing, script.Next_Anim)
            .Say(
                Gates + 1,
                Wing - 0.5f,
                "",
                "Lights out in the cell blocks. Then every gate on the wing slid open at once."
            );
        for (var i = 0; i < Runners.Length; i++)
        {
            var start = new Place(i * 1.4f - 1.4f, 21.2f, Side.South);
            var man = Actor.Cast(root, Looks.Inmates[i], start, Idles.Idle);
            // Each man starts 0.4 seconds after the one before. They stand 1.4 apart and draw in
            // to 0.9 at the doorway: x runs from -1.4, 0 and 1.4 to -0.9, 0 and 0.9.
            var from = Gates + 2.2f + 0.4f * i;
            // Needs no side, because Walk takes the facing from the last place alone and uses just
            // the position of those before it.
            var through = new Place(i * 0.9f - 0.9f, 16.5f);
            shot.Walk(from, from + RunningSeconds, man, start, through, Runners[i]);
        }
        return script;
    }

    private IntroShot DownTheWing()
    {
        var gate = premises[Corridor.WestGate];
        var (root, shot, script) = film.Shot("Wing", new Cam_Anim2 { Gate = gate });
        script.Light = AlarmLamp.Hang(root, new(-10.6f, 3.5f, 21.9f));
        script.Prisoner = Actor.Cast(root, Looks.Inmates[4], new Place(-16, 20.6f, Side.East), Idles.Idle).Object;
        var atTheGate = new View(new(-3.4f, 1.7f, 21.5f), new(-12, 1.4f, 20.6f), 50);
        // The eye stays put and the subject goes from x -12 to -3, so the camera turns on the
        // spot, the way the man faces. The turn begins at 9.2, one second after P_Run.
        var after = atTheGate with { Subject = new(-3, 1.3f, 20.6f) };
        Frame(shot, script, Wing, Chase);
        shot.Cut(Wing, atTheGate)
            .Call(Wing + 0.3f, script.CallAlarm)
            .Call(Wing + 0.6f, script.OpenGate)
            .Call(Wing + 1.2f, script.P_Run)
            .Pan(Wing + 2.2f, Chase, atTheGate, after)
            .Say(Wing + 0.5f, Chase - 0.5f, "", "Up and down the wing, the doors gave way.");
        return script;
    }

    private IntroShot GiveChase()
    {
        var (root, shot, script) = film.Shot("Chase", new Cam_Anim3());
        var crowd = script.Object.Add(new CAm1AnimScript());
        var door = Courtyard.NorthDoor;
        script.Enemies =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i =>
                    Actor.Cast(root, Looks.Guards[i % 2], door.Moved(ahead: 0.5f, right: i - 1), Idles.OnDuty).Object
                ),
        ];
        // Both scripts hold the same array, so an index means the same guard to either.
        crowd.Enemy = script.Enemies;
        // Casting a man here also writes his walk to the timeline. The spread runs the query once,
        // on the spot; going through it a second time would cast the men and write their walks
        // again.
        crowd.prisoner =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(i =>
                {
                    var start = new Place(i * 2.5f - 0.5f, 6 - i * 2, Side.South);
                    var man = Actor.Cast(root, Looks.Inmates[i + 1], start, Idles.Idle);
                    shot.Walk(Chase, Fence, man, start, Runners[i].Moved(ahead: -2));
                    return man.Object;
                }),
        ];
        // Everyone starts hidden, and the crowd script brings them on: the prisoners at 12, the
        // guards one by one at 12.4, 12.9 and 13.4.
        foreach (var hidden in crowd.Enemy.Concat(crowd.prisoner))
            hidden.SetActive(false);
        var across = new View(new(-7, 2.4f, 6), new(0, 1.4f, 15), 50);
        Frame(shot, script, Chase, Fence);
        shot.Cut(Chase, across)
            .Pan(Chase, Fence, across, across with { Eye = new(-6, 2.2f, 4), Subject = new(0, 1.2f, 11) })
            .Call(Chase, crowd.ActivePrisoner);
        for (var i = 0; i < script.Enemies.Length; i++)
        {
            // The calls run long after this loop has ended and would all share i, which is 3 by
            // then and past the end of the array. The copy keeps each guard's own index.
            var n = i;
            shot.Call(Chase + 0.4f + 0.5f * i, () => crowd.ActiveEnemy1(n));
        }
        shot.Call(Chase + 0.8f, script.RunEnemies)
            .Say(Chase + 0.5f, Fence - 0.5f, "", "The siren woke the whole prison, and the guards came out.");
        LetTheDogOut(root, shot, door);
        return script;
    }

    /// <summary>A dog runs ahead of the guards, straight across the yard, barking.</summary>
    private static void LetTheDogOut(SceneObject root, Film shot, Place door)
    {
        var dog = root.CreateChild("Dog", door.Position);
        dog.Yaw = door.Yaw;
        DogFigure.Create(dog).Object.Add(new Animator([DogClips.Run]));
        // Moving at the speed the run clip was made for keeps the paws from sliding, so the
        // animator needs no change of speed here.
        dog.Add(new Doggy { speed = DogClips.RunSpeed });
        dog.SetActive(false);
        shot.Show(Chase + 0.5f, dog).Sound(Chase + 1, SoundTables.Dog[0], door.Position);
    }

    private IntroShot OverTheFence()
    {
        var (root, shot, script) = film.Shot("Fence", new Cam_Anim4());
        var slide = script.Object.Add(new Cam4_Controller());
        var runner = new Place(-9.2f, 15, Side.South);
        script.Prisoner = Actor.Cast(root, Looks.Inmates[0], runner, Idles.Idle).Object;
        // A negative ahead puts the dogs behind the runner, 3 and 4.2 back, with the second a
        // little to the side so that they don't run in one line.
        script.Dogs = [Dog(root, runner.Moved(ahead: -3)), Dog(root, runner.Moved(ahead: -4.2f, right: -0.4f))];

        // The man hangs from this post as its child, so his local height is his height above its
        // foot and the slide is a plain drop from SlideHeight to 0.
        var pole = root.CreateChild("Fence post", new(Courtyard.WestFence + 0.35f, 0, 6.3f));
        var hero = Actor.Cast(
            pole,
            Looks.Prisoner,
            new Place(0, 0, Side.West),
            Leaps.Falling,
            [new Cue(Cam4_Controller.Jumping, Leaps.Jump)],
            Leaps.Landing,
            Idles.CrouchIdle
        );
        hero.Object.LocalPosition = Vector3.Up * SlideHeight;
        slide.Player = hero.Object;

        var fence = new View(new(-4.5f, 1.6f, 2.2f), new(-10, 1.8f, 6.8f), 50);
        Frame(shot, script, Fence, Road);
        // The slide lasts its height divided by its speed, so StopSlideDown falls when he reaches
        // the ground, and the jump follows 0.1 seconds later. Both times follow if the height or
        // the speed changes.
        shot.Cut(Fence, fence)
            .Pan(Fence, Road, fence, fence with { Subject = Courtyard.BehindHedge.Position + Behind, FieldOfView = 44 })
            .Call(Fence + 0.4f, slide.SlideDown)
            .Call(Fence + 0.4f + SlideHeight / Cam4_Controller.SlideSpeed, slide.StopSlideDown)
            .Call(Fence + 0.5f + SlideHeight / Cam4_Controller.SlideSpeed, slide.Jump)
            .Say(Fence + 0.5f, Road - 0.5f, "", "The dogs went after the runners. Nobody watched the fence.");
        // He waits for the dogs to go by before he dashes for the hedge.
        var landed = Fence + 0.5f + SlideHeight / Cam4_Controller.SlideSpeed + Leaps.Jump.Seconds;
        var dogsGone = Fence + 5;
        // The landing starts when the jump clip ends, and he crouches from then until 23. The dash
        // ends at 24.7, with the last 0.45 seconds spent turning, so he covers 4.6 in 1.25
        // seconds, about 3.7 a second. Walk puts him on its first place at once, so that place
        // must agree with where the landing leaves him.
        shot.Do(landed, hero, Leaps.Landing, Idles.CrouchIdle)
            .Walk(dogsGone, Road - 0.3f, hero, Courtyard.BehindHedge.Moved(-4.6f, 0), Courtyard.BehindHedge);
        return script;
    }

    private static SceneObject Dog(SceneObject parent, Place place)
    {
        var dog = parent.CreateChild("Dog", place.Position);
        dog.Yaw = place.Yaw;
        // Plays the clip faster or slower by the ratio of the script's speed to the clip's own, so
        // that the paws keep up with the ground: 6 against 4 would play it at 1.5.
        DogFigure.Create(dog).Object.Add(new Animator(DogClips.Idle, DogClips.Run)).Speed =
            Cam_Anim4.RunSpeed / DogClips.RunSpeed;
        dog.Add(new AnimScript { animName = DogClips.Run.Name });
        return dog;
    }

    private IntroShot DownTheStreet()
    {
        var (root, shot, script) = film.Shot("Street", new Cam_Anim5());
        var westward = Rotations.Yaw(270);
        // The cars stand at x 62 and 71, each 1.3 to its own side of the crown, so that the second
        // isn't hidden behind the first. The list is made at once because it is read twice below,
        // and a lazy query would create new cars each time.
        var cars = Enumerable
            .Range(0, 2)
            .Select(i =>
                VehicleProps.PoliceCar.ShowOn(
                    root.CreateChild("Patrol car", new(62 + i * CarGap, 0, Street.Crown + (i - 0.5f) * 2.6f))
                )
            )
            .ToList();
        foreach (var car in cars)
            car.Rotation = westward;
        var helicopter = root.App.World.Spawn(Helicopter.Template, new(88, 11, Street.Crown + 3), westward, root);
        // Taken from the script's own constant, so that the name here and the one the script knows
        // can't drift apart.
        helicopter.Name = Cam_Anim5.HelicopterName;
        script.Vehicles = [.. cars, helicopter];
        var kerb = new View(new(-14, 3, -67.3f), new(30, 4, -64.5f), 52);
        Frame(shot, script, Road, Hedge);
        // The camera stays at the kerb and turns with the traffic, while its subject rises from 4
        // to 6.5 to take in the helicopter.
        shot.Cut(Road, kerb)
            .Pan(Road, Hedge, kerb, kerb with { Subject = new(15, 6.5f, -64.5f) })
            .Say(
                Road + 0.5f,
                Hedge - 0.5f,
                "",
                "Every patrol car in town raced to the wall, and the helicopter beat them to it."
            );
        return script;
    }

    /// <summary>The last shot, whose changer closes the picture to black and goes on into play.</summary>
    private (IntroShot Shot, Anim_Changer Changer) BehindTheHedge()
    {
        var (root, shot, script) = film.Shot("Hedge", new Cam_Anim6());
        var hero = Actor.Cast(root, Looks.Prisoner, Courtyard.BehindHedge, Idles.CrouchIdle);
        var curtain = root.App.World.Canvas("Closing", ClosingSortOrder);
        // As a child of the shot's root, the closing canvas is shown and hidden along with the
        // shot.
        curtain.Object.SetParent(root);
        var changer = script.Object.Add(
            new Anim_Changer
            {
                loadingScreen = loadingScreen,
                ToBlack = curtain.Image(null, Colour.Black).With(new Fade_InController()).Hidden().Object,
                FromBlack = curtain.Image(null, Colour.Black).With(new FadeOutController()).Hidden().Object,
                Sounds = [VoiceSounds.Barks[0]],
                Door1 = premises[SitePlan.WestWingToCourtyard],
                Door2 = premises[SitePlan.AdminToCourtyard],
                Door3 = premises[SitePlan.EastWingToCourtyard],
            }
        );
        // The position is read now, while the shot is being written, which holds because nothing
        // in this shot walks him elsewhere.
        var close = new View(new(-3.6f, 1.7f, 9.8f), hero.Object.Position + Behind, 40);
        var eastDoor = new View(YardView, new(30, 1.5f, 2), 50);
        var farDoors = eastDoor with { Subject = new(-8, 1.2f, -6) };
        // Doesn't use Frame, since the changer does the closing. Door3, the east one, opens at
        // 31.4 while the camera is on it; doors 1 and 2 open at 32.6, while it pans to the far
        // side. The cut to the man comes at 33.6, the closing black starts at 35.6, and
        // Change_Anim must stay last, at 37, when the picture is dark.
        shot.Call(Hedge, script.FadeOut)
            .Cut(Hedge, eastDoor)
            .Call(Hedge + 0.4f, changer.Door3Only)
            .Pan(Hedge + 0.6f, Doors, eastDoor, farDoors)
            .Call(Doors - 1, changer.Door1and2)
            .Sound(Doors - 1, AlarmSounds.Intruder, new(0, 2, -6))
            .Cut(Doors, close)
            .Pan(Doors, End, close, close with { FieldOfView = 30 })
            .Say(Hedge + 0.5f, End - 1, "", "In all that noise, one man kept his head down. Tonight, he gets out.")
            .Call(Doors + 0.5f, () => changer.Play_Sound(0))
            .Call(End - ClosingSeconds, changer.Fade_In)
            .Call(End, changer.Change_Anim);
        return (script, changer);
    }
}

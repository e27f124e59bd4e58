/*
 * Builds the prison for a free walk and peoples it with roaming guards and inmates, inmates at
 * rest and staff at their posts. Build raises the prison, adds a Visitor as the player and then
 * casts everyone else. Picking another time of day goes back through ComeBackAt, which stores the
 * time and the player's place in the app's shared Visit and reloads the scene, so that the next
 * Build can start from them.
 */
using Yardbird.Content.Cast.Dogs;

namespace Yardbird.Content.Scenes;

/// <summary>The whole prison on an ordinary day, with every door open, to be walked through at leisure.</summary>
public static class PrisonScene
{
    private const int UsualGuards = 12;
    private const int UsualInmates = 20;

    /// <summary>
    /// Each inner array is one round for a walker. Build deals them out in turn, so the usual 12
    /// guards make three to a round and the usual 20 inmates five.
    /// </summary>
    private static readonly Vector3[][] Haunts =
    [
        [
            SitePlan.WestWingToCourtyard.Front,
            SitePlan.EastWingToCourtyard.Front,
            SitePlan.AdminToCourtyard.Front,
            SitePlan.CorridorToCourtyard.Back,
        ],
        [BlockA.Hall.Entrance, BlockA.Hall.FarSouth, BlockA.Hall.MiddleNorth, BlockA.Hall.Bridge, Rotunda.NorthOfBooth],
        [Corridor.West, Corridor.East, Canteen.Queue, Gym.Middle, Rotunda.SouthWest],
        [
            BlockB.Hall.Entrance,
            BlockB.Hall.FarNorth,
            BlockB.Hall.MiddleSouth,
            BlockB.Hall.GalleryFarSouth,
            Rotunda.SouthEast,
        ],
    ];

    public static void Build(App app) => Build(app, UsualGuards, UsualInmates);

    /// <summary>With that many people on the move, besides those who keep to their places.</summary>
    public static void Build(App app, int guards, int inmates, Place? start = null)
    {
        var visit = app.Shared<Visit>();
        var prison = ThePrison.Blueprint;
        prison.Raise(app, visit.Time);
        // An explicit start wins over the place kept in the visit.
        var visitor = new Visitor(app, start ?? visit.Place, time => ComeBackAt(app, time));
        visitor.Hud.MapDial(visitor.Body, prison.Map.Area, prison.Map.At);

        // Looks and rounds wrap independently: with four rounds, guard 5 takes round 1. Any head
        // count works, zero included, and a large one just repeats looks.
        for (var i = 0; i < guards; i++)
            Bystanders.Roam(app, Looks.Guards[i % Looks.Guards.Count], Haunts[i % Haunts.Length], Palette.Cool);
        for (var i = 0; i < inmates; i++)
            Bystanders.Roam(app, Looks.Inmates[i % Looks.Inmates.Count], Haunts[i % Haunts.Length], Palette.Amber);
        // The position in the list picks the look, so inserting an entry changes the appearance of
        // those after it.
        foreach (var (i, (place, doing)) in InmatesAtRest().Index())
            Bystanders.Pose(app, Looks.Inmates[i % Looks.Inmates.Count], place, doing);
        PostStaff(app);
    }

    private static void ComeBackAt(App app, TimeOfDay time)
    {
        // The body is found by the name that Visitor gives it. Both values must be stored before
        // the reload, because the body belongs to the world that is being replaced.
        var (visit, body) = (app.Shared<Visit>(), app.World.Find(Visitor.Name)!);
        (visit.Time, visit.Place) = (time, new(body.Position, body.Yaw));
        app.Scenes.Reload();
    }

    /// <summary>
    /// Pairs each place with a looping or held pose to suit it; these inmates come on top of the
    /// number asked for in Build.
    /// </summary>
    private static (Place, AnimationClip)[] InmatesAtRest() =>
        [
            (BlockA.Cell("103A").Bunk, Pastimes.Lying),
            (BlockA.Cell("108A").Inside, Pastimes.ArmsFolded),
            (BlockA.Hall.TableSeat, Pastimes.Sitting),
            (BlockB.Hall.TableSeat, Pastimes.Sitting),
            (BlockB.TableTennis, Pastimes.Stretching),
            (DayRoom.FrontSeat, Pastimes.Lounging),
            (Canteen.Seats[0], Pastimes.Sitting),
            (Canteen.Seats[^1], Pastimes.Sitting),
            (Canteen.BehindServery, Gestures.Talk),
            (Gym.WestMat, Exercises.PushUps),
            (Gym.EastMat, Exercises.SitUps),
            (Gym.AtPunchBag, Exercises.ShadowBoxing),
            (Library.ReadersSeat, Pastimes.Sitting),
            (Infirmary.Beds[0], Pastimes.Lying),
        ];

    private static void PostStaff(App app)
    {
        Bystanders.Pose(app, Looks.Warden, WardensRoom.AtWindow, Pastimes.ArmsFolded);
        Bystanders.Pose(app, Looks.OldGuard, CameraRoom.OperatorSeat, Pastimes.Sitting);
        Bystanders.Pose(app, Looks.Guards[0], Lobby.BehindCounter, Idles.LookAround);
        Bystanders.Pose(app, Looks.Guards[1], Rotunda.InBooth, Idles.OnDuty);
        Bystanders.Pose(app, Looks.Riflemen[0], Gatehouse.WestPost, Idles.OnDuty);
        Bystanders.Pose(app, Looks.Sniper, AdminRoof.CourtyardSniper, Idles.OnDuty);
        var dog = app.World.Create("Dog", Gatehouse.EastPost);
        // Facing is set apart from the position, as Visitor does for its own body.
        dog.Yaw = Gatehouse.EastPost.Yaw;
        DogFigure.Create(dog).Object.Add(new Animator(DogClips.Idle));
    }

    /// <summary>What is kept when the scene is built again for another time of day.</summary>
    private sealed class Visit
    {
        public TimeOfDay Time { get; set; } = TimeOfDay.Day;
        /// <summary>
        /// The defaults serve the first visit, before ComeBackAt has stored anything: four units
        /// out from the door, facing north.
        /// </summary>
        public Place Place { get; set; } = SitePlan.AdminToCourtyard.Front.Facing(Side.North).Moved(ahead: 4);
    }
}

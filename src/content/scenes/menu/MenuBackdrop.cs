/*
 * Raises the prison at dusk and sets a small play in it: an inmate, a guard and the camera that
 * follows them, with a searchlight and posed bystanders around them. AddPlay builds the two actors
 * and returns the controller that runs the play, from which the camera reads whom to film.
 */
using Yardbird.Content.Missions;
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Scenes;

/// <summary>The yard at dusk, looking into the sunset, with a takedown in the foreground.</summary>
internal static class MenuBackdrop
{
    private const float CreepingSpeed = 0.7f;
    private const float SweepSeconds = 9;

    private static readonly Place GuardPost = new(-1.3f, 3, Side.East);
    /// <summary>
    /// Behind the guard's back, so that the inmate comes up on him unseen. The first destination is
    /// 1.4 metres behind the guard, which leaves 3.2 metres to creep, or about 4.6 seconds at
    /// CreepingSpeed.
    /// </summary>
    private static readonly Place Entrance = GuardPost.Moved(-4.6f);

    public static void Build(App app)
    {
        ThePrison.Blueprint.Raise(app, TimeOfDay.Dusk);
        app.World.Create("Camera").Add(new MenuCamera(AddPlay(app)));
        Searchlights.Sweeping(
            app,
            Watchtowers.YardWestSearchlight,
            Courtyard.SouthWestCorner,
            BallCourt.Centre,
            SweepSeconds
        );
        Bystanders.Pose(app, Looks.Sniper, Watchtowers.YardWestSniper, Idles.OnDuty);
        Bystanders.Pose(app, Looks.Inmates[1], Courtyard.FighterWest, Pastimes.Arguing);
        Bystanders.Pose(app, Looks.Inmates[4], Courtyard.FighterEast, Pastimes.ArmsFolded);
    }

    private static PalyerControl_Mainmenu AddPlay(App app)
    {
        var guard = Stand(app, "Guard", GuardPost);
        Figure.Create(guard, Looks.Guards[0]).Object.Add(new Animator(MenuActors.Guard));

        var hero = Stand(app, "Inmate", Entrance);
        var figure = Figure.Create(hero, Looks.Prisoner);
        var agent = hero.Add(new NavigationAgent { Speed = CreepingSpeed });
        var animator = figure.Object.Add(new Animator(MenuActors.Hero));
        hero.Add(new Footwork(agent, figure.Rig, animator, MenuActors.Speed));
        return hero.Add(
            new PalyerControl_Mainmenu
            {
                Anim = animator,
                agent = agent,
                Skin = figure.Object,
                Stealth_Aim = guard,
                EndPosSitting = Stand(app, "Seat", Courtyard.BenchSeat),
                destPoints =
                [
                    GuardPost.Moved(-1.4f),
                    GuardPost.Moved(PalyerControl_Mainmenu.Reach - Takedowns.BehindDistance),
                    new(-2.2f, 0, 5),
                    new(-0.6f, 0, 8),
                    new(-4.4f, 0, 8.2f),
                    Courtyard.BenchSeat.Place.Moved(0.75f),
                ],
            }
        );
    }

    private static SceneObject Stand(App app, string name, Place place)
    {
        var item = app.World.Create(name, place);
        item.Yaw = place.Yaw;
        return item;
    }
}

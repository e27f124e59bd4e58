using Yardbird.Content.Films;

namespace Yardbird.Content.Missions;

/// <summary>
/// A fist fight told in films, which starts when <see cref="MissionBuilder.FightAt"/> shows its object. It opens with
/// one film; then between films a button comes up for a moment, and whether it is pressed in time picks the player's
/// next blow or his opponent's. The last of the player's blows wins the fight, and the last of his opponent's loses it.
/// </summary>
public sealed class FistFight
{
    private const int SortOrder = 60;
    private const float RingSize = 132;
    private const float ButtonSize = 96;
    private const float RingThickness = 8;

    /// <summary>Where the button may come up, from the middle of the picture, clear of the captions.</summary>
    private static readonly Vector2[] Spots =
    [
        new(-300, -120),
        new(250, -150),
        new(-150, 40),
        new(320, 30),
        new(60, -200),
        new(-380, 0),
    ];

    private readonly SceneObject lens;
    private readonly Captions captions;

    /// <summary>Called as the opening ends, and gone two seconds later.</summary>
    private readonly Label bell;

    internal FistFight(MissionBuilder level, Place ring, float pressSeconds)
    {
        Object = level.Root.CreateChild("Fight", ring.Position);
        Object.SetActive(false);
        lens = Object.CreateChild("Ring camera");
        lens.Add(new Camera { Priority = MissionBuilder.ShotPriority });
        captions = new Captions(level.App, skip: null);

        var screen = level.App.World.Canvas("Fight", SortOrder);
        bell = screen.Label("FIGHT!", Fonts.Title.OverWorld.In(Palette.Amber) with { Size = 72 }).Sized(600, 100);
        bell.Object.Add(new TextDisable());
        bell.With(new PopIn()).Hidden();
        var outer = screen.Ring(Palette.Amber, RingThickness).Sized(RingSize).Hidden();
        outer.Panel(new BoxStyle(Palette.Ink.WithAlpha(0.55f), BoxStyle.Round)).Inset(RingThickness);
        var button = outer.Button("Strike", new BoxStyle(Palette.Amber, BoxStyle.Round)).Sized(ButtonSize).Bound(Key.E);
        button.Image(Icons.Fist, Palette.Ink).Sized(40).At(Anchor.Centre, y: -6);
        button.KeyCap(Key.E).At(Anchor.Bottom, y: 10);
        outer.Label("STRIKE", Fonts.Kicker.OverWorld with { Size = 18 }).Sized(200, 24).At(Anchor.Top, y: -30);
        Manager = Object.Add(
            new TimelineManager
            {
                outerButton = outer.Object,
                eventButton = button,
                buttonSpawn =
                [
                    .. Spots.Select(spot =>
                        screen.Group("Button spot").Sized(RingSize).At(Anchor.Centre, spot.X, spot.Y).Widget
                    ),
                ],
                totalButtonTime = pressSeconds,
            }
        );
    }

    public SceneObject Object { get; }
    public TimelineManager Manager { get; }

    /// <summary>The first film, which brings up the bars and ends with the fighters squaring up.</summary>
    public FistFight Opening(Action<Film> write)
    {
        var film = Write("Opening", write).Call(0, () => captions.Object.SetActive(true));
        film.Show(film.Length, bell.Object);
        Manager.initialScene = Closed(film, Manager.ReceiveSignal);
        return this;
    }

    /// <summary>A film between two blows, after which the button comes up. They take turns.</summary>
    public FistFight Between(Action<Film> write)
    {
        Manager.betweenTimemlines =
        [
            .. Manager.betweenTimemlines,
            Closed(Write("Squaring up", write), Manager.TurnOnButton),
        ];
        return this;
    }

    /// <summary>The player's next blow, after a press in time.</summary>
    public FistFight Blow(Action<Film> write, bool wins = false)
    {
        var film = Closed(Write("Blow", write), wins ? Finally(Manager.GameWin) : Manager.ReceiveSignal);
        Manager.friendlyTimelines = [.. Manager.friendlyTimelines, film];
        return this;
    }

    /// <summary>His opponent's next blow, after a press that was missed.</summary>
    public FistFight Hit(Action<Film> write, bool loses = false)
    {
        var film = Closed(Write("Hit", write), loses ? Finally(Manager.GameOver) : Manager.ReceiveSignal);
        Manager.enemyTimelines = [.. Manager.enemyTimelines, film];
        return this;
    }

    private Film Write(string name, Action<Film> write)
    {
        var film = new Film(Object.CreateChild(name), lens, captions);
        write(film);
        return film;
    }

    /// <summary>Its marker at the end.</summary>
    private static SequencePlayer Closed(Film film, Action signal) => film.Call(film.Length, signal).Player;

    private Action Finally(Action ending) =>
        () =>
        {
            captions.Object.SetActive(false);
            ending();
        };
}

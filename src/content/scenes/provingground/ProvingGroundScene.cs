using Yardbird.Content.Sounds;
using Yardbird.Game.ProvingGround;

namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>A walled yard in which every part of the platform is put to work.</summary>
public sealed class ProvingGroundScene
{
    public const string PlayerName = "Player";

    internal static readonly Layer PlayerLayer = new(1);
    private static readonly Layer People = new(4);

    private const int UsualGuards = 3;
    private const int UsualInmates = 4;
    private const float ThrowSpeed = 9;
    private const float ThrowLift = 3;
    private const float BallLife = 12;

    private readonly App app;
    private readonly SceneObject player;
    private readonly Mannequin figure;
    private readonly ChaseView view;
    private readonly ProvingHud hud;

    private ProvingGroundScene(App app)
    {
        this.app = app;
        player = app.World.Create(PlayerName, ProvingYard.Start);
        player.Layer = PlayerLayer;
        player.Add(new MinimapIcon { Colour = ProvingHud.Amber });
        figure = Mannequin.Create(player, Colour.Hex(0xF2F2EA));
        figure.Stepped += foot => app.Audio.PlayAt(app.EffectsRandom.Pick(BodySounds.ConcreteSteps), foot);
        var camera = app.World.Create("Camera").Add<Camera>();
        view = camera.Object.Add(new ChaseView(player, Layer.Default));
        hud = new ProvingHud(app, player.Add(new Stroller(player.Add<CharacterController>(), view)), view);
        ProvingFixtures.FadeIn(camera, () => hud.Announce("W A S D to walk, the mouse to look"));
    }

    /// <summary>Where people walk to, on both floors.</summary>
    public static IReadOnlyList<Vector3> Stops => ProvingYard.Stops;

    public static void Build(App app) => Build(app, UsualGuards, UsualInmates);

    public static void Build(App app, int guards, int inmates)
    {
        app.Audio.Expect([.. BodySounds.ConcreteSteps, WeaponSounds.Rock]);
        ProvingYard.Place(app);
        var scene = new ProvingGroundScene(app);
        ProvingToys.Place(app, scene.player, scene.hud);
        ProvingFixtures.Place(app);
        scene.WireThrowing();
        for (var i = 0; i < guards + inmates; i++)
            scene.AddRoamer(isGuard: i < guards);
    }

    private void WireThrowing()
    {
        hud.Throw.OnClick(() =>
        {
            player.Yaw = view.Yaw;
            figure.Throw();
        });
        figure.Released += hand =>
        {
            var ball = app.World.Spawn(ProvingToys.Ball, hand + player.Forward * 0.4f);
            ball.Require<RigidBody>().Velocity = player.Forward * ThrowSpeed + Vector3.Up * ThrowLift;
            ball.Destroy(BallLife);
            hud.Throws.Count();
        };
    }

    private void AddRoamer(bool isGuard)
    {
        var near = app.Random.Pick(Stops) + app.Random.InsideSphere().Flat() * 2;
        var person = app.World.Create(isGuard ? "Guard" : "Inmate", app.Navigation.NearestPoint(near) ?? near);
        var colour = Colour.Hex(isGuard ? 0x2B4479 : 0xF0761C);
        person.Layer = People;
        person.Add(new RigidBody { IsKinematic = true });
        person.Add(
            new CapsuleCollider
            {
                Centre = new(0, 0.9f, 0),
                Height = 1.8f,
                Radius = 0.3f,
            }
        );
        person.Add(new MinimapIcon { Colour = colour * 1.4f, Size = 10 });
        person.Add(new Roamer(person.Add(new NavigationAgent { Speed = Mannequin.WalkSpeed }), Stops));
        Mannequin.Create(person, colour);
        if (isGuard)
            ProvingToys.GiveSight(person, player, hud);
    }
}

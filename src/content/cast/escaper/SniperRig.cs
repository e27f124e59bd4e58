using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Cast;

/// <summary>
/// The sniper who takes over for a moment in some later stages: a marksman on a high perch with his rifle, his own look
/// rig and camera, and the handling of his shot. He stands hidden until the stage hands over to him.
/// </summary>
internal static class SniperRig
{
    private static readonly TriggerParameter Shoot = ShootHandling.Shooting;
    private static readonly Vector3 Eyes = new(0.1f, 1.62f, 0.1f);

    /// <summary>His look begins turned down onto the ground before him.</summary>
    private const float StartingPitch = 12;

    private static StateMachine Machine { get; } =
        new(
            "Sniper",
            machine =>
            {
                var body = machine.Layer();
                var aiming = body.State("Aiming", Gunplay.RifleAim);
                var firing = body.State("Firing", Gunplay.RifleFire).Then(aiming, after: 0.6f, fade: 0.15f);
                body.AnyTo(firing, [Shoot], 0.05f);
            }
        );

    public static (ShootHandling Shot, MouseLookingSecondPlayer Look) Build(
        SceneObject parent,
        Place perch,
        EscapeRig player,
        Game_Controller game
    )
    {
        var sniper = parent.CreateChild("Sniper", perch.Position);
        sniper.Yaw = perch.Yaw;
        sniper.SetActive(false);
        var figure = Figure.Create(sniper, Looks.Sniper);
        var rifle = Guns.SniperRifle.HoldIn(figure.RightGrip.CreateChild("Sniper rifle"));
        var rig = sniper.CreateChild("Sniper look", Eyes);
        var look = rig.Add(new MouseLookingSecondPlayer { rotationY = StartingPitch });
        var lens = rig.CreateChild("Sniper camera", new(0.1f, 0.4f, 0.5f)).Add(new Camera { Priority = 1 });
        lens.Enabled = false;
        var handling = sniper.Add(
            new ShootHandling
            {
                firstPlayer = player.Object,
                firstPlayerUiPanel = game.Gameplay_Panel,
                sniperRifle = rifle,
                sniperAnimator = figure.Object.Add(new Animator(Machine)),
                firstPlayerCamera = player.Lens,
                sniperCamera = lens,
                playerBody = [figure.Skin],
                sniperPlayerUiPanel = null!,
                aim = null!,
            }
        );
        return (handling, look);
    }
}

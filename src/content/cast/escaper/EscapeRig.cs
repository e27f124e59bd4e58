/*
 * Builds the escape's player in one pass of the constructor and keeps the finished pieces for the
 * stages. The order of that pass matters: the controller takes the chosen body's animator, the
 * weapons and camera are then filled into the controller, and the stick comes after the camera rig
 * that it steers by. Weapons and gun-holding go only to the body chosen at the start, while the
 * fist boxes, wounds, wall sensor and follow points belong to the player object and don't follow
 * his bones. StandAt later moves him and his camera together.
 */
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Cast;

/// <summary>
/// The escape's player, put together: a capsule that the stick walks, the three bodies that stages dress him in, his
/// hands and weapons, and the camera rig that follows him.
/// </summary>
public sealed class EscapeRig
{
    /// <summary>Larger than a fist, so that a blow that looks as if it lands does.</summary>
    private const float StrikeSize = 0.5f;

    /// <summary>A fist's box reaches down from the chest to a dog's back, so that a blow at a dog lands too.</summary>
    private const float FistReach = 1.25f;
    private static readonly Vector3 Shoulder = new(0, 1.55f, 0);

    /// <summary>Where a punch lands: ahead of the chest, as far as guards stand to fight.</summary>
    private static readonly Vector3 RightSwing = new(0.15f, 1.3f, 0.75f);

    private static readonly Vector3 LeftSwing = new(-0.15f, 1.3f, 0.75f);
    private static readonly Vector3 AtTheWall = new(0, 1.45f, 0.9f);
    private static readonly Vector3 OverTheGun = new(0.45f, 1.6f, 0);
    /// <summary>
    /// To the right, above and behind the aim pivot. The lens and its far marker both start here,
    /// so they agree until one of them is moved.
    /// </summary>
    private static readonly Vector3 FarView = new(0.45f, 0.3f, -2.9f);

    /// <summary>
    /// The body is an index into Bodies, from 0 to 2; any other value throws when the figure is
    /// picked.
    /// </summary>
    public EscapeRig(App app, int body)
    {
        Object = app.World.Create(ObjectNames.Player);
        (Object.Tag, Object.Layer) = (Tags.Player, Layers.Player);
        var capsule = Object.Add<CharacterController>();
        Bodies = [Dress(Looks.Prisoner), Dress(Looks.Hero), Dress(Looks.Policeman)];
        // Exactly one body shows, and the same index picks the animator and the hand that holds
        // the weapons. Showing another body later doesn't move those across.
        for (var i = 0; i < Bodies.Length; i++)
            Bodies[i].Object.SetActive(i == body);
        var figure = Bodies[body];
        Player = Object.Add(
            new Player_BehaviourController
            {
                Player_Anim = figure.Object.Require<Animator>(),
                Body = capsule,
                Voice = Object.Add(new AudioSource()),
                PlayerSounds = SoundTables.Player,
                NightVisionSound = InterfaceSounds.NightVision,
                Rock = Projectiles.Rock,
                Bullet = Projectiles.Bullet,
            }
        );
        Arm(figure);
        HoldGunsUp(figure);
        AddCamera(app, figure);
        // Rig is null until AddCamera has run, so the stick has to come after it.
        Stick = Object.Add(new Player_Controller { Cam = Rig, PBC = Player });
        Object.Add(
            new HeartbeatSound(Player, Object.Add(new AudioSource { Clip = BodySounds.Heartbeat, Loop = true }))
        );
        // A trigger just behind his back, from 0.7 to 1.3 high and from 0.15 to 0.45 behind his
        // middle.
        var sensor = Object.CreateChild("Wall sensor", new(0, 1, -0.3f));
        sensor.Layer = Layers.Player;
        sensor.Add(new BoxCollider { Size = new(0.3f, 0.6f, 0.3f), IsTrigger = true });
        sensor.Add(new wall_Collider());
    }

    public SceneObject Object { get; }
    /// <summary>
    /// In the order prisoner, hero, policeman, which gives the constructor's index its meaning.
    /// </summary>
    public Figure[] Bodies { get; }
    public Player_BehaviourController Player { get; }
    public Player_Controller Stick { get; }
    /// <summary>
    /// This and the three below are filled in by AddCamera, so they are null only while the
    /// constructor is still running.
    /// </summary>
    public SceneObject Rig { get; private set; } = null!;
    public MouseLooking_TC Look { get; private set; } = null!;
    public Camera_Follow Follow { get; private set; } = null!;
    public Camera Lens { get; private set; } = null!;

    /// <summary>Stands him at a pose, with the camera cut to behind him.</summary>
    public void StandAt(SceneObject start)
    {
        // The follow points are his children and move with him, so he is placed and the rig turned
        // before the camera snaps to them.
        Object.SetPose(start.Position, start.Rotation);
        Look.FaceHeading(start.Yaw);
        Rig.Rotation = Rotations.Yaw(start.Yaw);
        Follow.Snap();
    }

    /// <summary>
    /// Each body gets an animator of its own, though all of them run the one shared machine.
    /// </summary>
    private Figure Dress(Look look)
    {
        var figure = Figure.Create(Object, look);
        figure.Object.Add(new Animator(EscapeMachine.Shared));
        return figure;
    }

    private void Arm(Figure figure)
    {
        var player = Player;
        // The fists' boxes hang from the player object, so the punch clip doesn't move them.
        player.Hand1 = Strike(Object.CreateChild("Right swing", RightSwing), ObjectNames.RightHand, FistReach);
        player.Hand2 = Strike(Object.CreateChild("Left swing", LeftSwing), ObjectNames.LeftHand, FistReach);
        player.Knife = Carry(figure, "Knife", HandWeapons.Knife);
        player.bar = Carry(figure, "Rod", HandWeapons.IronBar);
        // This box is a child of the knife, so the knife has to be in its field first. It keeps
        // the default reach, a cube of 0.5.
        player.KnifeStrike = Strike(player.Knife, ObjectNames.Bar);
        (player.Pistol, player.Pistol_Muzzle) = Gun(figure, Guns.Pistol);
        // With one rifle in the array, GunHold finds a gun to hold up only while WeaponNo is 0.
        var (rifle, muzzle) = Gun(figure, Guns.AssaultRifle);
        (player.Weapons, player.Muzzles) = ([rifle], [muzzle]);
        player.BloodEffect = Wound(Object.CreateChild("Blood", Vector3.Up * 1.3f));
        player.DogBite_BloodEffect = Wound(Object.CreateChild("Bite", Vector3.Up * 0.5f));
    }

    /// <param name="reach">How far the box reaches down from the swing, which is at its top.</param>
    /// <summary>
    /// The body that carries the guns holds them up while one is out, and keeps it level as he walks.
    /// </summary>
    private void HoldGunsUp(Figure figure)
    {
        var animator = Player.Player_Anim;
        figure.Object.Add(new GunHold(Player, animator));
        figure.Object.Add(new SteadyAim(animator, EscapeMachine.PistolLayer));
        // One for each gun layer of the machine, since pistol and rifle are weighed separately.
        figure.Object.Add(new SteadyAim(animator, EscapeMachine.RifleLayer));
    }

    /// <summary>
    /// Growing the reach moves the centre down by half of the growth, so the top stays 0.25 above
    /// the swing. A fist's 1.25 puts the centre 0.375 lower: from a swing at 1.3 the box runs from
    /// 1.55 down to 0.3. The box starts disabled, so it does nothing until it is switched on.
    /// </summary>
    private static Collider Strike(SceneObject swing, string name, float reach = StrikeSize)
    {
        var strike = swing.CreateChild(name);
        strike.Layer = Layers.Strike;
        strike.Add(new ImpactEffect(CombatEffects.Blow));
        return strike.Add(
            new BoxCollider
            {
                Centre = Vector3.Down * (reach - StrikeSize) / 2,
                Size = new(StrikeSize, reach, StrikeSize),
                IsGhost = true,
                Enabled = false,
            }
        );
    }

    private static (SceneObject Held, ParticleEmitter Flash) Gun(Figure figure, Gun gun)
    {
        var held = figure.RightGrip.CreateChild(gun.Name);
        var flash = CombatEffects.AddMuzzleFlash(gun.HoldIn(held));
        held.SetActive(false);
        return (held, flash);
    }

    private static ParticleEmitter Wound(SceneObject at)
    {
        // The emitters exist only once the effect is built. They are then kept from playing by
        // themselves and from being destroyed when done, so that one wound can be played again and
        // again.
        CombatEffects.Blood.Build(at);
        foreach (var spray in at.AllInChildren<ParticleEmitter>())
            (spray.PlaysWhenShown, spray.DestroysWhenDone) = (false, false);
        return at.Require<ParticleEmitter>();
    }

    private static SceneObject Carry(Figure figure, string name, Prop prop)
    {
        var item = prop.ShowOn(figure.RightGrip.CreateChild(name));
        item.SetActive(false);
        return item;
    }

    private void AddCamera(App app, Figure figure)
    {
        Rig = app.World.Create("Camera rig");
        var aim = Rig.CreateChild("Aim pivot");
        var lens = aim.CreateChild("Main Camera", FarView);
        Lens = lens.Add<Camera>();
        lens.Add(new ScreenOverlay { NightVision = true, Enabled = false });
        // A sibling of the lens, not its child, so that moving the lens leaves this marker where
        // it is.
        var far = aim.CreateChild("Far", FarView);
        lens.Add(new Cam_Dis { far_Pos = far });
        far.Add(new Cam_Collison_Checker { Cam = lens, Far_Pos = far });
        Player.PlayerCam = lens;
        // A point 30 straight ahead of the aim pivot, which turns with it; it stays hidden until
        // the guns need it.
        Player.PG_Aim = aim.CreateChild("Gun aim", new(0, 0, 30));
        Player.PG_Aim.SetActive(false);
        Look = Rig.Add(
            new MouseLooking_TC
            {
                Player = Object,
                AimCam = aim,
                P_Body1 = figure.Rig[HumanBone.Spine],
            }
        );
        Follow = Rig.Add(
            new Camera_Follow
            {
                Player = Player,
                CamPos = [Object.CreateChild("Follow point", Shoulder), Object.CreateChild("Cover point", AtTheWall)],
                AimFollower = Object.CreateChild("Aim point", OverTheGun),
            }
        );
        // He starts on the follow point; the second entry is the one for cover.
        Follow.Follower = Follow.CamPos[0];
    }
}

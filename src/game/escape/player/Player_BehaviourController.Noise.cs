namespace Yardbird.Game.Escape;

// What the guards hear of him, the rock he throws, and the goggles that show the lasers.
public sealed partial class Player_BehaviourController
{
    private const float CallCarries = 100;
    private const float ThrowForce = 500;
    private const int Arrow = 4;
    public const string ArrowName = "arrow1";

    /// <summary>How far each kind of blow or shot is heard.</summary>
    public static class NoiseRadius
    {
        public const int Punch = 6;
        public const int Knife = 7;
        public const int Pistol = 8;
        public const int Rifle = 9;
    }

    public Template? Rock;

    /// <summary>Night vision is on (1) or off (0).</summary>
    public int NVA_chk;

    public SceneObject? Laser_switch;

    /// <summary>The marker that night vision shows on one stage.</summary>
    public SceneObject? A;

    public List<Collider> Cols = [],
        R_AlertCols = [];

    private ScreenOverlay Goggles => PlayerCam.Require<ScreenOverlay>();

    /// <summary>Every unaware guard and dog within the radius who could walk to him hears him.</summary>
    public void Alert_Enemy(int R)
    {
        App.Physics.OverlapSphere(Object.Position, R, Cols, new QueryFilter(Triggers: true));
        foreach (var thing in Cols.Select(collider => collider.Object.Root).Distinct().ToList())
        {
            // The older guards listen to the stick instead.
            if (thing.Get<Enemy_Behaviour>() is { Alert_Chk: false, Death_Chk: false } guard)
            {
                if (guard.EnemyNav.Exists() && guard.EnemyNav.CanReach(Object.Position))
                    guard.Alert();
            }
            else if (thing.Get<DogBehaviour>() is { Alert_Chk: false } dog)
                dog.Alert();
        }
    }

    /// <summary>Knocks: the first guard found within earshot stops to listen, and doesn't come.</summary>
    public void Mislead_Enemy(SceneObject Obj)
    {
        App.Physics.OverlapSphere(Obj.Position, CallCarries, R_AlertCols, new QueryFilter(Triggers: true));
        R_AlertCols.Sort((a, b) => a.Object.DistanceTo(Obj).CompareTo(b.Object.DistanceTo(Obj)));
        R_AlertCols
            .Select(collider => collider.Object.Root.Get<Enemy_Behaviour>())
            .OfType<Enemy_Behaviour>()
            .FirstOrDefault()
            ?.Enemy_Called(Obj, true);
        Play_WallSound();
    }

    public void Play_WallSound()
    {
        var take = App.EffectsRandom.Range(0, 3);
        Play_Sound((PlayerSound)((int)PlayerSound.WallKnock + take));
    }

    /// <summary>The throw clip's moment of release.</summary>
    public void Throw_Rock()
    {
        if (Rock is null)
            return;
        var rock = App.World.Spawn(Rock, Hand2.Object.Position, Object.Rotation);
        var body = rock.Get<RigidBody>() ?? rock.Add(new RigidBody());
        // A push that lasts one physics step.
        body.Velocity += rock.Forward * (ThrowForce * Clock.PhysicsStepLength / body.Mass);
    }

    public void NightVisionActive_Btn()
    {
        Laser_switch = App.World.Tagged(Tags.LaserSwitch).FirstOrDefault();
        NVA_chk = 1 - NVA_chk;
        var on = NVA_chk == 1;
        Goggles.Enabled = on;
        Play_Sound(NightVisionSound);
        if (Laser_switch is { } laserSwitch)
            ShowLasers(laserSwitch, on);
    }

    private void ShowLasers(SceneObject laserSwitch, bool on)
    {
        laserSwitch.GetInChildren<CapsuleCollider>()?.Enabled = on;
        foreach (var mesh in laserSwitch.AllInChildren<MeshRenderer>())
            mesh.Enabled = on;
        foreach (var beam in App.World.Tagged(Tags.Laser))
            beam.Get<LineRenderer>()?.Enabled = on;
        if (Game_Controller.Instance?.LevelNo != Arrow)
            return;
        A ??= App.World.Find(ArrowName);
        foreach (var mesh in A?.AllInChildren<MeshRenderer>() ?? [])
            mesh.Enabled = on;
    }
}

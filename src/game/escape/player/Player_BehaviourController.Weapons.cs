namespace Yardbird.Game.Escape;

// Fists, the knife or rod, the pistol and the rifles: changing them, striking, and firing.
public sealed partial class Player_BehaviourController
{
    private const float AimReach = 5;
    private const float FarthestCandidate = 10;

    /// <summary>Which of the three rifles he carries.</summary>
    public int WeaponNo;

    /// <summary>The melee aim turns him to the nearest guard; not on the first punch of a stage.</summary>
    public bool Fight_AimCheck;

    public SceneObject? Aim,
        Aim_toHit;
    public Collider Hand1 = null!,
        Hand2 = null!;

    /// <summary>The knife and the rod; the knife's box is what strikes.</summary>
    public SceneObject Knife = null!,
        bar = null!;

    public Collider KnifeStrike = null!;
    public SceneObject Pistol = null!;
    public ParticleEmitter Pistol_Muzzle = null!;
    public SceneObject[] Weapons = [];
    public ParticleEmitter[] Muzzles = [];

    /// <summary>Where the guns aim, shown while one is out.</summary>
    public SceneObject PG_Aim = null!;

    public Template? Bullet;

    /// <summary>The last bullet fired.</summary>
    public SceneObject? B;

    private readonly List<Collider> nearby = [];

    private MouseLooking_TC LookScript => PlayerCam.GetInParents<MouseLooking_TC>()!;

    public void WeaponChange_Btn()
    {
        PlayerIdle_Aiming();
        TurnOff_Weapon();
        switch (PlayerState)
        {
            case State.Unarmed when KnifeORROD_Check:
                Arm(State.Knife_Or_Rod, Sets.Knife, Knife, bar);
                break;
            case State.Knife_Or_Rod when Pistol_Check:
                Arm(State.Pistol, Sets.Pistol, Pistol, PG_Aim);
                LookScript.Weapon_Wield();
                break;
            case State.Pistol when Rifle_Check:
                Arm(State.Rifle, Sets.Rifle, Weapons[WeaponNo], PG_Aim);
                LookScript.Weapon_Wield();
                break;
            case State.Knife_Or_Rod or State.Pistol:
                Arm(State.Unarmed, Sets.Unarmed);
                Unarmed();
                break;
            case State.Rifle:
                Arm(State.Unarmed, Sets.Unarmed);
                break;
        }
        BlendValue = Player_Anim.Get(EscapeParameters.Blend);
    }

    public void Unarmed()
    {
        if (StealthMode_check && PlayerState == State.Unarmed)
            Player_StealthMode();
        PlayerState = State.Unarmed;
        TurnOff_Weapon();
    }

    public void TurnOff_Weapon()
    {
        TurnOff_Weapon_Incover();
        PG_Aim.SetActive(false);
        LookScript.Weapon_UnWield();
    }

    public void TurnOff_Weapon_Incover()
    {
        Knife.SetActive(false);
        bar.SetActive(false);
        Pistol.SetActive(false);
        if (WeaponNo < Weapons.Length)
            Weapons[WeaponNo].SetActive(false);
    }

    /// <summary>The names by which a weapon is marked as his.</summary>
    public static class WeaponNames
    {
        public const string KnifeOrRod = "Knife_Rod";
        public const string Pistol = "Pistol";
        public const string Rifle = "Rifle";
    }

    /// <summary>Marks a weapon as his; a name that is none of them does nothing.</summary>
    public void Weapon_Picked(string Weapon)
    {
        switch (Weapon)
        {
            case WeaponNames.KnifeOrRod:
                KnifeORROD_Check = true;
                break;
            case WeaponNames.Pistol:
                Pistol_Check = true;
                break;
            case WeaponNames.Rifle:
                Rifle_Check = true;
                break;
        }
    }

    /// <summary>Turns him to the nearest guard or dog within reach, from his second blow on.</summary>
    public void Aim_Target()
    {
        if (!Fight_AimCheck)
            return;
        Aim = null;
        var best = FarthestCandidate;
        foreach (var candidate in Nearby(Tags.Enemy, Tags.Dog))
        {
            var distance = Object.DistanceTo(candidate);
            if (distance < best)
                (Aim, best) = (candidate, distance);
            Object.Face(Aim!.Position);
            Aim_toHit = candidate;
            var isDog = candidate.Tag == Tags.Dog;
            Player_Anim.Set(EscapeParameters.PunchDog, isDog);
            Player_Anim.Set(EscapeParameters.Punch, !isDog && PlayerState == State.Unarmed);
            Player_Anim.Set(EscapeParameters.Rod_Knife_Attack, !isDog && PlayerState == State.Knife_Or_Rod);
        }
    }

    public void Aim_AssinationTarget()
    {
        Aim = null;
        var best = FarthestCandidate;
        foreach (var candidate in Nearby(Tags.Enemy))
            if (Object.DistanceTo(candidate) is var distance && distance < best)
            {
                (Aim, best) = (candidate, distance);
                Object.Face(candidate.Position);
            }
    }

    /// <summary>The moment of a swing at which it hurts.</summary>
    public void Weapon_Active()
    {
        if (PlayerState == State.Knife_Or_Rod)
        {
            KnifeStrike.Enabled = true;
            Play_Sound(PlayerSound.KnifeSwing);
        }
        else if (PlayerState == State.Unarmed)
        {
            Hand2.Enabled = true;
            Play_Sound(PlayerSound.PunchSwing);
        }
    }

    public void Weapon_Disactive() { }

    public void Weapon_Disactive2()
    {
        if (PlayerState == State.Knife_Or_Rod)
            KnifeStrike.Enabled = false;
        else if (PlayerState == State.Unarmed)
            Hand1.Enabled = Hand2.Enabled = false;
    }

    /// <summary>The moment of a shot: the muzzle flashes and a bullet leaves for the aim point.</summary>
    public void StartFlash()
    {
        var (muzzle, round, sound) = PlayerState switch
        {
            State.Rifle => (
                Muzzles[WeaponNo],
                (Bullet_Move.BulletType)(WeaponNo + 1),
                WeaponNo == 0 ? PlayerSound.RifleShot : (PlayerSound?)null
            ),
            State.Pistol => (Pistol_Muzzle, Bullet_Move.BulletType.PistolBullet, PlayerSound.PistolShot),
            _ => (null, default, null),
        };
        if (muzzle is null || Bullet is null)
            return;
        muzzle.Object.SetActive(true);
        // A rifle's flash points where the shot goes; the pistol's follows its barrel as it kicks.
        if (PlayerState == State.Rifle)
            muzzle.Object.LookAt(PG_Aim.Position);
        muzzle.Play();
        var bullet = App.World.Spawn(Bullet, muzzle.Object.Position, Object.Rotation);
        bullet.LookAt(PG_Aim.Position);
        bullet.Require<Bullet_Move>().BT = round;
        B = bullet;
        if (sound is { } shot)
            Play_Sound(shot);
    }

    public void EndFlash()
    {
        var muzzle = PlayerState switch
        {
            State.Rifle => Muzzles[WeaponNo],
            State.Pistol => Pistol_Muzzle,
            _ => null,
        };
        muzzle?.Stop();
        muzzle?.Object.SetActive(false);
    }

    public void PlayerWalk_Aiming()
    {
        Player_Walk();
        Game_Controller.Instance?.Walk_Chk = true;
    }

    public void PlayerIdle_Aiming()
    {
        Player_Idle();
        Game_Controller.Instance?.Walk_Chk = false;
    }

    private void Arm(State state, float set, params SceneObject[] shown)
    {
        PlayerState = state;
        Player_Anim.Set(EscapeParameters.Blend, set);
        foreach (var model in shown)
            model.SetActive(true);
    }

    private IEnumerable<SceneObject> Nearby(params string[] tags)
    {
        App.Physics.OverlapSphere(Object.Position, AimReach, nearby, new QueryFilter(Triggers: false));
        return nearby.Select(collider => collider.Object.Root).Where(thing => tags.Contains(thing.Tag)).Distinct();
    }
}

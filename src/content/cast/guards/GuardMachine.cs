/*
 * Wires up the one state machine that all guards share: a body layer for whole actions, an arms
 * layer over his gait and a fighting layer that starts at no weight. The instance is only a
 * builder, and its constructor does all the work. States made through Alive can be hurt, and
 * AddHurts gives each of them its ways to being brought down at once. Ways out made through Way
 * are queued and added afterwards, because the first transition that holds wins. The order of the
 * calls is therefore the order of priority, and moving one changes what a guard does.
 */
using Yardbird.Game.Modes;
using static Yardbird.Game.Guards.GuardParameters;

namespace Yardbird.Content.Cast;

/// <summary>Which clip a guard plays when, and the moments at which those clips call his rules.</summary>
internal sealed class GuardMachine
{
    public const string Resting = nameof(Resting);

    /// <summary>The layer that plays over his gait, and the one on which a guard in a ring puts his fists up.</summary>
    public const int Arms = 1,
        Fighting = 2;

    public static readonly FloatParameter Speed = new("Speed");
    public static readonly BoolParameter Hostile = new("Hostile");
    public static readonly BoolParameter Puzzled = new("Puzzled");

    /// <summary>His hand-over is followed by the next objective.</summary>
    public static readonly BoolParameter Informs = new("Informs");

    /// <summary>A pro shooter has his rifle in his hands.</summary>
    public static readonly BoolParameter RifleInHand = new("RifleInHand");

    /// <summary>
    /// He sets off above 0.2 and stops below 0.1, so a speed that wavers around 0.15 leaves him in
    /// the state he is in instead of flickering between two.
    /// </summary>
    private const float SetsOffAbove = 0.2f;
    private const float StopsBelow = 0.1f;
    /// <summary>
    /// Fades are in seconds; this one is for actions that must show at once.
    /// </summary>
    private const float Snap = 0.08f;
    private const float Settle = 0.3f;

    /// <summary>The share of the aiming clip that passes between two shots.</summary>
    private const float ShotInterval = 0.15f;

    private readonly AnimationLayer body;
    private readonly AnimationState resting;
    private readonly AnimationState moving;
    private readonly AnimationState ready;

    /// <summary>Every state from which he can be hurt or brought down.</summary>
    private readonly List<AnimationState> alive = [];

    /// <summary>The ordinary ways out of those, which are added last so that being brought down comes first.</summary>
    private readonly List<Action> ordinaryWays = [];

    private readonly StateMachine machine;

    /// <summary>
    /// The Add calls run in order of priority for the ordinary ways. A resting guard whose attack
    /// flag comes on as he starts to walk attacks, because AddAttacks queues its ways before
    /// AddStandingAbout.
    /// </summary>
    private GuardMachine(StateMachine machine)
    {
        this.machine = machine;
        machine.Declare([
            Walk,
            RifleDeath,
            RifleHit,
            LaserShooterHit,
            .. GuardParameters.Gaits,
            .. ShooterParameters.All,
        ]);
        body = machine.Layer();
        resting = Alive(Resting, ByWeapon(Idles.OnDuty, Idles.OnDuty, Idles.OnDuty, Gunplay.RifleCarry));
        moving = Alive(
            "Moving",
            Locomotion.BySpeed(Speed, dress: gait => gait.WithFootfalls<GuardMotion>(m => m.Step()))
        );
        // On his guard, as opposed to resting: hostile guards stop here, and blows, shots and
        // flinches come back here.
        ready = Alive("Ready", ByWeapon(Blows.FightIdle, Blows.BatonIdle, Gunplay.PistolAim, Gunplay.RifleAim));
        AddDealings();
        AddAttacks();
        AddStandingAbout();
        AddRiflemen();
        // This has to follow every call that makes a state through Alive, since a state made later
        // would miss its ways to being hurt.
        AddHurts();
        AddArrivals();
        ordinaryWays.ForEach(add => add());
        // Layers are numbered as they are made, so the body is 0, and these two must stay in this
        // order to match Arms and Fighting.
        AddArms(machine.Layer(BoneMask.UpperBody));
        machine.Layer(BoneMask.UpperBody, weight: 0).State(Blows.FightIdle);
        machine.Declare(VictimParameters.PoliceRun, VictimParameters.Run);
    }

    /// <summary>
    /// Built on first use and then kept. Since every guard runs on it, nothing that belongs to a
    /// single guard may be stored in it.
    /// </summary>
    public static StateMachine Shared => field ??= new("Guard", machine => _ = new GuardMachine(machine));

    /// <summary>
    /// Each weapon has its own place along the blend value: 0 for fists, 0.25 for the baton, 0.5
    /// for the pistol and 0.75 for a rifle. A value of 0.5 gives the pistol's motion alone.
    /// </summary>
    private static Motion ByWeapon(Motion fists, Motion baton, Motion pistol, Motion rifle) =>
        Motion.Blend(Blend, (0, fists), (0.25f, baton), (0.5f, pistol), (0.75f, rifle));

    private static AnimationClip Landing(AnimationClip fall, float seconds) =>
        fall.On<GuardMotion>(seconds, figure => figure.HitTheFloor());

    /// <summary>
    /// The layer covers only the upper body, so the legs go on with whatever the body layer plays.
    /// </summary>
    private static void AddArms(AnimationLayer arms)
    {
        var free = arms.State("Free");
        var startled = arms.State(Reactions.Alerted).Then(free, after: 0.75f, fade: Settle);
        var carrying = arms.State("Carrying", Gunplay.RifleCarry).To(free, [Speed.Below(StopsBelow)]);
        // Above 0.6 lies past the pistol's 0.5, so only a rifle's 0.75 makes him carry it as he
        // walks. The two ways below do the same for riflemen, whatever the blend value.
        free.To(startled, [Alert], fade: Snap).To(carrying, [Blend.Above(0.6f), Speed.Above(SetsOffAbove)]);
        free.To(carrying, [RifleInHand, Speed.Above(SetsOffAbove)]);
        free.To(carrying, [ShooterParameters.SniperIdle, Speed.Above(SetsOffAbove)]);
        carrying.To(free, [Alert]);
        // An attack cuts the startle short, or these arms would cover the blow or shot on the body
        // layer.
        foreach (var attack in new[] { Punch, BatAttack, PistolFire, RifleFire })
            startled.To(free, [attack], fade: Snap);
    }

    /// <summary>
    /// Puts the state on the list that AddHurts goes through. A state made straight from the layer
    /// instead can't be interrupted by a hurt.
    /// </summary>
    private AnimationState Alive(string name, Motion motion)
    {
        var state = body.State(name, motion);
        alive.Add(state);
        return state;
    }

    /// <summary>
    /// Only queues the transition; the constructor adds it once the hurts are in place. With no
    /// wait given, it is taken as soon as its conditions hold, and with no conditions, once that
    /// share of the clip has played.
    /// </summary>
    private void Way(
        AnimationState from,
        AnimationState to,
        Condition[] when,
        float fade = Settle,
        float? after = null
    ) => ordinaryWays.Add(() => from.To(to, when, after, fade));

    /// <summary>
    /// Coming in from a helicopter: hanging from the rope with both hands, or falling under a parachute, until he is
    /// on the ground.
    /// </summary>
    private void AddArrivals()
    {
        machine.Declare(
            CoolEntryController.RopeHold,
            Heli_SkyDive.IsRopingDown,
            Heli_SkyDive.DiveStateId,
            Heli_SkyDive.IsLand
        );
        // Neither of these is made through Alive, so no hurt interrupts him until he has landed
        // and is resting again.
        var roping = body.State("On the rope", Reactions.HandsUp);
        var dropping = body.State("Dropping", Leaps.Falling);
        Way(resting, roping, [CoolEntryController.RopeHold], fade: 0.2f);
        // The second condition is for those who rope down without RopeHold. Their dive state is
        // above 0.5, so this way stays shut and only landing brings them off the rope; without it
        // they would let go at once.
        Way(roping, resting, [!CoolEntryController.RopeHold, Heli_SkyDive.DiveStateId.Below(0.5f)]);
        Way(resting, roping, [Heli_SkyDive.IsRopingDown, Heli_SkyDive.DiveStateId.Above(0.5f)], fade: 0.1f);
        // Comes after the way to the rope, which needs the same flag and more, so it catches only
        // those with a dive state of 0.5 or less.
        Way(resting, dropping, [Heli_SkyDive.IsRopingDown], fade: 0.1f);
        foreach (var arriving in new[] { roping, dropping })
            Way(arriving, resting, [Heli_SkyDive.IsLand], fade: 0.25f);
    }

    private void AddStandingAbout()
    {
        var smoking = Alive(nameof(Smoking), Idles.Smoking);
        var searching = Alive("Searching", Idles.LookAround);
        var heard = Alive(nameof(Heard), Reactions.Heard);
        foreach (var still in new[] { resting, smoking, searching, heard, ready })
            Way(still, moving, [Speed.Above(SetsOffAbove)], fade: 0.2f);
        foreach (var calm in new[] { resting, smoking, searching, heard })
            Way(calm, ready, [Hostile]);
        // Must come before the next way, whose single condition also holds for a hostile guard and
        // would send him to rest.
        Way(moving, ready, [Speed.Below(StopsBelow), Hostile]);
        Way(moving, resting, [Speed.Below(StopsBelow)]);
        Way(ready, resting, [!Hostile]);
        Way(resting, heard, [Heard, Puzzled]);
        Way(resting, heard, [TurnL]);
        Way(resting, heard, [TurnR]);
        // Queued ahead of smoking, so a smoker who is puzzled goes through resting to searching
        // and isn't drawn straight back to his cigarette. Once he is no longer puzzled he returns
        // to it the same way.
        Way(resting, searching, [Puzzled]);
        Way(resting, smoking, [Smoking]);
        Way(heard, resting, [], after: 1);
        Way(searching, resting, [!Puzzled]);
        Way(smoking, resting, [!Smoking]);
        Way(smoking, resting, [Puzzled]);
    }

    /// <summary>
    /// The pro shooter, who takes his rifle from his back, and the laser sniper, whose rifle is always in hand.
    /// </summary>
    private void AddRiflemen()
    {
        var aimed = Alive("Rifle ready", Gunplay.RifleAim);
        // The call is made as the state is left, so it also comes when a hurt cuts the clip short.
        var unslinging = Alive("Unslinging", Gunplay.RifleUnsling)
            .OnExit<Enemy_Behaviour>(ChangeRiflePosition.OnStateExit);
        // The clip loops for as long as he fires, so the flash is shown and hidden once in each
        // round.
        var volley = Alive(
            "Rifle firing",
            Gunplay
                .RifleFire.Looping()
                .On<Enemy_Behaviour>(Gunplay.FlashStart, guard => guard.ShowMuzzleFlash(1))
                .On<Enemy_Behaviour>(Gunplay.FlashEnd, guard => guard.ShowMuzzleFlash(0))
        );
        var ducked = Alive("Rifle crouched", Gunplay.RifleCrouched);
        var loading = Alive("Rifle reloading", Gunplay.RifleReload);
        // Answers RifleHit and goes back to aiming, where the ordinary flinch in AddHurts goes
        // back to ready. If both flags are on, the ordinary one wins, as hurts are added first.
        var flinching = Alive("Rifleman flinching", Reactions.Hit);
        foreach (var from in new[] { resting, moving, aimed })
            Way(from, unslinging, [ShooterParameters.EquipRifle], Snap);
        Way(unslinging, aimed, [], after: 1);
        Way(aimed, volley, [ShooterParameters.Firing], Snap);
        Way(volley, aimed, [!ShooterParameters.Firing], Snap);
        foreach (var from in new[] { aimed, volley })
        {
            Way(from, ducked, [ShooterParameters.Crouch]);
            Way(from, loading, [ShooterParameters.Reload], Snap);
            Way(from, moving, [Speed.Above(SetsOffAbove)]);
            Way(from, flinching, [RifleHit], Snap);
        }
        // He stays down for as long as the flag is on, and can't fire until he is up and aiming
        // again.
        Way(ducked, aimed, [!ShooterParameters.Crouch]);
        Way(loading, aimed, [], after: 1);
        Way(flinching, aimed, [], fade: 0.15f, after: 0.85f);
        Way(moving, aimed, [Speed.Below(StopsBelow), RifleInHand]);
        Way(resting, aimed, [RifleInHand]);
        AddSniper();
    }

    private void AddSniper()
    {
        var waiting = Alive("Sniper waiting", Gunplay.RifleCarry);
        var aiming = Alive("Sniper aiming", Gunplay.RifleAim);
        var shot = Alive(
            "Sniper shot",
            Gunplay
                .RifleFire.On<Enemy_Behaviour>(Gunplay.FlashStart, guard => guard.LaserShot())
                .On<Enemy_Behaviour>(Gunplay.FlashEnd, guard => guard.ShowMuzzleFlash(0))
        );
        var flinching = Alive("Sniper flinching", Reactions.Hit);
        Way(resting, waiting, [ShooterParameters.SniperIdle]);
        Way(moving, waiting, [Speed.Below(StopsBelow), ShooterParameters.SniperIdle]);
        Way(waiting, aiming, [ShooterParameters.LaserAim], Snap);
        Way(aiming, waiting, [!ShooterParameters.LaserAim]);
        foreach (var from in new[] { waiting, aiming })
        {
            Way(from, shot, [ShooterParameters.LaserShoot], Snap);
            Way(from, moving, [Speed.Above(SetsOffAbove)]);
            Way(from, flinching, [LaserShooterHit], Snap);
        }
        // A shot always ends in aiming, even one fired from waiting. If LaserAim is off by then,
        // the way above takes him on to waiting.
        Way(shot, aiming, [], Snap, after: 1);
        Way(flinching, waiting, [], fade: 0.15f, after: 0.85f);
    }

    private void AddDealings()
    {
        var talking = Alive(nameof(Talking), Gestures.Talk);
        Way(resting, talking, [Talking]);
        Way(talking, resting, [!Talking]);
        // Informing must come first: handing over needs only GiveItem, which is on in both cases,
        // and would always win. Its outcome turns GiveItem off, or he would begin again as soon as
        // he was resting.
        AddHandOver("Informing", [GiveItem, Informs], guard => guard.Enemy_Anim.Set(GiveItem, false));
        AddHandOver("Handing over", [GiveItem], guard => guard.GivePackage());
    }

    private void AddHandOver(string name, Condition[] when, Action<Enemy_Behaviour> outcome)
    {
        // The closing calls come 0.08 seconds before the end, ahead of the way out at the end of
        // the clip. A clip of 2 seconds would make them at 1.92.
        var end = Gestures.Give.Seconds - Snap;
        var clip = Gestures
            .Give.On<Enemy_Behaviour>(0, guard => guard.PlayerAnim())
            .On<Enemy_Behaviour>(end, guard => guard.PlayerAnimBack())
            .On(end, outcome);
        var giving = Alive(name, clip);
        Way(resting, giving, when, fade: Snap);
        Way(giving, resting, [], after: 1);
    }

    private void AddAttacks()
    {
        AddBlow(Punch, Blows.RightPunch, Blows.PunchStrikeStart, Blows.PunchStrikeEnd);
        AddBlow(BatAttack, Blows.BatonSwing, Blows.BatonStrikeStart, Blows.BatonStrikeEnd);
        AddShot(PistolFire, Gunplay.PistolFire, Gunplay.PistolAim);
        AddShot(RifleFire, Gunplay.RifleFire, Gunplay.RifleAim);
    }

    private void AddBlow(BoolParameter flag, AnimationClip swing, float hurtsFrom, float hurtsUntil)
    {
        var clip = swing
            .On<EnemyCommonBehaviour>(hurtsFrom, guard => guard.Weapon_Active())
            .On<EnemyCommonBehaviour>(hurtsUntil, guard => guard.Weapon_Disactive());
        // A blow can be cut short by a hurt or by setting off, before the clip reaches its own
        // call to end the strike. Ending it on the way out as well keeps his weapon from staying
        // live.
        var blow = Attack(flag, clip).OnExit<EnemyCommonBehaviour>(guard => guard.Weapon_Disactive());

        // One blow to an attack: he stays on his guard until its flag is off.
        Way(blow, moving, [!flag, Speed.Above(1)], fade: 0.2f);
        Way(blow, ready, [!flag], after: 1);
    }

    private void AddShot(BoolParameter flag, AnimationClip fire, AnimationClip aim)
    {
        var clip = fire.On<EnemyCommonBehaviour>(Gunplay.FlashStart, guard => guard.StartFlash())
            .On<EnemyCommonBehaviour>(Gunplay.FlashEnd, guard => guard.EndFlash());
        // Not one of the states that an attack starts from, so the next shot has to wait for it.
        // While the flag stays on he goes from the shot to aiming, then to ready after 0.15 of
        // that clip, and fires again.
        var aiming = Alive($"After {flag.Name}", aim);
        // No flag is tested here, so a shot once begun plays to its end even if the flag goes off,
        // unless he is hurt.
        Way(Attack(flag, clip), aiming, [], Snap, after: 1);
        Way(aiming, ready, [], Snap, after: ShotInterval);
        Way(aiming, moving, [Speed.Above(1)]);
    }

    private AnimationState Attack(BoolParameter flag, AnimationClip clip)
    {
        var attack = Alive(flag.Name, clip);
        foreach (var from in new[] { resting, moving, ready })
            Way(from, attack, [flag], Snap);
        return attack;
    }

    private void AddHurts()
    {
        // Made through Alive before the loop below, so a flinching guard can still be brought
        // down, or hit again.
        var flinching = Alive("Flinching", Reactions.Hit);
        Way(flinching, ready, [], fade: 0.15f, after: 0.85f);
        var knifed = body.State(
            Landing(Takedowns.KnifeVictim, Takedowns.KnifeVictimLands)
                .On<EnemyCommonBehaviour>(Takedowns.KnifeContact, guard => guard.EnemyKickedSoundEvent())
                .On<EnemyCommonBehaviour>(Takedowns.KnifeContact, guard => guard.BloodEffect.Play())
                .On<EnemyCommonBehaviour>(Takedowns.KnifeVictimLands, guard => guard.EnemyDeadSoundEvent())
        );
        // The only way back from being brought down; the other such states lead nowhere, so those
        // guards stay on the floor.
        knifed.To(ready, [StealthAlert]);
        var broken = body.State(
            Landing(Takedowns.TakedownVictim, Takedowns.TakedownVictimLands)
                .On<EnemyCommonBehaviour>(Takedowns.TakedownSnap, guard => guard.Bone_BreakSound())
        );
        var choking = Landing(Takedowns.StrangleVictim, Takedowns.StrangleVictimLands);
        var strangled = body.State(choking);
        var grabbed = body.State(
            "Grabbed",
            choking.On<IWallGrabbed>(Takedowns.StrangleVictimLands, guard => guard.Grab_Fall())
        );
        var dead = body.State(Landing(Falls.DeathBackward, Falls.BackwardImpact));
        // Ways are added here at once, not queued, and their order decides between them. Takedowns
        // come before death and death before a flinch, so a guard with both StealthAttack and
        // Death set plays the knifing, not the plain fall.
        foreach (var state in alive)
        {
            state.To(knifed, [StealthAttack], fade: Snap).To(broken, [TakeDownFromBehind], fade: Snap);
            state.To(strangled, [Strangling], fade: Snap);
            state.To(grabbed, [A_Left], fade: Snap).To(grabbed, [A_Right], fade: Snap);
            state.To(dead, [Death], fade: Snap).To(flinching, [GuardParameters.Hit], fade: Snap);
        }
    }
}

using static Yardbird.Game.Escape.EscapeParameters;

namespace Yardbird.Content.Cast;

/// <summary>
/// The escape player's state machine: one blend of poses from a crouched walk to a run, and the actions that leave it
/// and come back. Whatever frees him is called as a state is left, so that a cut-short action can't leave him frozen.
/// </summary>
internal static class EscapeMachine
{
    private const float QuickFade = 0.1f;
    private const float EasyFade = 0.2f;
    private const float SlowFade = 0.4f;
    private const float AllButOver = 0.86f;
    private const float FirstFrame = 0.01f;

    /// <summary>The upper-body layers that hold each gun up and ready; <see cref="GunHold"/> weighs them.</summary>
    public const int PistolLayer = 1,
        RifleLayer = 2;

    public static StateMachine Shared { get; } = new("Escaper", Define);

    private static void Define(StateMachine machine)
    {
        machine.Declare(All);
        var body = machine.Layer();
        var poses = Poses[^1];
        var rest = body.State(
            "Poses",
            Motion.Blend(
                poses,
                (Player_BehaviourController.Poses.CrouchedWalk, Locomotion.CrouchWalk.Stepping()),
                (Player_BehaviourController.Poses.Crouched, Idles.CrouchIdle),
                (Player_BehaviourController.Poses.Standing, Idles.Idle),
                (Player_BehaviourController.Poses.Walk, Locomotion.Stroll.Stepping()),
                (Player_BehaviourController.Poses.Run, Locomotion.Run.Stepping())
            )
        );
        AddFights(body, rest);
        AddTakedowns(body, rest);
        AddFalls(body, rest);
        AddCover(body, rest);
        AddProne(body, rest);
        machine.Layer(BoneMask.UpperBody, weight: 0).State(Gunplay.PistolAim);
        machine.Layer(BoneMask.UpperBody, weight: 0).State(Gunplay.RifleAim);
    }

    /// <summary>
    /// Flat on the floor he lies still or crawls, and whatever else he does, he goes back down after it.
    /// </summary>
    private static void AddProne(AnimationLayer body, AnimationState rest)
    {
        var lying = body.State(Sneaking.ProneIdle);
        var crawling = body.State(Sneaking.Crawl);
        rest.To(lying, when: [Crouch_Prone], fade: SlowFade);
        lying.To(crawling, when: [Crawl], fade: EasyFade);
        crawling.To(lying, when: [!Crawl], fade: EasyFade);
        foreach (var state in (AnimationState[])[lying, crawling])
            state.To(rest, when: [Prone_Crouch], fade: SlowFade);
    }

    private static void AddFights(AnimationLayer body, AnimationState rest)
    {
        AddShots(body, rest);
        // The first that holds wins: the knife or rod's swing, a kick at a dog, and otherwise a punch.
        AddBlow(body, rest, Blows.BatonSwing, Blows.BatonStrikeStart, Blows.BatonStrikeEnd, [Attack, Rod_Knife_Attack]);
        AddBlow(body, rest, Blows.Kick, Blows.KickStrikeStart, Blows.KickStrikeEnd, [Attack, PunchDog]);
        AddBlow(body, rest, Blows.LeftPunch, Blows.PunchStrikeStart, Blows.PunchStrikeEnd, [Attack]);
        var throwing = body.State(Throws.RockThrow.Calling(Throws.RockRelease, player => player.Throw_Rock()));
        throwing.Then(rest, AllButOver, EasyFade);
        body.AnyTo(throwing, when: [Throw], QuickFade);
        var flinch = body.State(Reactions.Hit).Then(rest, AllButOver, EasyFade);
        body.AnyTo(flinch, when: [EscapeParameters.Hit], QuickFade);
        var working = body.State(Sneaking.Pickpocket).Then(rest, AllButOver, EasyFade);
        body.AnyTo(working, when: [Laptop], EasyFade);
    }

    /// <summary>A blow that hurts between two moments of its clip, and then goes back to the poses.</summary>
    private static void AddBlow(
        AnimationLayer body,
        AnimationState rest,
        AnimationClip clip,
        float hurtsFrom,
        float hurtsUntil,
        Condition[] when
    )
    {
        var blow = body.State(
            clip.Calling(hurtsFrom, player => player.Weapon_Active())
                .Calling(hurtsUntil, player => player.Weapon_Disactive2())
        );
        blow.Then(rest, AllButOver, EasyFade);
        body.AnyTo(blow, when, QuickFade);
    }

    /// <summary>Each press of the trigger fires one round, which leaves at the clip's flash.</summary>
    private static void AddShots(AnimationLayer body, AnimationState rest)
    {
        foreach (var (fire, isHeld) in new[] { (Gunplay.PistolFire, PistolShoot), (Gunplay.RifleFire, RifleShoot) })
        {
            var shot = body.State(
                fire.Calling(Gunplay.FlashStart, player => player.StartFlash())
                    .Calling(Gunplay.FlashEnd, player => player.EndFlash())
            );
            shot.Then(rest, AllButOver, EasyFade);
            body.AnyTo(shot, when: [Attack, isHeld], QuickFade);
        }
        foreach (var (reload, trigger) in new[] { (Gunplay.PistolReload, R_Pistol), (Gunplay.RifleReload, R_Rifle) })
        {
            var loading = body.State(reload.Sounding(Gunplay.MagazineOut, WeaponSounds.Reload));
            loading.Then(rest, AllButOver, EasyFade);
            body.AnyTo(loading, when: [trigger], QuickFade);
        }
    }

    private static void AddTakedowns(AnimationLayer body, AnimationState rest)
    {
        var knifing = body.State(
            Takedowns
                .KnifeKill.Calling(FirstFrame, player => player.ReachEnemy())
                .Sounding(Takedowns.KnifeContact, BodySounds.Stab)
        );
        knifing
            .Then(rest, AllButOver, EasyFade)
            .OnExit<Player_BehaviourController>(player => player.StopStealth_Attack());
        body.AnyTo(knifing, when: [StealthKill], QuickFade);

        var grabbing = body.State(Takedowns.Strangle.Sounding(Takedowns.GrabContact, BodySounds.Takedown));
        grabbing.Then(rest, AllButOver, EasyFade);
        body.AnyTo(grabbing, when: [GrabLeft], QuickFade);
        body.AnyTo(grabbing, when: [GrabRight], QuickFade);
    }

    private static void AddFalls(AnimationLayer body, AnimationState rest)
    {
        var fall = body.State(Falls.DeathBackward.Sounding(Falls.BackwardImpact, BodySounds.Falls[0]));
        body.AnyTo(fall, when: [Death], EasyFade);
        fall.To(rest, when: [Return], fade: EasyFade);
    }

    private static void AddCover(AnimationLayer body, AnimationState rest)
    {
        var cover = body.State(Sneaking.CoverLeft);
        var right = body.State(Sneaking.SidestepRight);
        var left = body.State(Sneaking.SidestepLeft);
        body.AnyTo(cover, when: [TakeCover], EasyFade);
        cover.To(right, when: [SneakRight], fade: EasyFade).To(left, when: [SneakLeft], fade: EasyFade);
        right.To(cover, when: [!SneakRight], fade: EasyFade);
        left.To(cover, when: [!SneakLeft], fade: EasyFade);
        foreach (var state in (AnimationState[])[cover, right, left])
            state.To(rest, when: [MoveOut_Cover], fade: EasyFade);
    }
}

file static class EscapeCues
{
    public static AnimationClip Calling(
        this AnimationClip clip,
        float seconds,
        Action<Player_BehaviourController> call
    ) => clip.On(seconds, call);

    public static AnimationClip Sounding(this AnimationClip clip, float seconds, AudioClip sound) =>
        clip.On<Player_BehaviourController>(seconds, player => player.App.Audio.PlayAt(sound, player.Object.Position));

    /// <summary>
    /// His feet are heard on the concrete, through his own voice's source, as the sound switch allows.
    /// </summary>
    public static AnimationClip Stepping(this AnimationClip gait) =>
        gait.WithFootfalls<Player_BehaviourController>(player =>
            player.Play_Sound(player.App.EffectsRandom.Pick(BodySounds.ConcreteSteps))
        );
}

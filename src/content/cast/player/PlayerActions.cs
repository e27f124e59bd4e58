/*
 * Adds the player's one-off and held actions to the body layer of his state machine. Each action
 * is a state entered by an AnyTo transition, and all but the three endings find their own way back
 * to the rest state, by time or by a cleared flag. Cues set at seconds into a clip drive sounds,
 * props, strike colliders and the other party's half of a gesture through PlayerCharacter, while
 * exit calls settle what follows. AddStates runs the groups in order of urgency, so moving a
 * group, or a transition within one, changes which action wins when several conditions hold.
 */
using Yardbird.Content.Props.Effects;
using static Yardbird.Game.Player.ActionParameters;
using static Yardbird.Game.Player.PlayerParameters;

namespace Yardbird.Content.Cast;

/// <summary>
/// The states of the player's actions. Whatever frees him again is called as a state is left, never from its clip, so
/// that an action that is cut short can't leave him frozen.
/// </summary>
internal sealed class PlayerActions(AnimationLayer body, AnimationState rest)
{
    /// <summary>
    /// Doubles as a lead time: swing sounds start this long before the strike or the release, so
    /// that they are heard as the arm comes round.
    /// </summary>
    private const float QuickFade = 0.1f;
    private const float EasyFade = 0.2f;

    /// <summary>The clips end by standing still, which he needn't wait for.</summary>
    private const float AllButOver = 0.86f;
    private const float FirstFrame = 0.01f;

    /// <summary>Most urgent first.</summary>
    public static void AddStates(StateMachine machine, AnimationLayer body, AnimationState rest)
    {
        machine.Declare(Occupied);
        var actions = new PlayerActions(body, rest);
        actions.AddEndings();
        actions.AddKills();
        actions.AddThrows();
        actions.AddDealings();
        actions.AddBlows();
        actions.AddHeldPoses();
    }

    /// <summary>
    /// None of these gets a transition to rest: he stays down, beaten or dancing unless another
    /// AnyTo transition takes him out.
    /// </summary>
    private void AddEndings()
    {
        var fall = Falls.DeathBackward.Sounding(Falls.BackwardImpact, BodySounds.Falls[0]);
        body.AnyTo(body.State(fall), when: [Dead], EasyFade);
        body.AnyTo(body.State(Reactions.Beaten), when: [Collapse], QuickFade);
        body.AnyTo(body.State(Gestures.VictoryDance), when: [Dance], EasyFade);
    }

    /// <summary>
    /// The knife and the takedown are fired by triggers and seen through the takedown camera.
    /// Strangling hangs on a flag instead, lasts until that is cleared and leaves the view alone.
    /// </summary>
    private void AddKills()
    {
        // Cues at the same second belong together: the knife comes out with its swing, and the
        // stab sounds as the blood spawns. The knife's position is read when the cue fires, so the
        // blood appears where the blade has got to.
        var knifing = Takedowns
            .KnifeKill.Calling(Takedowns.KnifeDrawn, player => player.TakeKnifeOutEvent())
            .Sounding(Takedowns.KnifeDrawn, BodySounds.BladeSwing)
            .Sounding(Takedowns.KnifeContact, BodySounds.Stab)
            .Calling(
                Takedowns.KnifeContact,
                player => player.App.World.Spawn(CombatEffects.Blood, player.knife.Position)
            );
        InCloseView(knifing, StealthAssassination)
            .OnExit<PlayerCharacter>(player => player.EnemyKilled())
            .OnExit<PlayerCharacter>(player => player.SetStealthAttackFalse());

        var throttling = Takedowns
            .Takedown.Sounding(Takedowns.GrabContact, BodySounds.Takedown)
            .Sounding(Takedowns.TakedownSnap, BodySounds.BoneBreak);
        InCloseView(throttling, TakeDown).OnExit<PlayerCharacter>(player => player.ResetTakeDownFunctionality());
        Held(Takedowns.Strangle.Sounding(Takedowns.GrabContact, BodySounds.Takedown), Stangled);
    }

    /// <summary>
    /// Each throw reports twice: 0 at the release and 1 as the state is left. A throw cut short
    /// before its release therefore sends the 1 without the 0.
    /// </summary>
    private void AddThrows()
    {
        // Lower than AllButOver, so a throw hands him back to rest earlier in its clip than the
        // other one-off actions do.
        const float FollowedThrough = 0.66f;
        var rock = Throws
            .RockThrow.Sounding(Throws.RockRelease - QuickFade, BodySounds.FistSwing)
            .Calling(Throws.RockRelease, player => player.ThrowRockEvent(0));
        Once(rock, ThrowRock, FollowedThrough).OnExit<PlayerCharacter>(player => player.ThrowRockEvent(1));

        var smoke = Throws
            .SmokeThrow.Sounding(FirstFrame, WeaponSounds.GrenadePin)
            .Calling(Throws.SmokeRelease, player => player.ThrowSmokeEvent(0));
        Once(smoke, SmokeThrow, FollowedThrough).OnExit<PlayerCharacter>(player => player.ThrowSmokeEvent(1));
    }

    private void AddDealings()
    {
        var door = Gestures.OpenDoor.Sounding(Gestures.KeyTurned, DoorSounds.Unlock);
        // The lock is heard at KeyTurned, but CallDoorOpenEvent hears of it only when the gesture
        // is left.
        Once(door, PlayerParameters.OpenDoor).OnExit<PlayerCharacter>(CallDoorOpenEvent.OnStateExit);

        const float Pocketed = 1.7f;
        var taking = HandOver(Gestures.Take, Gestures.HandOverContact).Calling(Pocketed, player => player.EnemyAnim());
        Held(taking, TakeItem).OnExit<PlayerCharacter>(PutAway);

        // In order of time: at 0.01 s the hand-over begins and the other man is told, at 0.35 s
        // the parcel shows, at the contact it vanishes with a rustle, and at 1.7 s GiveItem is
        // cleared, which is the condition Held waits for to return him to rest.
        var giving = HandOver(Gestures.Give, shownAt: 0.35f)
            .Calling(FirstFrame, player => player.FriendlyAnim())
            .Calling(Gestures.HandOverContact, player => player.parcel.SetActive(false))
            .Calling(Pocketed, player => player.anim.Set(GiveItem, false));
        Held(giving, GiveItem).OnExit<PlayerCharacter>(PutAway);

        // The moment of showing sets the two gestures apart: a taken parcel appears when the hands
        // meet, a given one is in his hand well before.
        static AnimationClip HandOver(AnimationClip gesture, float shownAt) =>
            gesture
                .Calling(FirstFrame, player => player.BeginHandOver())
                .Calling(shownAt, player => player.parcel.SetActive(true))
                .Sounding(Gestures.HandOverContact, BodySounds.Rustle);

        // Run on every exit, so a gesture broken off while the parcel is showing doesn't leave it
        // in his hand.
        static void PutAway(PlayerCharacter player) => player.parcel.SetActive(false);
    }

    private void AddBlows()
    {
        var (start, end) = (Blows.PunchStrikeStart, Blows.PunchStrikeEnd);
        Blow(Blows.RightPunch, PunchR, start, end, (player, on) => player.EnableRightHandCollider(on));
        Blow(Blows.LeftPunch, PunchL, start, end, (player, on) => player.EnableLeftHandCollider(on));
        (start, end) = (Blows.KickStrikeStart, Blows.KickStrikeEnd);
        Blow(Blows.Kick, KickR, start, end, (player, on) => player.EnableRightFootCollider(on));
    }

    /// <summary>
    /// Builds one blow around its strike window: the swing is heard 0.1 s before start, the limb's
    /// collider is asked for with 1 at start and with 0 at end, and EndBlow follows 0.12 s after
    /// that. Start must be later than QuickFade, or the sound's cue would fall before the clip
    /// begins.
    /// </summary>
    private void Blow(
        AnimationClip clip,
        TriggerParameter trigger,
        float start,
        float end,
        Action<PlayerCharacter, int> arm
    )
    {
        const float Recovery = 0.12f;
        var blow = body.State(
            clip.Calling(FirstFrame, player => player.BeginBlow())
                .Sounding(start - QuickFade, BodySounds.FistSwing)
                .Calling(start, player => arm(player, 1))
                .Calling(end, player => arm(player, 0))
                .Calling(end + Recovery, player => player.EndBlow())
        );
        body.AnyTo(blow, when: [trigger, !Occupied], QuickFade);
        blow.Then(rest, AllButOver, EasyFade);
    }

    private void AddHeldPoses()
    {
        var hurrying = Locomotion.Jog.WithFootfalls<PlayerCharacter>(player => player.PlayFootsetpSound());
        // The clip is played at the ratio of his real speed to the gait's own, so that his feet
        // don't slide: at half the jog's speed it would play at half pace.
        Held(hurrying, ClosingIn, PlayerCharacter.WalkUpSpeed / Gaits.Jog.Speed);
        Held(Sneaking.Pickpocket, Pickpocketing);

        // Not made with Held, because getting into the aim also requires that he isn't Occupied.
        var aiming = body.State(Throws.SmokeAim).To(rest, when: [!ThrowSmokeBool], fade: EasyFade);
        body.AnyTo(aiming, when: [ThrowSmokeBool, !Occupied], EasyFade);

        var pace = PlayerCharacter.SidestepSpeed / Sneaking.SidestepSpeed;
        // The sneaks come before the still poses because one of the last two conditions is true
        // whenever he is in cover, and would otherwise compete with a sidestep.
        InCover(body.State(Sneaking.SidestepRight, pace), RightCoverSneak);
        InCover(body.State(Sneaking.SidestepLeft, pace), LeftCoverSneak);
        InCover(body.State(Sneaking.CoverRight), TurnCoverRight);
        InCover(body.State(Sneaking.CoverLeft), !TurnCoverRight);

        // A flinch never holds up a blow or a getaway.
        var flinch = body.State(Reactions.Hit).Then(rest, AllButOver, EasyFade);
        flinch.To(rest, when: [ForwardSpeed.Above(Gaits.Stroll.Speed)], fade: QuickFade);
        body.AnyTo(flinch, when: [ReceivePunch, !Occupied], QuickFade);
    }

    /// <summary>
    /// Clearing TakeCover is the one way back to rest; while it is set, a change of condition moves
    /// him from one cover pose straight to another.
    /// </summary>
    private void InCover(AnimationState state, Condition condition) =>
        body.AnyTo(state.To(rest, when: [!TakeCover], fade: EasyFade), when: [TakeCover, condition], EasyFade);

    /// <summary>
    /// Returns the state so that callers can hang their exit calls on it.
    /// </summary>
    private AnimationState Once(AnimationClip clip, TriggerParameter trigger, float over = AllButOver)
    {
        var state = body.State(clip).Then(rest, over, EasyFade);
        body.AnyTo(state, when: [trigger], QuickFade);
        return state;
    }

    private AnimationState InCloseView(AnimationClip clip, TriggerParameter trigger) =>
        Once(clip.On<CameraEvents>(FirstFrame, view => view.CameraChange()), trigger)
            .OnExit<CameraEvents>(view => view.EndingCameraChange());

    /// <summary>
    /// No clock ends this state: whoever sets the flag must see that it is cleared, or he stays in
    /// the pose until another action takes over.
    /// </summary>
    private AnimationState Held(AnimationClip clip, BoolParameter flag, float speed = 1)
    {
        var state = body.State(clip, speed).To(rest, when: [!flag], fade: EasyFade);
        body.AnyTo(state, when: [flag], QuickFade);
        return state;
    }
}

file static class PlayerCues
{
    /// <summary>
    /// The player comes in as an argument when the cue fires, so the clips of a shared machine
    /// needn't hold on to any one player.
    /// </summary>
    public static AnimationClip Calling(this AnimationClip clip, float seconds, Action<PlayerCharacter> call) =>
        clip.On(seconds, call);

    public static AnimationClip Sounding(this AnimationClip clip, float seconds, AudioClip sound) =>
        clip.Calling(seconds, player => player.App.Audio.PlayAt(sound, player.Object.Position));
}

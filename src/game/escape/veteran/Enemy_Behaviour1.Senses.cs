/*
 * Decides what a guard does before he is roused. MindHisRound listens first, and a player who is
 * heard ends everything else by Alert. Otherwise he goes to a noise if EnemyHeard is set, or walks
 * his points. A noise comes in by Enemy_Called, which holds him still and leaves MoveTowardSound
 * to set off later. Walk_Chk and the Idle_Walk state mark a walk under way, so that arriving is
 * handled once.
 */
namespace Yardbird.Game.Escape;

// Listening for the player, walking his round, and going to see what made a noise.
public sealed partial class Enemy_Behaviour1
{
    public const float HearsWithin = 3.5f;
    public const float HearsFootstepsAbove = 0.5f;
    public const float HearsCloseWithin = 2.5f;
    public const float HearsCloseAbove = 0.15f;

    private const float ArrivedWithin = 0.1f;
    private const float AtTheNoise = 1.25f;
    private const float FirstStagePause = 6.5f;
    private const float Pause = 4.5f;
    private const float EyesOpenAfter = 1.5f;
    private const float WalksToTheNoiseAfter = 1.5f;
    private const float KnocksAfter = 0.35f;
    private const float KnocksAfterAWalk = 0.45f;

    private Routine? pause;

    /// <summary>A noise at an object calls him: he turns to it, and sets off after a moment.</summary>
    public void Enemy_Called(SceneObject S_Obj)
    {
        if (Alert_Chk || IsHelpless)
            return;
        EnemyNav.Enabled = false;
        // Idle also keeps WalkTheRound from taking the standstill for an arrival and starting a
        // new pause.
        Enemy_CurrentState = Enemy_Behavior.Idle;
        pause?.Stop();
        Enemy_Anim.Fire(GuardParameters.Heard);
        NoticeANoise();
        Sound_Obj = S_Obj;
        After(WalksToTheNoiseAfter, MoveTowardSound);
        After(KnocksAfter, Play_EnemyWallSound);
        SoundCall = true;
    }

    public void MoveTowardSound()
    {
        // Asked again because 1.5 seconds have passed since the call, and he may have been alerted
        // or overcome meanwhile.
        if (Alert_Chk || IsHelpless || Sound_Obj is null)
            return;
        EnemyNav.Enabled = true;
        EnemyHeard = true;
        EnemyNav.Speed = PatrolSpeed;
        EnemyCurrentState_Var = WalkingGait;
        EnemyNav.SetDestination(Sound_Obj.Position);
        Enemy_CurrentState = Enemy_Behavior.Idle_Walk;
        Walk_Chk = true;
        if (Sound_Obj.Name != ObjectNames.Rock)
        {
            Called = true;
            ShowCones(false);
        }
        // Enemy_Called has already timed a knock and set SoundCall, so the sound is timed here
        // only for a walk begun without it.
        if (!SoundCall)
            After(KnocksAfterAWalk, Play_EnemyWallSound);
    }

    public void OpenEyes()
    {
        if (!EnemyBeingGrabbed && !Alert_Chk && !IsHelpless)
            ShowCones(true);
    }

    private void Play_EnemyWallSound() => Play_Sound(GuardSound.WallKnock, GuardSoundTakes.WallKnocks);

    private void MindHisRound(SceneObject player)
    {
        // At 3 away a push of 0.6 is heard and one of 0.3 is not. At 2 away, 0.3 is enough as
        // well, but only while Enemy_E does not exist.
        if (
            Hears(player, HearsWithin, HearsFootstepsAbove)
            || !Enemy_E.Exists() && Hears(player, HearsCloseWithin, HearsCloseAbove)
        )
        {
            // Stopped before the alert, so that a waiting pause cannot set him walking again and
            // nothing begun by Alert is cut off.
            StopAllRoutines();
            Alert();
            EnemyCurrentState_Var = 0;
            return;
        }
        if (EnemyHeard)
            GoToTheNoise();
        else if (StartState == Enemy_StartState.Walk2D)
            WalkTheRound();
    }

    /// <summary>Footsteps carry to him if he could walk to them, unless the player creeps in stealth.</summary>
    private bool Hears(SceneObject player, float within, float above) =>
        Object.DistanceTo(player) < within
        && Player_Controller.Instance is { val: var push }
        && push > above
        && Player_BehaviourController.Instance is { StealthMode_check: false }
        && EnemyNav.CanReach(player.Position);

    private void WalkTheRound()
    {
        // On arrival the state turns from Idle_Walk to Idle, so the pause starts once and not in
        // every frame. StayIdle_Turn sets Idle_Walk again when it is over.
        if (EnemyNav.Enabled && EnemyNav.HasPath && EnemyNav.RemainingDistance > ArrivedWithin)
            Walk();
        else if (Enemy_CurrentState == Enemy_Behavior.Idle_Walk)
        {
            Restart(ref pause, StayIdle_Turn());
            Walk_Chk = false;
            Enemy_CurrentState = Enemy_Behavior.Idle;
        }
    }

    private void GoToTheNoise()
    {
        if (EnemyNav.Enabled && EnemyNav.HasPath && EnemyNav.RemainingDistance > AtTheNoise)
        {
            Walk();
            return;
        }
        // Walk_Chk is cleared below, so each walk to a noise opens his eyes by one timer, though
        // this branch runs in every frame he stands there.
        if (Walk_Chk)
            After(EyesOpenAfter, OpenEyes);
        Stand();
        (Enemy_CurrentState, Walk_Chk) = (Enemy_Behavior.Idle, false);
    }

    private IEnumerable<Wait> StayIdle_Turn()
    {
        Stand();
        yield return Wait.Seconds(StageIndex == 0 ? FirstStagePause : Pause);
        if (!Victim && Enemy_Destinations.Length > 0)
        {
            // The points are taken in a ring: with three of them, 0, 1, 2 and then 0 again.
            Des_No = (Des_No + 1) % Enemy_Destinations.Length;
            if (EnemyNav.Enabled)
                EnemyNav.SetDestination(Enemy_Destinations[Des_No].Position);
        }
        Enemy_CurrentState = Enemy_Behavior.Idle_Walk;
    }
}

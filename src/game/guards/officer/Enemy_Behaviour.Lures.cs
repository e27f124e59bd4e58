namespace Yardbird.Game.Guards;

// Hearing a noise, going to look, and going back.
public sealed partial class Enemy_Behaviour
{
    public const float SecondsAtANoise = 8;

    private const float NearTheNoise = 1;
    private const float KnockDelay = 0.35f;
    private const float EyesOpenAfter = 1.5f;

    /// <summary>How long a call holds him when no stealth window does.</summary>
    private const float SecondsListening = 2;

    private Errand errand;
    private Vector3 noise;
    private bool isNoiseARock;
    private float timeRemaining;

    private enum Errand
    {
        None,
        Listening,
        GoingToLook,
        Looking,
        Sent,
    }

    public override bool IsLured => errand != Errand.None;

    /// <summary>He has been to look at a noise at some time.</summary>
    public bool EnemyHeard { get; private set; }

    /// <summary>One of those was the player's call rather than a rock.</summary>
    public bool Called { get; private set; }

    /// <summary>
    /// A noise at an object. He goes to look, unless <paramref name="isStealth"/> holds him where he is.
    /// </summary>
    public void Enemy_Called(SceneObject rock, bool isStealth)
    {
        // A rifleman keeps to his own watch, which a noise can't break.
        if (Alert_Chk || IsHelpless || !Enabled || (errand == Errand.Sent && !isStealth) || IsMarksman)
            return;
        SetUp();
        DropEverything();
        Halt();
        (noise, isNoiseARock) = (rock.Position, rock.Name == ObjectNames.Rock);
        (errand, timeRemaining) = (Errand.Listening, SecondsListening);
        Enemy_CurrentState = Enemy_Behavior.Idle;
        Enemy_Anim.Set(GuardParameters.Walk, false);
        Enemy_Anim.Fire(GuardParameters.Heard);
        Play_Sound(GuardSound.Puzzled);
        After(KnockDelay, Play_EnemyWallSound);
        NoticeANoise();
        if (!isStealth)
            MoveTowardSound();
    }

    public void MoveTowardSound()
    {
        (errand, EnemyHeard) = (Errand.GoingToLook, true);
        (isPointToPointMovement, walk) = (false, false);
        SetOutFor(noise);
        if (isNoiseARock)
            return;
        Called = true;
        ShowCones(false);
    }

    private void Play_EnemyWallSound() => Play_Sound(GuardSound.WallKnock, GuardSoundTakes.WallKnocks);

    private void RunErrand()
    {
        if (errand == Errand.Sent && EnemyNav.RemainingDistance == 0)
            errand = Errand.None;
        else if (errand == Errand.GoingToLook && EnemyNav.RemainingDistance <= NearTheNoise)
            StopAndLook();
        else if (errand is Errand.Listening or Errand.Looking)
            Linger();
    }

    private void Linger()
    {
        PeerAtTheNoise();
        if ((timeRemaining -= DeltaTime) > 0)
            return;
        if (errand == Errand.Listening)
            MoveTowardSound();
        else
            ReturnToHisBusiness();
    }

    private void StopAndLook()
    {
        Halt();
        (errand, timeRemaining) = (Errand.Looking, SecondsAtANoise);
        Enemy_Anim.Set(GuardParameters.Walk, false);
        After(EyesOpenAfter, OpenEyes);
    }

    private void OpenEyes()
    {
        if (!EnemyBeingGrabbed && !Alert_Chk && !IsHelpless)
            ShowCones(true);
    }

    private void PeerAtTheNoise()
    {
        if (errand != Errand.None && noise.FlatDistanceTo(Object.Position) > ArrivedWithin)
            TurnTowards(Angles.YawOf(noise - Object.Position), CalmTurnSpeed);
    }

    private void ReturnToHisBusiness()
    {
        DropEverything();
        OpenEyes();
        if (waypointsForWalking.Count > 0)
        {
            (isPointToPointMovement, walk) = (true, true);
            FirstPoint();
        }
        else if (HasDestinations && !First_Enemy)
            HeadForDestination();
        else
            SetOutFor(post);
    }
}

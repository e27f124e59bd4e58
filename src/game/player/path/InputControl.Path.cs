using Yardbird.Game.Modes;

namespace Yardbird.Game.Player;

// The cover path: a chain of cover points that the player is run along, one press of the next-cover button at a time,
// with side steps between the spots of one point.
public sealed partial class InputControl
{
    private const float RunSpeed = 5;
    private const float LeftStepSpeed = 10;
    private const float RightStepSpeed = 20;

    /// <summary>
    /// Inside the stopping distance and this much more, a slide ends in a crouch; a side step has arrived.
    /// </summary>
    private const float SlideCrouchMargin = 2;
    private const float SideArrivalMargin = 0.6f;

    /// <summary>A slide ends crouched for this long, and then stands in the run while the camera comes back.</summary>
    private const float SlideCrouchSeconds = 0.6f;
    private const float SlideRiseSeconds = 0.4f;

    /// <summary>How long a tap of crouch is held: to duck behind a side spot, or to get up before leaving.</summary>
    private const float DuckTapSeconds = 0.1f;
    private const float RiseTapSeconds = 0.3f;

    /// <summary>From the take-off of a leap out of cover to its sound, and from the sound to the landing.</summary>
    private const float LeapSoundsAfter = 0.3f;
    private const float LeapLandsAfter = 0.6f;

    /// <summary>
    /// The path layer lets go in steps, each weight held so long, so that his own layers take him over without a jerk:
    /// quickly after a slide, in one longer step after a side step.
    /// </summary>
    private static readonly (float Weight, float Seconds)[] SlideLetGo = [(0.7f, 0.1f), (0.4f, 0.05f)];
    private static readonly (float Weight, float Seconds)[] SideStepLetGo = [(0.5f, 0.2f)];

    public PlayerState playerState = PlayerState.Idle;
    public Cover currentCover = Cover.None;

    /// <summary>The path, in the order that its points joined it.</summary>
    public List<CoverPoint> coverPoints = [];

    /// <summary>How far short of a point, over the agent's own stopping distance, a run turns into a slide.</summary>
    public float agentStoppingDistace = 1;

    /// <summary>How far back the camera is drawn, and for how long, as he leaves a spot.</summary>
    public float backwardDistance = 2;
    public float backwardTime = 0.5f;

    public bool forwardHold;

    private Animator? animator;
    private NavigationAgent? agent;
    private int currentPoint;
    private Vector3 coverAngel;
    private Quaternion lookRotation = Quaternion.Identity;
    private bool isJump;

    /// <summary>A move that a button started is under way; the path buttons wait until it is over.</summary>
    private bool nextPath;
    private float initialDistance;
    private Routine? runner;
    private Routine? pullBack;

    /// <summary>He has gone past the last point.</summary>
    public bool IsPathComplete { get; private set; }

    /// <summary>The point that he is running to or holds.</summary>
    public int CurrentPoint => currentPoint;

    public void MoveForward(bool isTrue) => forwardHold = isTrue;

    public void StartPath()
    {
        if (coverPoints.Count == 0)
            return;
        agent = Object.Get<NavigationAgent>();
        animator = StrexGameController.Instance?.playerCharacter?.anim;
        offSets.currentOffSet = body?.Camera?.offset ?? offSets.currentOffSet;
        playerState = PlayerState.Idle;
        StartRunner();
    }

    public void NextDestination()
    {
        if (nextPath || IsPathComplete)
            return;
        zoomHold = false;
        isJump = GetIsJump();
        currentPoint++;
        if (currentPoint >= coverPoints.Count)
        {
            IsPathComplete = true;
            VictoryAnimation();
            return;
        }
        PlaySound(StrexSoundController.SoundType.Next);
        playerState = PlayerState.Next;
        StartRunner();
        nextPath = true;
    }

    public void LeftDestination()
    {
        if (IsPathComplete)
            return;
        if (currentCover == Cover.Middle && coverPoints[currentPoint].leftCover.isAvailable)
            SideMove(PlayerState.Left);
        else if (currentCover == Cover.Right)
            SideMove(PlayerState.Middle);
    }

    public void RightDestination()
    {
        if (IsPathComplete)
            return;
        if (currentCover == Cover.Middle && coverPoints[currentPoint].rightCover.isAvailable)
            SideMove(PlayerState.Right);
        else if (currentCover == Cover.Left)
            SideMove(PlayerState.Middle);
    }

    private void SideMove(PlayerState move)
    {
        if (nextPath)
            return;
        zoomHold = false;
        playerState = move;
        PlaySound(StrexSoundController.SoundType.Cover);
        StartRunner();
        nextPath = true;
    }

    private void StartRunner() => Restart(ref runner, Controller());

    /// <summary>One step a frame, until he is in cover.</summary>
    private IEnumerable<Wait> Controller()
    {
        while (true)
        {
            foreach (var wait in Step())
                yield return wait;
            yield return Wait.NextFrame;
            if (playerState is PlayerState.Cover or PlayerState.Shoot)
                yield break;
        }
    }

    private IEnumerable<Wait> Step() =>
        playerState switch
        {
            PlayerState.Idle => SetOff(),
            PlayerState.Run => Running(),
            PlayerState.Slide => Sliding(),
            PlayerState.Aiming => SteppingAside(),
            PlayerState.Next => Leaving(),
            PlayerState.Left or PlayerState.Right or PlayerState.Middle => StepAside(),
            _ => [],
        };

    private IEnumerable<Wait> SetOff()
    {
        SetCameraOffSet(offSets.currentOffSet);
        currentCover = Cover.Middle;
        animator?.SetLayerWeight(PathParameters.Layer, 1);
        SetAgent(true, RunSpeed);
        RunAnimation();
        agent?.SetDestination(GetPlayerDestination());
        playerState = PlayerState.Run;
        yield break;
    }

    private IEnumerable<Wait> Running()
    {
        if (agent is not null)
            Face(agent.DesiredVelocity);
        Walker.coverWalk = true;
        if (!IsWithin(agentStoppingDistace))
            yield break;
        CoverAnimation();
        playerState = PlayerState.Slide;
        forwardHold = false;
        if (coverPoints[currentPoint].isSlideOffset)
            SetCameraOffSet(offSets.slideOffSet);
    }

    private IEnumerable<Wait> Sliding()
    {
        if (!IsWithin(SlideCrouchMargin))
            yield break;
        crouchHold = true;
        yield return Wait.Seconds(SlideCrouchSeconds);
        SetAgent(false, RunSpeed);
        SetHeadBobbing(false);
        SetCameraOffSet(offSets.currentOffSet);
        RunAnimation();
        yield return Wait.Seconds(SlideRiseSeconds);
        crouchHold = false;
        foreach (var wait in LetGoOfThePath(SlideLetGo))
            yield return wait;
        nextPath = false;
        Walker.coverWalk = false;
        playerState = PlayerState.Cover;
    }

    private IEnumerable<Wait> SteppingAside()
    {
        if (!IsWithin(SideArrivalMargin))
            yield break;
        (Walker.coverWalk, nextPath, forwardHold) = (false, false, false);
        SetAgent(false, RunSpeed);
        if (!IsCrouch())
            foreach (var wait in Pulse(on => crouchHold = on, DuckTapSeconds))
                yield return wait;
        foreach (var wait in LetGoOfThePath(SideStepLetGo))
            yield return wait;
        RunAnimation();
        playerState = PlayerState.Cover;
    }

    /// <summary>Gets up if he is down, and leaps out of the spot he held if it is a leaping one.</summary>
    private IEnumerable<Wait> Leaving()
    {
        if (animator?.Get(PlayerParameters.MoveState) == MoveStates.Crouched)
            foreach (var wait in Pulse(on => crouchHold = on, RiseTapSeconds))
                yield return wait;
        SetCameraBackward();
        animator?.SetLayerWeight(PathParameters.Layer, 1);
        forwardHold = true;
        if (isJump)
        {
            Face(SpotLeft().Forward);
            Walker.coverWalk = true;
            JumpAnimation();
            yield return Wait.Seconds(LeapSoundsAfter);
            PlaySound(StrexSoundController.SoundType.Jump);
            yield return Wait.Seconds(LeapLandsAfter);
        }
        else
            LeftRightAnimation();
        coverAngel = (coverPoints[currentPoint].Object.Position - Object.Position).Normalised();
        Face(coverAngel);
        playerState = PlayerState.Idle;
    }

    private IEnumerable<Wait> StepAside()
    {
        var point = coverPoints[currentPoint];
        var (spot, speed) = playerState switch
        {
            PlayerState.Left => (point.leftCover, LeftStepSpeed),
            PlayerState.Right => (point.rightCover, RightStepSpeed),
            _ => (point.mainCover, RightStepSpeed),
        };
        currentCover = playerState switch
        {
            PlayerState.Left => Cover.Left,
            PlayerState.Right => Cover.Right,
            _ => Cover.Middle,
        };
        SetCameraBackward();
        var target = spot.myTransform!.Position;
        coverAngel = (target - Object.Position).Normalised();
        Face(coverAngel);
        Walker.coverWalk = true;
        animator?.SetLayerWeight(PathParameters.Layer, 1);
        LeftRightAnimation();
        forwardHold = true;
        SetAgent(true, speed);
        agent?.SetDestination(target);
        playerState = PlayerState.Aiming;
        yield break;
    }

    private IEnumerable<Wait> LetGoOfThePath((float Weight, float Seconds)[] steps)
    {
        foreach (var (weight, seconds) in steps)
        {
            animator?.SetLayerWeight(PathParameters.Layer, weight);
            yield return Wait.Seconds(seconds);
        }
        animator?.SetLayerWeight(PathParameters.Layer, 0);
    }

    private Walker Walker => body!.Walker;

    private bool IsWithin(float margin) =>
        agent is { Enabled: true } && agent.RemainingDistance < agent.StoppingDistance + margin;

    /// <summary>The spot that he is leaving the current point from: the point before the one he now runs to.</summary>
    private SceneObject SpotLeft()
    {
        var point = coverPoints[currentPoint - 1];
        return currentCover switch
        {
            Cover.Left => point.leftCover.myTransform ?? point.Object,
            Cover.Right => point.rightCover.myTransform ?? point.Object,
            _ => point.Object,
        };
    }

    private bool GetIsJump()
    {
        if (currentPoint >= coverPoints.Count)
            return false;
        var point = coverPoints[currentPoint];
        return currentCover switch
        {
            Cover.Left => point.leftCover.isJump,
            Cover.Right => point.rightCover.isJump,
            Cover.Middle => point.mainCover.isJump,
            _ => false,
        };
    }

    private Vector3 GetPlayerDestination() => coverPoints[currentPoint].Object.Position;

    private void Face(Vector3 direction)
    {
        if (direction.Flat() == Vector3.Zero)
            return;
        lookRotation = Rotations.Yaw(Angles.YawOf(direction));
        Walker.coverRotation = lookRotation;
    }

    /// <summary>While the agent carries him the walker's own legs keep still.</summary>
    private void SetAgent(bool isTrue, float speed)
    {
        if (agent is null)
            return;
        Walker.IsCarried = isTrue;
        if (isTrue)
        {
            agent.Enabled = true;
            (agent.IsStopped, agent.Speed) = (false, speed);
            return;
        }
        agent.IsStopped = true;
        agent.Enabled = false;
    }

    private void SetCameraOffSet(Vector2 offset) => body?.Camera?.offset = offset;

    private static void SetHeadBobbing(bool isTrue) => StrexGameController.Instance?.cameraHandler?.isBobbing = isTrue;

    /// <summary>Draws the camera back a little as he breaks cover, and lets it in again.</summary>
    private void SetCameraBackward()
    {
        if (body?.Camera is not { } camera)
            return;
        if (pullBack is { IsRunning: true })
        {
            pullBack.Stop();
            camera.zoomDistance = initialDistance;
        }
        initialDistance = camera.zoomDistance;
        pullBack = Run(IncreaseCameraDistace(camera));
    }

    private IEnumerable<Wait> IncreaseCameraDistace(CameraControl camera)
    {
        camera.zoomDistance = initialDistance + backwardDistance;
        yield return Wait.Seconds(backwardTime);
        camera.zoomDistance = initialDistance;
    }

    private void SetParamaterDisable()
    {
        animator?.Set(PathParameters.Run, false);
        animator?.Set(PathParameters.Cover, false);
    }

    private void RunAnimation()
    {
        if (animator is null || animator.Get(PathParameters.Run))
            return;
        SetParamaterDisable();
        animator.Set(PathParameters.Run, true);
        animator.Cancel(PathParameters.Victory);
    }

    private void CoverAnimation()
    {
        if (animator is null || animator.Get(PathParameters.Cover))
            return;
        SetParamaterDisable();
        animator.Set(PathParameters.Cover, true);
    }

    private void JumpAnimation()
    {
        SetParamaterDisable();
        animator?.Fire(PathParameters.Jump);
    }

    private void LeftRightAnimation()
    {
        SetParamaterDisable();
        animator?.Fire(PathParameters.LeftRight);
    }

    private void VictoryAnimation()
    {
        animator?.SetLayerWeight(PathParameters.Layer, 1);
        SetParamaterDisable();
        animator?.Fire(PathParameters.Victory);
    }

    private static void PlaySound(StrexSoundController.SoundType type) =>
        StrexSoundController.Instance?.PlaySound(type);
}

/*
 * Holds the player against a CoverWall and edges him along it. TakeCover switches cover on and
 * off, and SetRotationInCover finds the wall and swings the view round. The sneak buttons only
 * record what is held; RunActions calls HugWall each frame, which turns that into a step, an
 * animation and a lean of the camera. Positions along the wall are offsets from its middle,
 * positive to his own right. ResetCoverFunctionality undoes all this on the way out.
 */
namespace Yardbird.Game.Player;

// Pressing against a wall, and edging along it.
public sealed partial class PlayerCharacter
{
    /// <summary>Metres a second.</summary>
    public const float SidestepSpeed = 1.5f;

    /// <summary>
    /// Faster than SidestepSpeed, so that he can close in on the wall and still keep up with a goal
    /// that slides along it.
    /// </summary>
    private const float WallSnapSpeed = 5;
    private const float CoverViewSeconds = 0.4f;
    private const float CoverViewPitch = 10;

    /// <summary>Within this of a corner the view starts to lean out, and at the corner it has leant this far.</summary>
    private const float PeekWithin = 0.9f,
        PeekReach = 1.3f;

    /// <summary>
    /// Null outside cover, and also when the cover object has no CoverWall; RunActions then leaves
    /// HugWall out.
    /// </summary>
    private CoverWall? wall;
    private bool isSneakLeft;
    private bool isSneakRight;

    /// <summary>
    /// 1 if the screen's right is his own right, else -1. Fixed at each press, so that looking round never turns
    /// him back.
    /// </summary>
    private float screenRight;
    private Routine? coverView;

    public void TakeCover(bool isEnable)
    {
        // Only going into cover can be refused. Leaving must go through, since BeginAction relies
        // on it to free the body for an action.
        if (isEnable && IsOccupied)
            return;
        Manager.isInCover = isEnable;
        anim.Set(PlayerParameters.TakeCover, isEnable);
        anim.Set(PlayerParameters.MoveState, isEnable ? MoveStates.Cover : 0);
        Hud.ChangeBtnState(ControlGroups.CoverControls, isEnable);
        Hud.ChangeBtnState(ControlGroups.CoverBtn, !isEnable && Manager.currentCoverObj.Exists());
        ShowWalkingControls(!isEnable);
        if (isEnable)
        {
            Holster();
            SetRotationInCover(Manager.currentCoverObj);
        }
        else
            ResetCoverFunctionality();
    }

    /// <summary>Takes to that wall, and swings the view round to face it.</summary>
    public void SetRotationInCover(SceneObject? coverObj)
    {
        wall = coverObj.IfExists()?.Get<CoverWall>();
        if (wall is null)
            return;
        walkerComponent.StandUp();
        // Right of the middle he faces right, and otherwise left, so he starts out turned to the
        // nearer end.
        anim.Set(PlayerParameters.TurnCoverRight, wall.OffsetOf(playerObj.Position) > 0);
        App.Audio.PlayAt(stanceSound, playerObj.Position);
        // The wall's yaw points out from it, so half a turn more looks at it: a wall at 90 is
        // viewed from 270. Restart replaces a swing still under way.
        Restart(ref coverView, SwingViewTo(Rotations.Euler(CoverViewPitch, wall.Object.Yaw + 180, 0)));
    }

    public void SneakLeft(bool isEnable) => Sneak(ref isSneakLeft, isEnable);

    public void SneakRight(bool isEnable) => Sneak(ref isSneakRight, isEnable);

    /// <summary>Stops him, and points the view the way that <paramref name="pos"/> faces.</summary>
    public void FreezeRotation(SceneObject pos)
    {
        InputComponent.moveX = InputComponent.moveY = 0;
        lookRigComponent.Face(pos.Rotation);
    }

    private static void ShowWalkingControls(bool show)
    {
        Hud.ChangeBtnState(ControlGroups.PlayerControls, show);
        Hud.ChangeBtnState(ControlGroups.JoyStick, show);
    }

    private void Sneak(ref bool isHeld, bool isEnable)
    {
        isHeld = isEnable;
        if (!isEnable || wall is null)
            return;
        // The swing ends facing the wall, so a press during it is judged by where the view will
        // be, not by where it is now.
        var isViewSwinging = coverView is { IsRunning: true };
        // With the wall at yaw 0 and the view at 180 the difference is 180, so the screen's right
        // is his left and screenRight is -1. At a view of 60 it is 1.
        var facesWall = MathF.Abs(Angles.Delta(lookRigComponent.Yaw, wall.Object.Yaw)) > 90;
        screenRight = isViewSwinging || facesWall ? -1 : 1;
    }

    private void ResetCoverFunctionality()
    {
        isSneakLeft = isSneakRight = Manager.isInCover = false;
        wall = null;
        // An unfinished swing would go on turning the view after he has left the wall.
        coverView?.Stop();
        CameraControlComponent.Lean = Vector3.Zero;
        anim.Set(PlayerParameters.TakeCover, false);
        ShowSidestep(0);
    }

    private void HugWall(CoverWall cover)
    {
        // Right wins if both are held. With screenRight at -1, holding right gives -1, a step
        // towards his own left.
        var push =
            isSneakRight ? screenRight
            : isSneakLeft ? -screenRight
            : 0;
        var from = cover.OffsetOf(playerObj.Position);
        var to = Math.Clamp(from + push * SidestepSpeed * DeltaTime, -cover.Reach, cover.Reach);
        // His centre stays one body radius out, so that he touches the wall without being pushed
        // into it.
        var clearance = kitPlayerBodyComponent.Controller.Radius;
        StepTowards(cover.PointAt(to, clearance), WallSnapSpeed);
        TurnTowards(cover.Object.Yaw);

        // Measured again because the controller may have been blocked. A 0.02 s frame asks for
        // 0.03 m, and less than about half of that shows him standing still, as at the end of the
        // wall.
        var reached = cover.OffsetOf(playerObj.Position);
        var isMoving = MathF.Abs(reached - from) > SidestepSpeed * DeltaTime / 2;
        ShowSidestep(isMoving ? push : 0);
        // Left unchanged when nothing is held, so he keeps facing the same way and PeekRound keeps
        // its side.
        if (push != 0)
            anim.Set(PlayerParameters.TurnCoverRight, push > 0);
        PeekRound(cover, reached);
    }

    private void ShowSidestep(float toHisRight)
    {
        anim.Set(PlayerParameters.RightCoverSneak, toHisRight > 0);
        anim.Set(PlayerParameters.LeftCoverSneak, toHisRight < 0);
    }

    private void PeekRound(CoverWall cover, float offset)
    {
        var side = anim.Get(PlayerParameters.TurnCoverRight) ? 1 : -1;
        var isOpen = side > 0 ? cover.IsOpenOnRight : cover.IsOpenOnLeft;
        // Multiplying by side makes the faced end positive. With a reach of 3, an offset of 2.1
        // gives 0, 2.55 gives a half and 3 gives 1, for leans of 0, 0.65 and 1.3. A closed end
        // gives no lean.
        var nearness = isOpen ? Scalar.InverseLerp(cover.Reach - PeekWithin, cover.Reach, offset * side) : 0;
        CameraControlComponent.Lean = cover.Object.Right * side * nearness * PeekReach;
    }

    private IEnumerable<Wait> SwingViewTo(Quaternion view)
    {
        var start = Rotations.Euler(lookRigComponent.Pitch, lookRigComponent.Yaw, 0);
        for (var seconds = 0f; seconds < CoverViewSeconds; )
        {
            yield return Wait.NextFrame;
            // Added after the wait, so the last pass has the full time behind it and the view
            // doesn't stop short of its goal.
            seconds += DeltaTime;
            lookRigComponent.Face(start.BlendedTo(view, Scalar.Smooth(seconds / CoverViewSeconds)));
        }
    }
}

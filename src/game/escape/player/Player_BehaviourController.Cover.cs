namespace Yardbird.Game.Escape;

// His back to a wall: taking cover, sidling along it, and leaving it.
public sealed partial class Player_BehaviourController
{
    public const string TakeCoverButton = "TakeCover";

    private const float SidlingSpeed = 0.5f;

    public bool In_Cover;

    /// <summary>The cover pose is turned to the right.</summary>
    public bool InCoverTurn_Check;

    /// <summary>His last move in cover was to the left.</summary>
    public bool L_TurnCheck;

    /// <summary>The buttons hidden when cover was taken.</summary>
    public List<SceneObject> Btns = [];

    /// <summary>Where the cover button was offered: his back goes to that wall.</summary>
    public SceneObject? CoverSpot;

    private Camera_Follow Follow => PlayerCam.GetInParents<Camera_Follow>()!;

    public void Find_Cover()
    {
        if (CoverSpot.IfExists() is { } spot)
            Object.SetPose(spot.Position with { Y = Object.Position.Y }, spot.Rotation);
        Player_Anim.Fire(EscapeParameters.TakeCover);
        Btns = [.. ShownButtons()];
        foreach (var button in Btns)
            button.SetActive(false);
        (L_TurnCheck, In_Cover) = (true, true);
        Follow.Change_CamPos();
        TurnOff_Weapon_Incover();
    }

    public void MoveOut_Cover()
    {
        Player_Anim.Fire(EscapeParameters.MoveOut_Cover);
        LeaveCover();
        Btn_PressedChk = false;
        Follow.Change_CamPos();
    }

    /// <summary>Out of cover at once, as a blow or a grab leaves him.</summary>
    public void MoveOut_CoverAfterGrab() => LeaveCover();

    public void InCover_TurnRight()
    {
        if (!InCoverTurn_Check)
        {
            Player_Anim.Fire(EscapeParameters.TC_TurnLR);
            InCoverTurn_Check = true;
        }
        Player_Anim.Set(EscapeParameters.SneakRight, true);
        L_TurnCheck = false;
    }

    public void InCover_TurnLeft()
    {
        if (InCoverTurn_Check)
        {
            Player_Anim.Fire(EscapeParameters.TC_TurnRL);
            InCoverTurn_Check = false;
        }
        Player_Anim.Set(EscapeParameters.SneakLeft, true);
        L_TurnCheck = true;
    }

    public void InCover_Idle()
    {
        Player_Anim.Set(EscapeParameters.SneakRight, false);
        Player_Anim.Set(EscapeParameters.SneakLeft, false);
    }

    private void LeaveCover()
    {
        (In_Cover, InCoverTurn_Check) = (false, false);
        InCover_Idle();
        ShowTheButtonsHiddenInCover();
        WallGrab_Chk = false;
        Unarmed();
    }

    /// <summary>Every button that cover hid comes back, but the cover button: it is offered again at a wall.</summary>
    private void ShowTheButtonsHiddenInCover()
    {
        foreach (var button in Btns)
            if (button.Exists() && button.Name != TakeCoverButton)
                button.SetActive(true);
    }

    /// <summary>With his back to the wall, his left is the screen's right.</summary>
    private void Sidle()
    {
        if (!In_Cover)
            return;
        var side =
            Player_Anim.Get(EscapeParameters.SneakRight) ? -1
            : Player_Anim.Get(EscapeParameters.SneakLeft) ? 1
            : 0;
        if (side != 0)
            Body.Move(Object.Right * (side * SidlingSpeed * DeltaTime));
    }

    private List<SceneObject> ShownButtons() => App.World.Tagged(Tags.Buttons);
}

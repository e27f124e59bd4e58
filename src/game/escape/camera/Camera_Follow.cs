namespace Yardbird.Game.Escape;

/// <summary>
/// Eases the camera rig after the player: behind him, at his wall while he is in cover, or over the gun.
/// </summary>
public sealed class Camera_Follow : Component
{
    private const float Easing = 2.5f;
    private const float LookReturnsAfter = 1;

    /// <summary>The follow point in use.</summary>
    public SceneObject Follower = null!;

    public SceneObject AimFollower = null!;
    public Player_BehaviourController Player = null!;

    /// <summary>The normal point, and the one used in cover.</summary>
    public SceneObject[] CamPos = [];

    public override int Order => RunOrder.Late;

    private MouseLooking_TC Look => Object.Require<MouseLooking_TC>();

    private bool IsAtCover => Follower == CamPos[1];

    public void Change_CamPos()
    {
        if (!IsAtCover)
        {
            Follower = CamPos[1];
            Look.Enabled = false;
        }
        else
        {
            Follower = CamPos[0];
            After(LookReturnsAfter, Turn_ML_ON);
        }
    }

    public void Turn_ML_ON() => Look.Enabled = true;

    /// <summary>Cuts to the player at once, as when he is stood at the start.</summary>
    public void Snap() => Object.Position = (Look.Weapon_Weilded ? AimFollower : Follower).Position;

    protected override void OnCreated() => Follower ??= CamPos[0];

    protected override void OnLateFrame()
    {
        var share = MathF.Min(1, DeltaTime * Easing);
        if (Look.Weapon_Weilded)
        {
            Object.Position = Vector3.Lerp(Object.Position, AimFollower.Position, share);
            return;
        }
        Object.Position = Vector3.Lerp(Object.Position, Follower.Position, share);
        if (IsAtCover && !Player.In_Cover)
        {
            Follower = CamPos[0];
            After(LookReturnsAfter, Turn_ML_ON);
        }
    }
}

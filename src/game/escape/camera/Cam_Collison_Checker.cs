namespace Yardbird.Game.Escape;

/// <summary>
/// Brings a camera that was pulled in back out to its far point, turning it as that point is turned, but only while
/// the far point itself stands clear: a view whose far point is in a wall waits where it is.
/// </summary>
public sealed class Cam_Collison_Checker : Component
{
    private const float OutEasing = 2;
    private const float TurnEasing = 2.5f;
    private const float BackEnough = 0.15f;

    /// <summary>The size of the volume, at this object, that feels for walls and fences.</summary>
    public float Radius = 0.3f;

    public SceneObject Cam = null!;
    public SceneObject Far_Pos = null!;

    /// <summary>The camera is on its way back out.</summary>
    public bool Move_Chk;

    private bool wasTouching;

    public override int Order => RunOrder.Late + 2;

    protected override void OnLateFrame()
    {
        var touching = App.Physics.CheckSphere(Object.Position, Radius, Layers.BlocksCamera);
        if (touching)
            Move_Chk = false;
        else if (wasTouching || Cam.Position.DistanceTo(Far_Pos.Position) >= BackEnough)
            Move_Chk = true;
        wasTouching = touching;
        if (!Move_Chk)
            return;
        Cam.Position = Vector3.Lerp(Cam.Position, Far_Pos.Position, MathF.Min(1, DeltaTime * OutEasing));
        Cam.Rotation = Quaternion.Slerp(Cam.Rotation, Far_Pos.Rotation, MathF.Min(1, DeltaTime * TurnEasing));
        if (Cam.Position.DistanceTo(Far_Pos.Position) >= BackEnough)
            return;
        (Cam.Position, Cam.Rotation) = (Far_Pos.Position, Far_Pos.Rotation);
        Move_Chk = false;
    }
}

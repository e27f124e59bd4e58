namespace Yardbird.Game.Modes;

/// <summary>
/// An enemy dropped from a helicopter, on a rope or under a parachute, who walks off and fights once down.
/// </summary>
public sealed class Heli_SkyDive : Component
{
    public static readonly TriggerParameter IsRopingDown = new("IsRopingDown");
    public static readonly FloatParameter DiveStateId = new("DiveState_ID");
    public static readonly BoolParameter IsLand = new("IsLand");

    /// <summary>How far ahead of the probe's point the ground is felt for.</summary>
    private const float ProbeLength = 0.5f;
    private const float LandingLasts = 1;

    public enum DiveTpye
    {
        Rope,
        Parachute,
    }

    public DiveTpye type;
    public NavigationAgent? agent;
    public Animator? anim;
    public LineRenderer? ropeLine;
    public SceneObject? ropeHandPoint;
    public SceneObject? ropeJumpPoint;
    public float fallingSpeed = 4;

    /// <summary>Down.</summary>
    public bool isGroundChecking;

    /// <summary>The probe looks along this object's forward axis.</summary>
    public SceneObject rayStartPoint = null!;
    public SceneObject? parachute;
    public Animator? parachuteAnim;

    /// <summary>Shown on landing: his health bar, say.</summary>
    public SceneObject? CanvasObject;

    /// <summary>The guard he becomes once down.</summary>
    public Enemy_Behaviour? enemyBehaviour;

    protected override void OnStarted()
    {
        agent?.Enabled = false;
        anim?.Fire(IsRopingDown);
        anim?.Set(DiveStateId, type == DiveTpye.Rope ? 1 : 0);
        if (type == DiveTpye.Rope)
            ropeLine?.Object.SetActive(true);
        else
            parachute?.SetActive(true);
    }

    protected override void OnPhysicsStep()
    {
        if (isGroundChecking)
            return;
        CheckTheGround();
        Object.Position += Object.Rotation.Rotate(Vector3.Down) * fallingSpeed * DeltaTime;
        if (type == DiveTpye.Rope && ropeHandPoint is not null && ropeJumpPoint is not null)
            ropeLine?.SetPoints(ropeJumpPoint.Position, ropeHandPoint.Position);
    }

    /// <summary>Feels for the ground below; on finding it, he lands.</summary>
    public void CheckTheGround()
    {
        var probe = rayStartPoint.Rotation.Rotate(Vector3.Forward);
        var marks = new QueryFilter(LayerMask.All, Triggers: true, Ignoring: Object);
        if (App.Physics.Raycast(rayStartPoint.Position, probe, ProbeLength, out var hit, marks))
            if (hit.Object.Tag == Tags.Ground)
                Land();
    }

    public void AfterLandingOnground() => anim?.Set(IsLand, false);

    private void Land()
    {
        isGroundChecking = true;
        anim?.Set(IsLand, true);
        After(LandingLasts, AfterLandingOnground);
        if (agent is not null)
        {
            agent.Enabled = true;
            enemyBehaviour?.Enabled = true;
            Enabled = false;
        }
        if (type == DiveTpye.Parachute)
            parachuteAnim?.Enabled = true;
        CanvasObject?.SetActive(true);
    }
}

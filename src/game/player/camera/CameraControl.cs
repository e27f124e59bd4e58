namespace Yardbird.Game.Player;

/// <summary>
/// The player's camera: over his shoulder or through his eyes, and drawing away from him when he is dead.
/// </summary>
public sealed partial class CameraControl : Component
{
    private const float EyeHeight = 1.64f;
    private const float CrouchDip = 0.55f;

    /// <summary>The eyes are in front of the neck, so that looking down shows the chest from outside.</summary>
    private const float EyesAhead = 0.17f;
    private const float DeepestLean = 0.17f;
    private const float StanceRate = 9;
    private const float ZoomRate = 9;
    private const float SteepestOwnView = 75;

    /// <summary>Any nearer to the pivot, the lens would be in his hair.</summary>
    private const float PersonalSpace = 0.5f;

    /// <summary>A landing pushes the view down at this share of the speed of the fall.</summary>
    private const float LandingJolt = 0.6f;
    private const float HardestJolt = 4;

    public SceneObject playerObj = null!;
    public PlayerCharacter PlayerCharacterComponent = null!;
    public bool thirdPersonActive;

    /// <summary>What the camera orbits: X metres to his right, and Y above his feet.</summary>
    public Vector2 offset = new(0.45f, 1.58f);

    /// <summary>How far back the camera stands when it has the room.</summary>
    public float zoomDistance = 3.3f;
    public float minZoom = 1.45f;
    public float maxZoom = 10;

    /// <summary>How far the third-person view looks up and down, in degrees.</summary>
    public float verticalMin = -35;
    public float verticalMax = 70;

    /// <summary>Seconds by which the view trails him up and down stairs. Across the ground it never trails.</summary>
    public float camSmoothSpeed = 0.075f;

    /// <summary>What pulls the camera in.</summary>
    public LayerMask clipMask = Layers.Structure;

    private PlayerBody body = null!;
    private CameraBoom boom = null!;
    private float floorHeight;
    private float floorSpeed;
    private float crouch;
    private float smoothedDistance;
    private Vector2 offsetAmt;
    private Vector3 leant;

    /// <summary>Moves what the camera orbits, to look round a corner.</summary>
    public Vector3 Lean { get; set; }

    /// <summary>The view's yaw.</summary>
    public float horizontal => body.Look.Yaw;

    public bool IsFollowing => Enabled && !PlayerCharacterComponent.isPlayerDead;

    public override int Order => RunOrder.Last;

    private float WantedDistance =>
        !thirdPersonActive || tpSwitching ? 0
        : body.IsAiming ? minZoom
        : zoomDistance;

    private float WantedCrouch => body.Walker.IsCrouched ? 1 : 0;

    protected override void OnCreated()
    {
        body = playerObj.Require<PlayerBody>();
        boom = new(App.Physics, clipMask, Layers.Furniture, Layers.Grille);
        body.Teleported += Cut;
        body.Walker.Landed += speed => floorSpeed -= MathF.Min(speed * LandingJolt, HardestJolt);
    }

    protected override void OnStarted() => Cut();

    protected override void OnLateFrame()
    {
        if (PlayerCharacterComponent.isPlayerDead)
            WatchTheDead();
        else if (DeltaTime > 0)
        {
            ReadViewKey(body.Input.toggleCameraHold);
            Ease();
            Follow();
        }
        // Films and other cameras always see the whole of him.
        if (App.Stage.MainCamera?.Object != Object)
            PlayerCharacterComponent.Show(BodyView.Whole);
    }

    protected override void OnDisabled() => PlayerCharacterComponent.IfExists()?.Show(BodyView.Whole);

    private void Cut()
    {
        (floorHeight, floorSpeed) = (playerObj.Position.Y, 0);
        (crouch, smoothedDistance, offsetAmt) = (WantedCrouch, WantedDistance, offset);
        leant = Lean;
        boom.Reset();
        Follow();
    }

    private void Ease()
    {
        floorHeight = Scalar.Spring(floorHeight, playerObj.Position.Y, ref floorSpeed, camSmoothSpeed, DeltaTime);
        crouch = Scalar.Lerp(crouch, WantedCrouch, Scalar.Decay(StanceRate, DeltaTime));
        var zoom = Scalar.Decay(ZoomRate, DeltaTime);
        smoothedDistance = Scalar.Lerp(smoothedDistance, WantedDistance, zoom);
        offsetAmt = Vector2.Lerp(offsetAmt, offset, zoom);
        leant = leant.BlendedTo(Lean, zoom);
    }

    private void Follow()
    {
        var look = body.Look;
        var (up, down) = thirdPersonActive ? (verticalMin, verticalMax) : (-SteepestOwnView, SteepestOwnView);
        look.LimitPitch(up, down);
        Object.SetPose(thirdPersonActive ? OverTheShoulder(look) : AtTheEyes(look), look.Rotation);
    }

    private Vector3 OverTheShoulder(LookRig look)
    {
        var pivot = Above(offsetAmt.Y);
        pivot = boom.Towards(pivot, pivot + leant);
        var sideways = Scalar.Lerp(offsetAmt.X, 0, leant.Length()) * Scalar.Clamp01(smoothedDistance / minZoom);
        var lens = boom.Swing(pivot, (look.Yaw, look.Pitch), smoothedDistance, sideways, Subject, DeltaTime);
        PlayerCharacterComponent.Show(lens.DistanceTo(pivot) < PersonalSpace ? BodyView.Hidden : BodyView.Whole);
        return lens;
    }

    private Vector3 AtTheEyes(LookRig look)
    {
        // The weapon before his eyes is held by arms of its own, which his body's would only double.
        PlayerCharacterComponent.Show(PlayerCharacterComponent.HasWeaponInHand ? BodyView.Hidden : BodyView.Headless);
        var neck = Above(EyeHeight);
        var lean = MathF.Max(crouch, look.Pitch / SteepestOwnView);
        return boom.Towards(neck, neck + Angles.Heading(look.Yaw) * (EyesAhead + DeepestLean * lean));
    }

    private InView Subject => PlayerCharacterComponent.Object.Require<Animator>().Subject();

    /// <summary>
    /// Reached from the middle of his capsule, which is the one place that is sure to be in the open.
    /// </summary>
    private Vector3 Above(float standingHeight) =>
        boom.Towards(
            playerObj.Position + body.Controller.Centre,
            playerObj.Position with
            {
                Y = floorHeight + standingHeight - CrouchDip * crouch,
            }
        );
}

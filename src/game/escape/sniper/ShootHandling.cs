using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// The sniper's turn: switched on by the stage, it hides the first player and his screen and looks through the sniper's
/// camera; a shot through the crosshair that hits a guard ends the turn a moment later.
/// </summary>
public sealed class ShootHandling : Component
{
    public static readonly TriggerParameter Shooting = new("shoot");

    /// <summary>The field of view with the slider at its least, and how much the whole slider takes off it.</summary>
    public const float WidestView = 60;

    public const float ZoomRange = 40;

    private const float SniperDamage = 100;
    private const float HandsBackAfter = 0.35f;

    public SceneObject firstPlayer = null!;
    public SceneObject sniperPlayerUiPanel = null!;
    public SceneObject firstPlayerUiPanel = null!;

    /// <summary>The rifle seen outside the scope.</summary>
    public SceneObject? sniperRifle;

    public Animator? sniperAnimator;
    public Camera firstPlayerCamera = null!;
    public Camera sniperCamera = null!;

    /// <summary>The crosshair: the shot goes through where it stands on the screen.</summary>
    public UiElement aim = null!;

    /// <summary>The sniper's body, hidden while he looks through the scope.</summary>
    public MeshRenderer[] playerBody = [];

    public SceneObject? tipPanel;
    public float fovValue = WidestView;

    private bool isHit;

    /// <summary>Raised when the sniper's turn ends, for the stage to give the first player back his controls.</summary>
    public event Action? HandedBack;

    /// <summary>Degrees of view for a slider from 0 (widest) to 1 (closest).</summary>
    public static float FovFor(float sliderValue) => WidestView - ZoomRange * sliderValue;

    public void ChangeFov(float sliderValue)
    {
        fovValue = FovFor(sliderValue);
        sniperCamera.FieldOfView = fovValue;
    }

    public void EnableZoomingStuff(bool isZoom)
    {
        foreach (var part in playerBody)
            part.Enabled = !isZoom;
        sniperRifle?.SetActive(!isZoom);
        if (!isZoom)
            ChangeFov(0);
    }

    public void SniperShoot()
    {
        DrawRay();
        sniperAnimator?.Fire(Shooting);
        GameController.Instance.soundController?.PlaySniperShootSound();
    }

    /// <summary>Casts the shot through the crosshair: a guard hit takes its full damage, and the turn ends.</summary>
    public void DrawRay()
    {
        var window = App.Input.WindowSize;
        var point = aim.Placement.Centre / window;
        var ray = sniperCamera.RayThrough(point, window.X / window.Y);
        if (!App.Physics.Raycast(ray, float.PositiveInfinity, out var hit, new QueryFilter(Triggers: false)))
            return;
        if (GuardStruck(hit.Collider.Object) is not { } guard)
            return;
        guard.Enemy_Heatlh(SniperDamage);
        if (isHit)
            return;
        isHit = true;
        After(HandsBackAfter, OffPlayerPanel);
    }

    /// <summary>
    /// A guard's head is a volume of its own, for the rounds that kill outright, and it stands before his body when the
    /// shot comes from above: a shot through it strikes him as well.
    /// </summary>
    private static EnemyCommonBehaviour? GuardStruck(SceneObject struck) =>
        (struck.Name == ObjectNames.Head ? struck.Parent : struck) is { Tag: Tags.Enemy } body
            ? body.Get<EnemyCommonBehaviour>()
            : null;

    /// <summary>The first player is back; his screen and camera are the stage's to restore.</summary>
    public void OffPlayerPanel()
    {
        firstPlayer.SetActive(true);
        sniperPlayerUiPanel.SetActive(false);
        sniperCamera.Enabled = false;
        HandedBack?.Invoke();
    }

    public void OffTipPanel() => tipPanel?.SetActive(false);

    protected override void OnEnabled()
    {
        firstPlayer.SetActive(false);
        sniperPlayerUiPanel.SetActive(true);
        firstPlayerUiPanel.SetActive(false);
        firstPlayerCamera.Enabled = false;
        sniperCamera.Enabled = true;
        ChangeFov(0);
    }
}

using Yardbird.Game.Frontend;

namespace Yardbird.Content.Scenes;

/// <summary>
/// Films the play behind the menu with its subject well to the right, clear of the buttons. It cuts whenever someone
/// is taken off the stage, so nobody is seen to vanish.
/// </summary>
internal sealed class MenuCamera(PalyerControl_Mainmenu play) : Component
{
    /// <summary>Degrees from the middle of the picture to the subject.</summary>
    private const float OffCentre = 16;
    private const float FieldOfView = 42;
    private const float TallestPicture = 1.6f;
    private const float PanRate = 0.9f;
    private const float Drift = 0.18f;
    private const float DriftRate = 0.21f;

    private static readonly Shot Takedown = new(new(2.7f, 1.05f, 7.6f), Pitch: -5, FarthestYaw: 208);
    private static readonly Shot Tower = new(new(-17, 2, 1), Pitch: -14, FarthestYaw: 360);
    private static readonly Shot Bench = new(new(0.9f, 1.05f, 14.2f), Pitch: -4, FarthestYaw: 215);

    private readonly Camera lens = new();
    private Shot? shot;
    private float yaw;

    public override int Order => RunOrder.Last;

    private Shot Wanted =>
        !play.Skin.IsActive ? Tower
        : play.Stealth_Aim.Exists() ? Takedown
        : Bench;

    protected override void OnCreated() => Object.Add(lens);

    // A scene's first picture is drawn before its first frame.
    protected override void OnStarted() => Aim();

    protected override void OnLateFrame() => Aim();

    private void Aim()
    {
        var next = Wanted;
        var subject = next == Tower ? Watchtowers.YardWestSearchlight.Position : play.Object.Position;
        var bearing = (Angles.YawOf(subject - next.Eye) + 360) % 360;
        var aim = MathF.Min(bearing - OffCentre, next.FarthestYaw);
        yaw = next == shot ? float.Lerp(yaw, aim, PanRate * DeltaTime) : aim;
        shot = next;

        // A narrow window gains sky and ground, as the menu does, and loses nothing at the sides.
        lens.FieldOfView = FieldOfView * MathF.Min(App.Ui.ScreenSize.Y / Canvas.ReferenceSize.Y, TallestPicture);

        var sway = MathF.Sin((float)App.Clock.TimeInScene * DriftRate) * Drift;
        Object.SetPose(shot.Eye + new Vector3(sway, sway / 3, -sway), Rotations.Euler(shot.Pitch, yaw, 0));
    }

    /// <param name="FarthestYaw">It pans no further to the right, and lets the subject walk into the picture.</param>
    private sealed record Shot(Vector3 Eye, float Pitch, float FarthestYaw);
}

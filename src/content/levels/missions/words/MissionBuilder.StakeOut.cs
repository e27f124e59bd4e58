/*
 * Sets up a mission in which the player trails a guard and photographs his meeting. StakeOut
 * places the guard, the inmate, the photo spot and a hidden camera, then ties them together
 * through detectors that share the same four objects. AddViewfinder gives the player's detector
 * its button and shutter flash.
 */
namespace Yardbird.Content.Missions;

// Shadowing a guard, and photographing whom he meets.
public sealed partial class MissionBuilder
{
    private const float FlashSeconds = 0.8f;

    /// <summary>
    /// A guard to shadow along his stops. At the last he meets an inmate, and the player photographs the two from
    /// <paramref name="photoFrom"/>, which is a checkpoint. The exit follows.
    /// </summary>
    public Enemy_Behaviour StakeOut(Place photoFrom, params Place[] stops)
    {
        // Needs at least two stops: the first is where he starts, facing the second, and only the
        // rest become waypoints.
        var guard = GuardRig.Place(Root, stops[0].Facing(stops[1]), Looks.OldGuard);
        InTurn(Mark(guard.Object, Icons.Eye));
        KeepAway(guard);
        var meeting = stops[^1];
        var inmate = Inmate(meeting.Moved(ahead: ChatDistance).Turned(180)).Object;
        var spot = Spot("Photo spot", photoFrom, Icons.Camera);
        spot.Add(Checkpoint(photoFrom));
        var lens = Shot(
            "Photo view",
            photoFrom.Facing(meeting).Moved(ahead: 0.9f).Raised(1.6f),
            meeting.Raised(1.2f),
            fieldOfView: 28
        );

        var points = stops[1..].Select(stop => Zone("Stop", stop, 0.3f)).ToList();
        // With stops A, B and C the points are B and C, and C alone is the final target, where the
        // inmate stands.
        foreach (var point in points)
            point.Add(Detector(WaypointDetector.Type.EnemyPoint)).finalTarget = point == points[^1];
        guard.waypointsForWalking = [.. points];
        guard.followGuard = guard.walk = guard.isPointToPointMovement = true;
        AddViewfinder(spot.Add(Detector(WaypointDetector.Type.PlayerPoint)));
        return guard;

        WaypointDetector Detector(WaypointDetector.Type type) =>
            new()
            {
                type = type,
                eB = guard,
                target = inmate,
                photoSpot = spot,
                camera = lens,
            };
    }

    private void AddViewfinder(WaypointDetector photo)
    {
        var finder = Overlay.Group("Viewfinder");
        finder.Panel(new BoxStyle(Colour.Clear, 14) { Border = new(Palette.Text, 3) }).Sized(720, 460);
        finder.Image(Icons.Crosshair, Palette.Text.WithAlpha(0.6f)).Sized(44);
        finder.Prompt("Take a photo", Icons.Camera, Key.E).At(Anchor.Bottom, y: 50).OnClick(photo.CameraButton);
        Hud.Ui.cameraButton = finder.Hidden().Object;

        var flash = photo.camera.Add(new ScreenOverlay());
        // The white fades from full to nothing over FlashSeconds, and CameraFunction runs only
        // when that fade ends, so a longer flash also delays what the photo sets off.
        photo.ShutterPressed += () =>
        {
            App.Audio.PlayAt(InterfaceSounds.Shutter, photo.camera.Position);
            photo
                .Object.Tween(1, 0, FlashSeconds, white => flash.Tint = Colour.White.WithAlpha(white))
                .OnEnd(photo.CameraFunction);
        };
    }
}

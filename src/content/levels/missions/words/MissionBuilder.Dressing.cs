using Yardbird.Content.Props.Devices;

namespace Yardbird.Content.Missions;

// What only sets the scene.
public sealed partial class MissionBuilder
{
    /// <summary>Degrees a frame: a lazy turn, that the eye can still follow.</summary>
    private const float FanSpeed = 5;

    /// <summary>A ceiling fan that turns, hung so high over a place.</summary>
    public RotateFan Fan(Place place, float height) =>
        DeviceProps.CeilingFan.ShowOn(Point("Fan", place.Raised(height))).Add(new RotateFan { speed = FanSpeed });
}

/*
 * Plays two endless loops at once and shifts the balance between them according to where the
 * camera is. Both are created silent, and the late frame step then sets their volumes from one
 * smoothed value, shelter, which runs from 0 outdoors to 1 indoors.
 */
namespace Yardbird.Content.Prison;

/// <summary>
/// The sound of the place: the weather outside, fading into the building's own hum as the camera goes in.
/// </summary>
internal sealed class Ambience(Func<Vector3, bool> isIndoors, AudioSource outside, AudioSource inside) : Component
{
    private const float FadeRate = 2.5f;
    private const float ThroughWalls = 0.2f;

    private float shelter;

    public static void Add(App app, TimeOfDay time, Func<Vector3, bool> isIndoors)
    {
        var air = app.World.Create(nameof(Ambience));
        // Rain comes before stars, so a wet night has no crickets.
        var weather =
            time.Rains ? AmbientSounds.Rain
            : time.Atmosphere.Stars > 0 ? AmbientSounds.Crickets
            : AmbientSounds.Wind;
        air.Add(new Ambience(isIndoors, Loop(weather), Loop(AmbientSounds.Indoors)));

        AudioSource Loop(AudioClip clip) =>
            air.Add(
                new AudioSource
                {
                    Clip = clip,
                    Loop = true,
                    PlayOnEnable = true,
                    Volume = 0,
                }
            );
    }

    protected override void OnLateFrame()
    {
        var sheltered = App.Stage.MainCamera is { } camera && isIndoors(camera.Object.Position);
        // The decay takes in the frame's length, so the fade keeps its pace at any frame rate. At
        // a shelter of 0.5 the outside plays at 0.6 and the inside at 0.5; fully indoors, 0.2 of
        // the weather remains.
        shelter = Scalar.Lerp(shelter, sheltered ? 1 : 0, Scalar.Decay(FadeRate, Clock.FrameLength));
        (outside.Volume, inside.Volume) = (Scalar.Lerp(1, ThroughWalls, shelter), shelter);
        outside.Mute = inside.Mute = !Constants.isSoundOn();
    }
}

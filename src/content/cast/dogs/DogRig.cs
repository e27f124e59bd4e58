/*
 * Assembles a working guard dog under a parent and returns its behaviour, already wired to its
 * animator, navigation, colliders, sounds and blood. The root object carries the body and
 * movement, while the figure beneath it carries the animation and the biting trigger.
 */
using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Cast.Dogs;

/// <summary>
/// The one way to make a guard dog: his body and clips, his legs, his jaws and the ring in which he notices.
/// </summary>
public static class DogRig
{
    private const float JawSize = 0.3f;
    private const float ShownFor = 0.9f;
    /// <summary>
    /// The collider is centred at half this height, so it stands on the ground.
    /// </summary>
    private static readonly Vector3 BodySize = new(0.45f, 0.75f, 1.1f);
    private static readonly Colour Warning = Colour.Hex(0xFF8A3C);

    public static DogBehaviour Place(SceneObject parent, Place post, IEnumerable<SceneObject> round)
    {
        var body = parent.CreateChild("Dog", post.Position);
        (body.Yaw, body.Tag, body.Layer) = (post.Yaw, Tags.Dog, Layers.Enemy);
        body.Add(new RigidBody { IsKinematic = true });
        var figure = DogFigure.Create(body);
        // Calls Deactive_Jaw at 2.9 * 0.9 = 2.61 seconds into the bite. This version then replaces
        // the plain clip of the same name.
        var bite = DogClips.Bite.On<DogBehaviour>(DogClips.Bite.Seconds * ShownFor, dog => dog.Deactive_Jaw());
        // The jaw's trigger starts disabled. An empty round makes a dog that idles at its post;
        // round is enumerated more than once, so pass a collection.
        var dog = body.Add(
            new DogBehaviour
            {
                // By name: levels built side by side may each have made their own copy of a clip.
                Anim = figure.Object.Add(
                    new Animator([.. DogClips.All.Where(clip => clip.Name != DogClips.Bite.Name), bite])
                ),
                Nav = body.Add(new NavigationAgent { Speed = 1, TurnSpeed = 360 }),
                Body = body.Add(new BoxCollider { Centre = Vector3.Up * BodySize.Y / 2, Size = BodySize }),
                AS = figure.Object.Add(new AudioSource { Range = 30 }),
                DogSounds = SoundTables.Dog,
                Jaw = figure.Teeth.Add(
                    new BoxCollider
                    {
                        Size = new(JawSize),
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
                Des = [.. round],
                SB = round.Any() ? DogBehaviour.StartBehviour.Walking : DogBehaviour.StartBehviour.Idle,
            }
        );
        var wound = body.CreateChild("Wound", Vector3.Up * 0.5f);
        CombatEffects.Blood.Build(wound);
        // The spray must neither start by itself nor vanish when done, because the behaviour keeps
        // hold of it in BloodEffect.
        foreach (var spray in wound.AllInChildren<ParticleEmitter>())
            (spray.PlaysWhenShown, spray.DestroysWhenDone) = (false, false);
        dog.BloodEffect = wound.Require<ParticleEmitter>();
        body.Add(
            new MinimapIcon
            {
                Sprite = Icons.Pointer,
                Colour = Palette.Danger,
                Size = 11,
                ShowsHeading = true,
            }
        );
        // Drawn from the behaviour's own distance, so the ring matches what the dog notices.
        Missions.GroundPools.Show(body.CreateChild("Nose"), DogBehaviour.NoticesWithin, Warning, fill: 0.06f);
        return dog;
    }
}

/*
 * Begin fixes which side of the pair the camera stands on, Frame places it for whoever speaks, and
 * End turns it off. Begin must come first, since Frame relies on the side it stores and does not
 * switch the camera on.
 */
namespace Yardbird.Content.Missions;

/// <summary>A camera on two people, which looks at the speaker past the listener's shoulder.</summary>
internal sealed class TwoShot
{
    private const float EyeHeight = 1.5f;
    private const float Behind = 1.1f;
    private const float Aside = 1.35f;
    private const float Clearance = 0.2f;

    private readonly SceneObject camera;
    private Vector3 side;

    public TwoShot(SceneObject parent)
    {
        camera = parent.CreateChild("Conversation camera");
        camera.Add(new Camera { Priority = MissionBuilder.ShotPriority, FieldOfView = 44 });
        camera.SetActive(false);
    }

    /// <summary>Takes the roomier side of the pair, and keeps to it so that neither seems to change places.</summary>
    public void Begin(SceneObject one, SceneObject other)
    {
        var middle = (one.Position + other.Position) / 2 + Vector3.Up * EyeHeight;
        var across = Vector3.Cross(Vector3.Up, other.Position - one.Position).Normalised();
        // Probes 2.7 units each way; a tie goes to across. The side is kept as a world direction,
        // so swapping speaker and listener in Frame does not flip it.
        side = Room(middle, across * Aside * 2) >= Room(middle, -across * Aside * 2) ? across : -across;
        camera.SetActive(true);
    }

    public void Frame(SceneObject speaker, SceneObject listener)
    {
        var head = listener.Position + Vector3.Up * EyeHeight;
        var offset = (listener.Position - speaker.Position).Normalised() * Behind + side * Aside;
        // The full offset is about 1.74 long (1.1 behind, 1.35 aside); an obstacle shortens it and
        // pulls the camera towards the listener's head.
        camera.Position = head + offset.Normalised() * Room(head, offset);
        camera.LookAt(speaker.Position.BlendedTo(listener.Position, 0.3f) + Vector3.Up * (EyeHeight - 0.2f));
    }

    public void End() => camera.SetActive(false);

    /// <summary>
    /// How far a ball of radius Clearance travels along way before it hits something, or the whole
    /// length if nothing is met.
    /// </summary>
    private float Room(Vector3 from, Vector3 way) =>
        camera.App.Physics.SphereCast(
            from,
            Clearance,
            way.Normalised(),
            way.Length(),
            out var hit,
            Layers.BlocksSight | Layers.Grille
        )
            ? hit.Distance
            : way.Length();
}

/*
 * Supplies the scene pieces and recorders that the physics tests share. The extension methods on
 * App create named objects with colliders, Near compares positions, Witness records events in
 * order of arrival, and EveryFrame runs a test's own action on its object. The names given to the
 * objects matter, because Witness writes them into the text that tests compare.
 */
namespace Yardbird.Tests.Platform.Physics;

/// <summary>Things to bump into, and a component that notes who bumped.</summary>
internal static class Yard
{
    /// <summary>
    /// The box has no rigid body, and the pitch turns it about its centre. A negative pitch raises
    /// the +Z end.
    /// </summary>
    public static SceneObject Box(this App app, string name, Vector3 centre, Vector3 size, float pitch = 0)
    {
        var box = app.World.Create(name, centre);
        box.Rotation = Rotations.Euler(pitch, 0, 0);
        box.Add(new BoxCollider { Size = size });
        return box;
    }

    /// <summary>
    /// The centre is half a thickness down, so the top lies at y = 0, the height at which a person
    /// made without a position stands.
    /// </summary>
    public static SceneObject Floor(this App app) => app.Box("Floor", new(0, -0.5f, 0), new(400, 1, 400));

    public static RigidBody Ball(this App app, Vector3 position, float radius = 0.1f)
    {
        var ball = app.World.Create("Ball", position);
        ball.Add(new SphereCollider { Radius = radius });
        return ball.Add<RigidBody>();
    }

    public static CharacterController Person(this App app, Vector3 position = default) =>
        app.World.Create("Person", position).Add<CharacterController>();

    /// <summary>
    /// The limit applies to the straight distance, not to each axis.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float within = 0.005f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, but it is {actual}.");
}

internal sealed class Witness : Component, IContactListener, ITriggerListener
{
    public List<string> Heard { get; } = [];
    /// <summary>
    /// Contact and trigger stays share this count.
    /// </summary>
    public int Stays { get; private set; }
    public Action<Contact>? Struck { get; init; }

    public void OnContactEnter(Contact contact)
    {
        Heard.Add($"hit {contact.Object.Name}");
        // The entry is written first, so it is kept even if the callback destroys this object.
        Struck?.Invoke(contact);
    }

    public void OnContactStay(Contact contact) => Stays++;

    public void OnContactExit(Contact contact) => Heard.Add($"off {contact.Object.Name}");

    public void OnTriggerEnter(Collider other) => Heard.Add($"in {other.Object.Name}");

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Heard.Add($"out {other.Object.Name}");
}

internal sealed class EveryFrame(Action<SceneObject> act) : Component
{
    protected override void OnFrame() => act(Object);
}

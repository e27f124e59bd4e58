namespace Yardbird.Content.Cast;

/// <summary>
/// The body of the state-machine guard and of his twin: legs, sight and its fan, a figure and a fist. His object stands
/// at the height of his eyes, where his sight is, and the rest of him hangs below. The caller adds his rules.
/// </summary>
public static class MachineGuardRig
{
    public const float EyeHeight = 1.6f;

    private const float VoiceRange = 35;
    private const float FanAboveTheFloor = 0.04f;

    private static readonly Vector3 BodySize = new(0.5f, 1.75f, 0.5f);

    /// <summary>His blow covers the ground before him, so that ducking doesn't make it miss.</summary>
    private static readonly OrientedBox Reach = new(new(0, 1, 0.8f), new(0.6f, 1.2f, 1.1f));

    /// <param name="sees">How far he sees, and over how wide an angle.</param>
    /// <param name="colour">Of the fan of his sight while it falls on nobody.</param>
    public static SceneObject Build(
        App app,
        string name,
        Place post,
        Look look,
        (float Radius, float Angle) sees,
        Colour colour
    )
    {
        var body = app.World.Create(name, post.Position + Vector3.Up * EyeHeight);
        (body.Yaw, body.Layer) = (post.Yaw, Layers.People);
        body.Add(new RigidBody { IsKinematic = true });
        body.Add(new BoxCollider { Centre = Vector3.Up * (BodySize.Y / 2 - EyeHeight), Size = BodySize });
        var legs = body.Add(
            new NavigationAgent
            {
                BaseOffset = EyeHeight,
                TurnSpeed = 360,
                Acceleration = 10,
            }
        );
        var sight = body.Add(
            new FieldOfViewController
            {
                viewRadius = sees.Radius,
                viewAngle = sees.Angle,
                meshResolution = 0.6f,
                edgeResolveIterations = 6,
                edgeDistThresshold = 0.5f,
            }
        );
        body.CreateChild("View", Vector3.Down * (EyeHeight - FanAboveTheFloor)).Add(new ViewFan(sight, colour));

        var figure = Figure.Create(body, look);
        figure.Object.LocalPosition = Vector3.Down * EyeHeight;
        figure.Object.Add(new Animator(MachineGuardMachine.Shared));
        var voice = figure.Object.Add(new AudioSource { Range = VoiceRange });
        figure.Object.Add(new MachineGuardMotion(legs, figure, voice, AddFist(figure.Object)));
        app.Audio.Expect([.. BodySounds.ConcreteSteps, BodySounds.FistSwing, VoiceSounds.Hey]);
        GuardRig.AddMapIcon(body);
        return body;
    }

    /// <summary>Named as the player's body knows a fist, so that a blow hurts him.</summary>
    private static Collider AddFist(SceneObject figure)
    {
        var fist = figure.CreateChild(ObjectNames.RightHand);
        fist.Layer = Layers.Strike;
        var volume = BoxCollider.Of(Reach);
        (volume.IsGhost, volume.Enabled) = (true, false);
        return fist.Add(volume);
    }
}

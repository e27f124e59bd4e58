using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Content.Cast;

/// <summary>
/// The body that a soldier leaves: his own figure, its limbs hung from one another by joints, thrown by the shot that
/// felled him. It is made in his last pose and lies wherever it comes to rest.
/// </summary>
internal static class SoldierRagdoll
{
    private const float LimbRadius = 0.07f;

    /// <summary>Each bone that is a body: the one it hangs from, its weight, and how thick it is.</summary>
    private static readonly (HumanBone Bone, HumanBone Hub, HumanBone Tip, float Mass, float Radius)[] Limbs =
    [
        (Hips, None, Spine, 12, 0.16f),
        (Chest, Hips, Neck, 14, 0.18f),
        (Head, Chest, None, 5, 0.12f),
        (LeftUpperArm, Chest, LeftForearm, 3, LimbRadius),
        (LeftForearm, LeftUpperArm, LeftHand, 2, LimbRadius),
        (RightUpperArm, Chest, RightForearm, 3, LimbRadius),
        (RightForearm, RightUpperArm, RightHand, 2, LimbRadius),
        (LeftThigh, Hips, LeftShin, 8, 0.09f),
        (LeftShin, LeftThigh, LeftFoot, 5, LimbRadius),
        (RightThigh, Hips, RightShin, 8, 0.09f),
        (RightShin, RightThigh, RightFoot, 5, LimbRadius),
    ];

    /// <summary>
    /// Each falls with one of <paramref name="cries"/>, so that a level of them doesn't sound like one man.
    /// </summary>
    public static Template Of(Look look, IReadOnlyList<AudioClip> cries) =>
        new("Fallen soldier", body => Build(body, look, body.App.EffectsRandom.Pick(cries)));

    private static void Build(SceneObject body, Look look, AudioClip cry)
    {
        AddCry(body, cry);
        var figure = Figure.Create(body, look);
        var rig = figure.Rig;
        var bodies = new Dictionary<HumanBone, RigidBody>();
        foreach (var (bone, hub, tip, mass, radius) in Limbs)
        {
            var limb = rig[bone];
            limb.Layer = Layers.Furniture;
            var reach = tip == None ? Vector3.Up * radius : rig[tip].LocalPosition;
            limb.Add(new BoxCollider { Centre = reach / 2, Size = Girth(reach, radius) });
            bodies[bone] = limb.Add(
                new RigidBody
                {
                    Mass = mass,
                    AngularDrag = 2,
                    Drag = 0.1f,
                }
            );
            if (hub != None)
                limb.Add(
                    new Joint
                    {
                        ConnectedBody = bodies[hub],
                        Axis = reach.Normalised(),
                        SwingLimit = 70,
                    }
                );
        }
    }

    /// <summary>
    /// His last cry, which goes with the body, from where he fell: the soldier himself is gone at once.
    /// </summary>
    private static void AddCry(SceneObject body, AudioClip cry)
    {
        var voice = body.CreateChild("Cry", Vector3.Up * 1.5f);
        voice.Add(
            new AudioSource
            {
                Clip = cry,
                PlayOnEnable = true,
                Range = SoldierRig.VoiceRange,
            }
        );
        voice.Add(new TempAudioTimer());
    }

    /// <summary>As long as the bone and as thick as the limb, whichever way the bone runs.</summary>
    private static Vector3 Girth(Vector3 reach, float radius)
    {
        var along = new Vector3(MathF.Abs(reach.X), MathF.Abs(reach.Y), MathF.Abs(reach.Z));
        return Vector3.Max(along, new Vector3(radius * 2));
    }
}

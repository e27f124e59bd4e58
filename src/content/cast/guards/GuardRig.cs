using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Cast;

/// <summary>
/// The one way to make a guard. A spawner uses <see cref="Template"/>; a level places him, and then sets the flags of
/// his variant on what it gets back.
/// </summary>
public static class GuardRig
{
    private const string Name = "Guard";
    private const float VoiceRange = 35;
    private const int MapIconSize = 13;

    /// <summary>
    /// Up to the neck of the tallest: the head has a volume of its own, under which the box is cut down.
    /// </summary>
    private static readonly Vector3 BodySize = new(0.5f, 1.55f, 0.5f);

    public static Template Template { get; } = new(Name, guard => Build(guard, null, hasCones: true));

    /// <summary>The same guard under another name, which some lessons look for.</summary>
    public static Template Named(string name) => new(name, guard => Build(guard, null, hasCones: true));

    /// <param name="look">By default, one of the uniforms.</param>
    public static Enemy_Behaviour Place(SceneObject parent, Place post, Look? look = null, bool hasCones = true)
    {
        var template = new Template(Name, guard => Build(guard, look, hasCones));
        var placed = parent.App.World.Spawn(template, post.Position, post.Rotation, parent);
        placed.Name = look?.Name ?? Name;
        return placed.Require<Enemy_Behaviour>();
    }

    /// <summary>A guard to be dealt with rather than avoided. He is off duty until something switches him on.</summary>
    /// <param name="informs">His hand-over leads to the next objective, instead of deciding the level.</param>
    public static Enemy_Behaviour Contact(SceneObject parent, Place post, Look? look = null, bool informs = false)
    {
        var guard = Place(parent, post, look ?? Looks.OldGuard, hasCones: false);
        guard.Enabled = false;
        guard.Enemy_Anim.Set(GuardMachine.Informs, informs);
        return guard;
    }

    public static Enemy_Behaviour Smoker(SceneObject parent, Place post, Look? look = null, bool hasCones = true)
    {
        var guard = Place(parent, post, look, hasCones);
        guard.smokingGuard = true;
        guard.Enemy_Anim.Set(GuardParameters.Smoking, true);
        GuardGear.LightCigarette(guard.Enemy_Anim.Object.Require<Figure>());
        return guard;
    }

    /// <summary>A marksman with a sniper rifle in his hands, whose beam comes out of its muzzle.</summary>
    public static Enemy_Behaviour LaserSniper(SceneObject parent, Place post)
    {
        var guard = Place(parent, post, Looks.Sniper);
        guard.isLaserShooter = true;
        GuardGear.ArmSniper(guard, guard.Enemy_Anim.Object.Require<Figure>());
        guard.Object.Add(new RegisterLaserShooters());
        return guard;
    }

    /// <summary>
    /// The older guard of the escape's stages, who listens for footsteps. He is placed, never spawned.
    /// </summary>
    public static Enemy_Behaviour1 Veteran(SceneObject parent, Place post)
    {
        var template = new Template(
            Name,
            guard => Build(guard, Looks.OldGuard, hasCones: true, new Enemy_Behaviour1 { Map_Marker = Icons.Alert })
        );
        var placed = parent.App.World.Spawn(template, post.Position, post.Rotation, parent);
        return placed.Require<Enemy_Behaviour1>();
    }

    public static Enemy_Behaviour Warden(SceneObject parent, Place post)
    {
        var guard = Place(parent, post, Looks.Warden);
        guard.warden = true;
        return guard;
    }

    private static void Build(SceneObject body, Look? look, bool hasCones) =>
        Build(body, look, hasCones, new Enemy_Behaviour { Map_Marker = Icons.Alert });

    private static void Build(SceneObject body, Look? look, bool hasCones, EnemyCommonBehaviour guard)
    {
        (body.Tag, body.Layer) = (Tags.Enemy, Layers.Enemy);
        body.Add(new RigidBody { IsKinematic = true });
        var figure = Figure.Create(body, look ?? body.App.Shared<DutyRoster>().Next(body.App));
        guard.EnemyType = EnemyCommonBehaviour.State.Knife_Or_Rod;
        guard.Enemy_Anim = figure.Object.Add(new Animator(GuardMachine.Shared));
        guard.EnemyNav = body.Add(
            new NavigationAgent { Speed = Enemy_Behaviour.WalkSpeed, TurnSpeed = Enemy_Behaviour.CalmTurnSpeed }
        );
        guard.bodyCollider = body.Add(new BoxCollider { Centre = Vector3.Up * BodySize.Y / 2, Size = BodySize });

        // On the figure, so that a dying cry outlasts the guard.
        guard.voice = figure.Object.Add(new AudioSource { Range = VoiceRange });
        guard.EnemySounds = SoundTables.Guard;
        body.Add(guard);
        var eyes = body.CreateChild("Eyes");
        guard.lessonMarker = AddMarker(body);
        if (hasCones)
            GuardCones.Fit(eyes, guard);
        GuardGear.Fit(guard, figure);
        GuardSigns.AddTo(guard);
        figure.Object.Add(new GuardMotion(guard, figure));
        body.Add(new EnemyLocator { healthPanel = GuardSigns.HealthBar });
        AddMapIcon(body);
    }

    /// <summary>A red arrow on the map, pointing the way that he faces.</summary>
    internal static void AddMapIcon(SceneObject body) =>
        body.Add(
            new MinimapIcon
            {
                Sprite = Icons.Pointer,
                Colour = Palette.Danger,
                Size = MapIconSize,
                ShowsHeading = true,
            }
        );

    private static SceneObject AddMarker(SceneObject body)
    {
        var marker = body.CreateChild("Marker");
        Markers.Overhead.Build(marker);
        marker.SetActive(false);
        return marker;
    }

    /// <summary>
    /// Hands out the uniforms in turn, so that neighbours differ. Each scene begins the round again: a build is also a
    /// reach and a height to aim at, and a level's men must not depend on how many were dressed in the levels before.
    /// </summary>
    private sealed class DutyRoster
    {
        private int issued;
        private bool isListening;

        public Look Next(App app)
        {
            if (!isListening)
            {
                app.Scenes.Unloaded += () => issued = 0;
                isListening = true;
            }
            return Looks.Guards[issued++ % Looks.Guards.Count];
        }
    }
}

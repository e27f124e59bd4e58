using Yardbird.Game.Stroll;

namespace Yardbird.Content.Cast;

/// <summary>People who take no part in the game, but make a place look lived in.</summary>
internal static class Bystanders
{
    private const float WalkSpeed = 1.3f;
    private const float DrawDistance = 70;

    /// <summary>Someone who stays in one place, doing one thing.</summary>
    public static SceneObject Pose(App app, Look look, Place place, AnimationClip? doing = null)
    {
        var person = app.World.Create(look.Name, place);
        (person.Yaw, person.Layer) = (place.Yaw, Layers.People);
        var figure = Figure.Create(person, look);
        figure.Skin.DrawDistance = DrawDistance;
        AmbientMotion.AddTo(figure.Object, doing);
        return person;
    }

    /// <summary>Someone who wanders between those stops, starting near one of them.</summary>
    public static SceneObject Roam(App app, Look look, IReadOnlyList<Vector3> stops, Colour onMap)
    {
        var near = app.Random.Pick(stops) + app.Random.InsideSphere().Flat() * 2;
        var person = Pose(app, look, new(app.Navigation.NearestPoint(near) ?? near, 0));
        person.Add(new RigidBody { IsKinematic = true });
        person.Add(
            new CapsuleCollider
            {
                Centre = new(0, 0.9f, 0),
                Height = 1.8f,
                Radius = 0.3f,
            }
        );
        person.Add(new MinimapIcon { Colour = onMap, Size = 9 });
        person.Add(new Roamer(person.Add(new NavigationAgent { Speed = WalkSpeed }), stops));
        return person;
    }
}

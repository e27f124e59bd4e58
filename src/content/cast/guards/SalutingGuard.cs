namespace Yardbird.Content.Cast;

/// <summary>
/// A guard of a film, who walks straight on, stops, salutes someone and walks on as the film tells him.
/// </summary>
public static class SalutingGuard
{
    private const float Fade = 0.25f;

    private static readonly StateMachine Moves = new(
        "Saluting guard",
        machine =>
        {
            var body = machine.Layer();
            var walking = body.State("Walking", Locomotion.Walk);
            var standing = body.State("Standing", Idles.Idle);
            var saluting = body.State("Saluting", Gestures.Salute);
            saluting.Then(standing);
            body.AnyTo(walking, [Walk_Enemy.Walking], Fade);
            body.AnyTo(standing, [Walk_Enemy.Idling], Fade);
            body.AnyTo(saluting, [Walk_Enemy.Saluting], Fade);
        }
    );

    /// <summary>Hidden until the film shows him, walking from <paramref name="from"/>.</summary>
    /// <param name="saluted">Whom he turns to salute.</param>
    /// <param name="then">What he turns towards as he walks on.</param>
    public static Walk_Enemy Create(SceneObject parent, Place from, SceneObject saluted, SceneObject then)
    {
        var guard = parent.CreateChild("Saluting guard", from.Position);
        guard.Yaw = from.Yaw;
        guard.SetActive(false);
        Figure.Create(guard, Looks.OldGuard).Object.Add(new Animator(Moves));
        return guard.Add(new Walk_Enemy { OtherEnemy = saluted, OtherObj = then });
    }
}

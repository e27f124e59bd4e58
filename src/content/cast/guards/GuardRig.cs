using Yardbird.Content.Prison;
using Yardbird.Game.Guards;

namespace Yardbird.Content.Cast;

public static class GuardRig
{
    public static Template Template { get; } = new("Guard", guard => guard.Add(new Enemy_Behaviour()));

    public static Enemy_Behaviour Place(SceneObject parent, Place post, Look? look = null, bool hasCones = true) =>
        parent.CreateChild("Guard", post.Position).Add(new Enemy_Behaviour());

    public static Enemy_Behaviour Contact(SceneObject parent, Place post, Look? look = null, bool informs = false) =>
        Place(parent, post, look);
}

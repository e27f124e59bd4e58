/*
 * Places a friend with a body, a navigation agent and a trigger around him, and hands back the
 * handling that holds where he runs to.
 */
namespace Yardbird.Content.Cast;

/// <summary>A friend of the player's, waiting to be reached, who then runs for safety.</summary>
internal static class FriendRig
{
    private const float RunSpeed = 3.2f;
    private const float Reach = 1;

    private static StateMachine Machine { get; } =
        new(
            "Friend",
            machine =>
            {
                var body = machine.Layer();
                body.State("Waiting", Idles.LookAround);
                // Nothing leads out of running, so once the flag has set him off he never goes
                // back to looking around.
                body.AnyTo(body.State("Running", Locomotion.Run), [FriendEscapeHandling.Running], 0.2f);
            }
        );

    public static FriendEscapeHandling Place(SceneObject parent, Place post, Vector3 runsTo, Look look)
    {
        var friend = parent.CreateChild("Friend", post.Position);
        (friend.Yaw, friend.Layer) = (post.Yaw, Layers.Zone);
        var figure = Figure.Create(friend, look);
        figure.Object.Add(new Animator(Machine));
        friend.Add(new NavigationAgent { Speed = RunSpeed });
        // Raised by its own radius, the sphere covers him from the floor to a height of 2.
        friend.Add(
            new SphereCollider
            {
                Radius = Reach,
                Centre = Vector3.Up,
                IsTrigger = true,
            }
        );
        return friend.Add(
            new FriendEscapeHandling { destinationPos = runsTo, taskType = FriendEscapeHandling.TaskType.Friend }
        );
    }
}

using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// The objective of a second-mission stage that the player reaches: a friend who then runs for safety, a document, or a
/// weapon box that he takes away. Reaching it is the stage's main task.
/// </summary>
public sealed class FriendEscapeHandling : Component, ITriggerListener
{
    public enum TaskType
    {
        Friend,
        Docoument,
        weaponBox,
    }

    public static readonly TriggerParameter Running = new("run");

    /// <summary>The child that marks the objective over its head, taken away once it is reached.</summary>
    public const string MarkerName = "Beacon";

    /// <summary>Where the friend runs to.</summary>
    public Vector3 destinationPos;

    public TaskType taskType;

    private NavigationAgent? agent;

    /// <summary>The friend is on his way to safety.</summary>
    public bool isStartRun { get; private set; }

    private static GameController Hub => GameController.Instance;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || isStartRun)
            return;
        if (taskType == TaskType.Friend)
            RunFriend();
        else if (taskType == TaskType.weaponBox)
            Object.SetActive(false);
        Object.Get<SphereCollider>()?.Enabled = false;
        Object.Find(MarkerName)?.SetActive(false);
        Object.Get<MinimapIcon>()?.Enabled = false;
        Hub.levelHandler?.MaintaskAchieved();
        isStartRun = true;
    }

    public void RunFriend()
    {
        isStartRun = true;
        Object.GetInChildren<Animator>()?.Fire(Running);
        Hub.soundController?.PlayThanksSoliderSound();
    }

    protected override void OnStarted() => agent = Object.Get<NavigationAgent>();

    protected override void OnFrame()
    {
        if (agent is not null && isStartRun && agent.Destination != destinationPos)
            agent.SetDestination(destinationPos);
    }
}

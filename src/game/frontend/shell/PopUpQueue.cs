namespace Yardbird.Game.Frontend;

/// <summary>
/// Holds back whatever opens unasked until no other dialog is up, so that pop-ups come one at a time.
/// </summary>
public sealed class PopUpQueue : Component
{
    private readonly Queue<Action> waiting = [];

    public override int Order => RunOrder.Service;

    public static void Show(SceneObject popUp) => Show(() => popUp.IfExists()?.SetActive(true));

    /// <summary>In a scene without a queue it opens at once.</summary>
    public static void Show(Action open)
    {
        if (Sole<PopUpQueue>.Instance is { } queue)
            queue.waiting.Enqueue(open);
        else
            open();
    }

    protected override void OnCreated() => Sole<PopUpQueue>.Instance = this;

    protected override void OnLateFrame()
    {
        if (waiting.Count > 0 && App.World.First<Modal>() is null)
            waiting.Dequeue()();
    }
}

namespace Yardbird.Content.Screens;

/// <summary>Makes the dialogs of a mission, each more urgent than the last, and hands them to the queue.</summary>
internal sealed class DialogStack(UiElement canvas, DialogQueue queue)
{
    public UiElement Canvas => canvas;
    public DialogQueue Queue => queue;

    /// <param name="request">The hidden object that the game switches on to ask for the dialog.</param>
    public Dialog Add(out SceneObject request, string title, string? kicker = null, bool stopsTime = true)
    {
        var holder = canvas.Group(title).Hidden();
        var dialog = new Dialog(holder, title, 500, kicker);
        request = holder.Object;
        queue.Add(request, dialog.Object, stopsTime);
        return dialog;
    }
}

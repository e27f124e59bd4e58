namespace Yardbird.Platform.Ui;

/// <summary>While it shows, no control behind it works, by key or by pointer, anywhere on the screen.</summary>
public sealed class Modal : UiElement
{
    protected override void OnEnabled() => App.Ui.Modals.Add(this);

    protected override void OnDisabled() => App.Ui.Modals.Remove(this);
}

namespace Yardbird.Game.Frontend;

/// <summary>The message line, which anything can reach through the hub.</summary>
public sealed class UIController : Component
{
    public Label showText = null!;

    public void SetUiText(string? msg) => showText.Text = msg ?? "";

    protected override void OnCreated() => GameController.Instance.ref_UIController = this;
}

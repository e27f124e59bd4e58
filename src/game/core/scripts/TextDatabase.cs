namespace Yardbird.Game.Core;

/// <summary>A heading that reads one way in the twelfth mission and another everywhere else.</summary>
public sealed class TextDatabase : Component
{
    private const int OwnLevel = 12;

    public string message = "";
    public string defaultMessage = "";

    private Label nameHeader = null!;

    protected override void OnEnabled()
    {
        nameHeader = Object.Require<Label>();
        nameHeader.Text = GameManager.Instance?.levelNo == OwnLevel ? message : defaultMessage;
    }
}

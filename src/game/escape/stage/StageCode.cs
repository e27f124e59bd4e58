namespace Yardbird.Game.Escape;

/// <summary>
/// On a stage's keypad: the code that opens it is the one that the stage dealt out with its access codes.
/// </summary>
public sealed class StageCode : Component
{
    public CodePanel Panel = null!;

    /// <summary>The card of access codes beside the keypad, held up once the codes have been found.</summary>
    public SceneObject? Card;

    protected override void OnEnabled()
    {
        var code = Game_Controller.Instance?.PassCode ?? 0;
        Panel.code = code;
        Card?.SetActive(code != 0);
    }
}

/// <summary>
/// The terminal computer that shows a stage's access codes to whoever walks up to it, the first time.
/// </summary>
public sealed class CodeComputer : Component, ITriggerListener
{
    private bool hasShown;

    public void OnTriggerEnter(Collider other)
    {
        if (hasShown || other.Object.Tag != Tags.Player || Game_Controller.Instance is not { } game)
            return;
        hasShown = true;
        game.Get_Codes();
    }
}

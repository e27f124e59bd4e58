namespace Yardbird.Game.Core;

/// <summary>
/// Where a step of the office missions begins: in the fourteenth, the key card comes into play; in the fifteenth, the
/// computer. A fourteenth resumed after a checkpoint has already taken the step.
/// </summary>
public sealed class SphereStop : Component, ITriggerListener
{
    private const int KeyCardLevel = 14;
    private const int ComputerLevel = 15;

    public Animator? anim;

    /// <summary>The key card.</summary>
    public SceneObject? card;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || GameManager.Instance is not { } game)
            return;
        if (game.levelNo == KeyCardLevel)
        {
            // Once only: a card brought out again would draw new codes, and so undo the ones already read.
            Object.Require<SphereCollider>().Enabled = false;
            ShowKeyCard(game);
        }
        else if (game.levelNo == ComputerLevel)
            ShowComputer(game);
    }

    /// <summary>
    /// At start rather than when made, so that a resume's own objective text doesn't overwrite this one.
    /// </summary>
    protected override void OnStarted()
    {
        if (GameManager.Instance is not { levelNo: KeyCardLevel } game || !game.Checkpoints.IsReached)
            return;
        Object.Require<SphereCollider>().Enabled = false;
        ShowKeyCard(game);
    }

    private void ShowKeyCard(GameManager game)
    {
        Announce(game, "Enter The Office Undetected and Grab the KeyCard");
        card?.SetActive(true);
    }

    private void ShowComputer(GameManager game)
    {
        Announce(game, "Get to the computer undetected");
        anim?.Enabled = true;
        game.lockChanger.SetActive(true);
        MinimapIcon.RemoveFrom(Object);
        Object.SetActive(false);
    }

    private static void Announce(GameManager game, string objective)
    {
        game.uiManager.nextDetailsPanel.SetActive(true);
        game.uiManager.nextLevelText.Text = objective;
    }
}

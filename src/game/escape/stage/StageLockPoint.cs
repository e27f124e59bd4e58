using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Game.Escape;

/// <summary>The stage's lock point: a player who steps in faces the terminal, and its mini-game opens.</summary>
public sealed class StageLockPoint : Component, ITriggerListener
{
    private const float OpensAfter = 1.5f;

    /// <summary>Each kind of terminal's mini-game, shown to be played. The scene fills it in.</summary>
    public Dictionary<Lock_Term, SceneObject> MiniGames = [];

    private bool isOpening;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || isOpening || Game_Controller.Instance is not { IsOver: false } game)
            return;
        var kind = game.CurrentLock;
        if (kind == Lock_Term.None)
            return;
        isOpening = true;
        game.Player_Lock_Rot(Code(kind));
        game.Gameplay_Panel.SetActive(false);
        Player_BehaviourController.Instance?.PlayerBehaviour_OnBtnReleased();
        After(OpensAfter, () => Open(kind));
    }

    protected override void OnEnabled() => isOpening = false;

    private static string Code(Lock_Term kind) =>
        kind switch
        {
            Lock_Term.Laptop => "L",
            Lock_Term.Passcode => "P",
            _ => "LP",
        };

    private void Open(Lock_Term kind)
    {
        Object.SetActive(false);
        if (MiniGames.TryGetValue(kind, out var miniGame))
            miniGame.SetActive(true);
    }
}

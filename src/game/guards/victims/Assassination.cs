namespace Yardbird.Game.Guards;

/// <summary>How either target's kill begins: the player draws the knife, and the target turns to meet it.</summary>
internal static class Assassination
{
    public static void Begin(SceneObject target)
    {
        var game = GameManager.Current;
        var player = game.playerCharacter;
        player.anim.Set(PlayerParameters.MoveState, MoveStates.StealthKill);
        (game.isStealthAttack, game.isStealthSituation) = (true, false);
        player.anim.Fire(PlayerParameters.StealthAssassination);
        target.Face(game.Player.Object.Position);
        game.Player.Object.Face(target.Position);
    }
}

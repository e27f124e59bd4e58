namespace Yardbird.Game.Core;

/// <summary>What the controller itself tells a player who has lost.</summary>
public static class FailMessages
{
    public const string OutOfTime = "You ran out of time";
    public const string NoAccess = "You failed to get access";
    public const string Captured = "YOU WERE CAPTURED";
    public const string ShotDown = "YOU WERE SHOT DOWN";
    public const string Spotted = "You can't escape";
    public const string GaveUp = "GAME FAILED";
}

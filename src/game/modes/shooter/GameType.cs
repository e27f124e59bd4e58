namespace Yardbird.Game.Modes;

/// <summary>How the cover shooter is seen: from the player's eyes, or from over his shoulder.</summary>
public enum GameType
{
    FPS,
    TPS,
}

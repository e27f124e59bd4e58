namespace Yardbird.Game.Core;

/// <summary>Lets a level's closing shot end the mission from its own clip.</summary>
public sealed class camAnim : Component
{
    private const float ResultDelay = 3;

    public void AnimEvent() => GameManager.Instance?.LevelComplete(ResultDelay);
}

namespace Yardbird.Game.Kit;

/// <summary>Keeps the player's health where a mode of the game does, and decides what a hit does to him.</summary>
public interface IHealthKeeper
{
    void TakeBlast(float damage);
}

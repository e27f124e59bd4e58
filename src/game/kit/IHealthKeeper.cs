namespace Yardbird.Game.Kit;

/// <summary>Keeps the player's health for him where a mode of its own does, and decides what a hit does to him.</summary>
public interface IHealthKeeper
{
    void TakeBlast(float damage);
}

namespace Yardbird.Game.Guards;

/// <summary>
/// Goes on the state in which a pro shooter takes his rifle from his back: however that state is left, the rifle ends
/// up in his hands.
/// </summary>
public static class ChangeRiflePosition
{
    public static void OnStateExit(Enemy_Behaviour guard) => guard.EquipRifleEvent();
}

namespace Yardbird.Game.Escape;

/// <summary>The player's sounds, in the order of <see cref="Player_BehaviourController.PlayerSounds"/>.</summary>
public enum PlayerSound
{
    Death,
    Hurt,
    KnifeSwing,
    PunchSwing,
    PistolShot,
    RifleShot,
    PickUp,
    TakedownContact,
    WallKnock,
}

namespace Yardbird.Game.Player;

/// <summary>The values of <see cref="PlayerParameters.MoveState"/>.</summary>
public static class MoveStates
{
    public const int Standing = 0;
    public const int Sprinting = 1;
    public const int Crouched = 2;
    public const int Airborne = 3;
    public const int Dead = 7;
    public const int Punching = 8;

    /// <summary>In cover, or throwing something.</summary>
    public const int Cover = 9;
    public const int StealthKill = 10;
    public const int TakeDown = 11;

    /// <summary>Stealing keys, opening a door or dancing.</summary>
    public const int Busy = 13;
}

/// <summary>The values of <see cref="PlayerParameters.MoveDir"/>.</summary>
public static class MoveDirections
{
    public const int Still = 0;
    public const int Forward = 1;
    public const int Left = 2;
    public const int Right = 3;
    public const int Back = 4;
}

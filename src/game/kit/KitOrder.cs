namespace Yardbird.Game.Kit;

/// <summary>The order in which a key becomes a step, all within one frame.</summary>
internal static class KitOrder
{
    public const int Reading = RunOrder.Early - 3;
    public const int Looking = RunOrder.Early - 2;

    /// <summary>An action under way takes the stick away before the legs get to read it.</summary>
    public const int Acting = RunOrder.Early - 1;
    public const int Walking = RunOrder.Early;

    /// <summary>Once the camera has been placed, the weapon is held up to it.</summary>
    public const int Aiming = RunOrder.Last + 1;

    /// <summary>Shots go out last, along the very line through the middle of the picture that will be drawn.</summary>
    public const int Firing = RunOrder.Last + 2;
}

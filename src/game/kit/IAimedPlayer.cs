namespace Yardbird.Game.Kit;

/// <summary>
/// Whose gun the aim mark in the middle of the screen follows: a mode whose player carries the kit says which body
/// that is, and whether he is still in play, so that the mark never needs to know which mode it is drawn in.
/// </summary>
public interface IAimedPlayer
{
    /// <summary>The player, with the weapon in his hands, his sights and the camera he sees through.</summary>
    PlayerBody AimingBody { get; }

    /// <summary>He can still shoot: he is neither dead nor caught.</summary>
    bool IsInPlay { get; }
}

namespace Yardbird.Game.Player;

/// <summary>Where the cover path's runner stands.</summary>
public enum PlayerState
{
    /// <summary>About to run to the current point.</summary>
    Idle,
    Run,

    /// <summary>Arriving, and getting down behind the point.</summary>
    Slide,

    /// <summary>In cover: the runner has ended until a button starts it again.</summary>
    Cover,

    /// <summary>Stepping to one of the point's side spots.</summary>
    Aiming,
    Shoot,

    /// <summary>Leaving for the next point.</summary>
    Next,
    Left,
    Right,
    Middle,
}

/// <summary>Which spot of a cover point the player holds.</summary>
public enum Cover
{
    None,
    Left,
    Right,
    Middle,
}

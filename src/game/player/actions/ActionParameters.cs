namespace Yardbird.Game.Player;

/// <summary>
/// What the figure's state machine needs to know, beyond <see cref="PlayerParameters"/>, to play his actions.
/// </summary>
public static class ActionParameters
{
    /// <summary>
    /// A blow or some other one-off action is playing, which a held pose or the next blow must wait for.
    /// </summary>
    public static readonly BoolParameter Occupied = new(nameof(Occupied));

    /// <summary>He is closing in on a guard.</summary>
    public static readonly BoolParameter ClosingIn = new(nameof(ClosingIn));

    public static readonly BoolParameter Pickpocketing = new(nameof(Pickpocketing));

    /// <summary>He has taken his last blow, and is still on his feet.</summary>
    public static readonly TriggerParameter Collapse = new(nameof(Collapse));
}

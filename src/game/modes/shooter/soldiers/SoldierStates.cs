namespace Yardbird.Game.Modes.Soldiers;

/// <summary>Where a soldier's loop stands. <see cref="NONE"/> keeps it from starting.</summary>
public enum State
{
    NONE,
    IDLE,
    RUN,
    FIRE,
    RELOAD,
}

/// <summary>Which part of a soldier a blow landed on. A head takes all that he has.</summary>
public enum BodyParts
{
    None,
    Head,
    Body,
    Legs,
}

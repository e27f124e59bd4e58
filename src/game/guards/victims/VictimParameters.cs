namespace Yardbird.Game.Guards;

/// <summary>
/// What the rules tell the state machines of the two targets, and of those who come running afterwards.
/// </summary>
public static class VictimParameters
{
    /// <summary>The strolling target is on his way to the next waypoint.</summary>
    public static readonly BoolParameter Walk = new(nameof(Walk));

    /// <summary>The strolling target is being killed.</summary>
    public static readonly BoolParameter Strangle = new(nameof(Strangle));

    /// <summary>
    /// The shadowed target is on his way, is being talked to, has found the player out, or is being killed.
    /// </summary>
    public static readonly BoolParameter Walking = new(nameof(Walking));
    public static readonly BoolParameter Talking = new(nameof(Talking));
    public static readonly BoolParameter GTFO = new(nameof(GTFO));
    public static readonly BoolParameter TakenDown = new(nameof(TakenDown));

    /// <summary>A policeman of the aftermath runs to the body; an inmate of it runs for it.</summary>
    public static readonly BoolParameter PoliceRun = new("run");
    public static readonly BoolParameter Run = new(nameof(Run));
}

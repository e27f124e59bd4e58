namespace Yardbird.Content.Cast.Motions;

/// <summary>One leg of a <see cref="Pose"/>, told by where its foot is. X and turns count outwards.</summary>
/// <param name="Y">The height of the sole above the floor.</param>
/// <param name="Tilt">Degrees: above 0 the foot rolls onto its ball, below 0 onto its heel. Neither slips.</param>
/// <param name="Turn">Degrees by which the toes point outwards.</param>
/// <param name="Splay">Degrees by which the knee falls outwards.</param>
public readonly record struct Leg(float X, float Y, float Z, float Tilt = 0, float Turn = 8, float Splay = 0)
{
    internal Vector3 Place => new(X, Y, Z);
}

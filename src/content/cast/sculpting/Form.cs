namespace Yardbird.Content.Cast.Sculpting;

/// <summary>
/// The shape of an upright body part, on which skin, clothes and markings are laid. A place on it is a height and a
/// bearing: 0 is the front, 90 the right and 180 the back.
/// </summary>
/// <param name="bones">What the surface follows at each point.</param>
/// <param name="slices">From the bottom up.</param>
internal sealed partial class Form(MeshBuilder mesh, int sides, Func<Vector3, BoneBinding> bones, Slice[] slices)
{
    /// <summary>Slopes are measured over this height and this angle, which rounds off the light at each edge.</summary>
    private const float SlopeHeight = 0.012f;
    private const float SlopeAngle = 10;

    /// <summary>From 0, oval slices, towards 1, square ones.</summary>
    public float Squareness { get; init; }

    private float Bottom => slices[0].Y;
    private float Top => slices[^1].Y;

    /// <param name="lift">How far off the surface.</param>
    public Vector3 At(float y, float bearing, float lift = 0) => Point(y, bearing) + Normal(y, bearing) * lift;

    /// <summary>Builds something that sits on the surface and moves with it, with +Z pointing outwards.</summary>
    public void Attach(float y, float bearing, Action<MeshBuilder> build, float lift = 0)
    {
        var (place, follows) = (At(y, bearing, lift), bones(Point(y, bearing)));
        mesh.Bones(follows.Bone, follows.Second, follows.SecondWeight);
        mesh.At(place, Rotations.Looking(Normal(y, bearing)), build);
    }

    private float BearingOf(int column) => Angles.Delta(0, 360f * (column % sides) / sides);

    private Vertex Corner(float y, float bearing, float lift, float shade = 1)
    {
        var (point, normal) = (Point(y, bearing), Normal(y, bearing));
        return Bound(new(point + normal * lift, normal, default, Colour.White * shade), point);
    }

    private Vertex Bound(Vertex vertex, Vector3 onSurface)
    {
        var (first, second, share) = bones(onSurface);
        return vertex with { Bone = (byte)first, SecondBone = (byte)second, SecondWeight = share };
    }

    private Vector3 Point(float y, float bearing)
    {
        var above = 1;
        while (above < slices.Length - 1 && slices[above].Y < y)
            above++;
        var (low, high) = (slices[above - 1], slices[above]);
        var cut = low.BlendedTo(high, Scalar.InverseLerp(low.Y, high.Y, y));
        var (across, along) = (Squared(Angles.Sin(bearing)), Squared(Angles.Cos(bearing)));
        return new(cut.X + cut.HalfWidth * across, cut.Y, float.Lerp(cut.Back, cut.Front, (along + 1) / 2));
    }

    private float Squared(float wave) => MathF.CopySign(MathF.Pow(MathF.Abs(wave), 1 - Squareness), wave);

    private Vector3 Normal(float y, float bearing)
    {
        var around = Point(y, bearing + SlopeAngle) - Point(y, bearing - SlopeAngle);
        if (around == default)
            return y > Bottom ? Vector3.Up : Vector3.Down;
        var upwards = Point(y + SlopeHeight, bearing) - Point(y - SlopeHeight, bearing);
        return Vector3.Normalize(Vector3.Cross(around, upwards));
    }
}

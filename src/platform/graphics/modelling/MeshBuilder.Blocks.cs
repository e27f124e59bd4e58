using System.Runtime.CompilerServices;

namespace Yardbird.Platform.Graphics;

/// <summary>The sides of a box. <see cref="Front"/> faces +Z.</summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Sides = Left | Right | Back | Front,
    All = Sides | Bottom | Top,
}

// Shapes with flat sides.
public sealed partial class MeshBuilder
{
    /// <param name="faces">Leave out those that nobody can see.</param>
    [OverloadResolutionPriority(1)]
    public MeshBuilder Box(Vector3 centre, Vector3 size, BoxFaces faces = BoxFaces.All) =>
        BoxSides(centre, Vector3.Abs(size) / 2, 0, faces);

    public MeshBuilder Box(OrientedBox box, BoxFaces faces = BoxFaces.All) =>
        Push().Move(box.Centre).Turn(box.Rotation).Box(default, box.Size, faces).Pop();

    /// <summary>A box from one corner to the opposite one.</summary>
    public MeshBuilder Block(Vector3 from, Vector3 to, BoxFaces faces = BoxFaces.All) =>
        Box((from + to) / 2, to - from, faces);

    /// <summary>A box that runs between two points: a rail, a strut or a stair's stringer.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height) =>
        Box(new OrientedBox((from + to) / 2, new(width, height, from.DistanceTo(to)), Rotations.Looking(to - from)));

    /// <summary>A box with its edges cut off, which catch the light.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        BoxSides(centre, half, bevel, BoxFaces.All);
        for (var corner = 0; corner < 8; corner++)
        {
            Vector3 signs = new((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            Outwards(signs, On(0, signs), On(1, signs), On(2, signs));
            for (var along = 0; along < 3; along++)
            {
                if (signs[along] > 0)
                    continue;
                var (far, one, other) = (signs.WithElement(along, 1), (along + 1) % 3, (along + 2) % 3);
                Outwards(signs + far, On(one, signs), On(one, far), On(other, far), On(other, signs));
            }
        }
        return this;

        Vector3 On(int axis, Vector3 signs) => centre + SideCorner(half, bevel, axis, signs);
    }

    /// <summary>A ramp that fills half a box, rising towards +Z.</summary>
    public MeshBuilder Wedge(Vector3 centre, Vector3 size)
    {
        var (length, height) = (size.Z / 2, size.Y / 2);
        ReadOnlySpan<Vector2> side = [new(-length, -height), new(length, height), new(length, -height)];
        return Push().Move(centre).Profile(side, size.X).Pop();
    }

    /// <summary>A floor plan, as X and Z in either order of travel, raised from one height to another.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> plan, float bottom, float top) =>
        Prism(Array.ConvertAll(plan.ToArray(), at => new Vector3(at.X, bottom, at.Y)), Vector3.Up * (top - bottom));

    /// <summary>A side view, as Z and Y, given a width about X = 0: a car's body, a gun or a flight of steps.</summary>
    public MeshBuilder Profile(ReadOnlySpan<Vector2> side, float width) =>
        Prism(Array.ConvertAll(side.ToArray(), at => new Vector3(-width / 2, at.Y, at.X)), Vector3.Right * width);

    /// <summary>Any flat outline, swept along a straight line.</summary>
    public MeshBuilder Prism(ReadOnlySpan<Vector3> outline, Vector3 sweep)
    {
        var near = outline.ToArray();
        if (Vector3.Dot(Polygons.AreaNormal(near), sweep) > 0)
            Array.Reverse(near);
        var far = Array.ConvertAll(near, corner => corner + sweep);
        for (int i = 0, before = near.Length - 1; i < near.Length; before = i++)
            Quad(near[before], far[before], far[i], near[i]);
        Array.Reverse(far);
        return Polygon(near).Polygon(far);
    }

    private MeshBuilder BoxSides(Vector3 centre, Vector3 half, float bevel, BoxFaces faces)
    {
        for (var face = 0; face < 6; face++)
        {
            if (!faces.HasFlag((BoxFaces)(1 << face)))
                continue;
            var axis = face / 2;
            var outwards = Vector3.Zero.WithElement(axis, face % 2 * 2 - 1);
            Outwards(outwards, Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

            Vector3 Corner(float u, float v) =>
                centre
                + SideCorner(half, bevel, axis, outwards.WithElement((axis + 1) % 3, u).WithElement((axis + 2) % 3, v));
        }
        return this;
    }

    /// <summary>A corner of the side that faces along an axis, drawn in by the bevel on the other two.</summary>
    private static Vector3 SideCorner(Vector3 half, float bevel, int axis, Vector3 signs) =>
        (half - new Vector3(bevel)).WithElement(axis, half[axis]) * signs;

    private void Outwards(Vector3 direction, params Span<Vector3> corners)
    {
        if (Vector3.Dot(Polygons.AreaNormal(corners), direction) < 0)
            corners.Reverse();
        Polygon(corners);
    }
}

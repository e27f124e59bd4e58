using System.Runtime.InteropServices;

namespace Yardbird.Platform.Graphics;

/// <summary>Shows rectangles that are laid out afresh for the main camera, and only when a picture is drawn.</summary>
public abstract class QuadRenderer(Material material) : MeshRenderer(new Mesh(), material)
{
    protected const int MostQuads = Mesh.MostVertices / 4;

    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private (long Frame, Viewer Viewer)? laidOutFor;
    private Matrix4x4 toLocal;
    private Vector3 localUp;

    public override Mesh Mesh
    {
        get
        {
            var eye = App.Stage.MainCamera?.Object ?? Object;
            var viewer = new Viewer(eye.Position, eye.Right, eye.Up);
            if (laidOutFor != (App.Clock.Frame, viewer))
                Rebuild(viewer);
            return base.Mesh;
        }
    }

    /// <summary>Calls <see cref="AddQuad"/> for everything there is to see.</summary>
    protected abstract void LayOut(in Viewer viewer);

    /// <summary>A rectangle in the world, given the steps from its centre to its right and top edges.</summary>
    protected void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Colour colour)
    {
        AddEdge(centre + up, right, 0, colour, joined: false);
        AddEdge(centre - up, right, 1, colour, joined: true);
    }

    /// <summary>
    /// A rung across a ribbon, showing one row of the texture, and joined by a quad to the rung before it.
    /// </summary>
    protected void AddEdge(Vector3 centre, Vector3 right, float row, Colour colour, bool joined)
    {
        // Facing up, a lit puff is as bright from every side.
        vertices.Add(new(Vector3.Transform(centre - right, toLocal), localUp, new(0, row), colour));
        vertices.Add(new(Vector3.Transform(centre + right, toLocal), localUp, new(1, row), colour));
        if (!joined)
            return;
        foreach (var back in (ReadOnlySpan<int>)[4, 3, 1, 4, 1, 2])
            indices.Add((ushort)(vertices.Count - back));
    }

    private void Rebuild(in Viewer viewer)
    {
        laidOutFor = (App.Clock.Frame, viewer);
        vertices.Clear();
        indices.Clear();
        localUp = Object.Rotation.Inverse().Rotate(Vector3.Up);
        if (Matrix4x4.Invert(Object.WorldMatrix, out toLocal))
            LayOut(viewer);
        if (vertices.Count > 0 || !base.Mesh.Vertices.IsEmpty)
            base.Mesh.Replace(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    protected readonly record struct Viewer(Vector3 Position, Vector3 Right, Vector3 Up)
    {
        /// <summary>The sideways direction that shows a ribbon through a point at its widest.</summary>
        public Vector3 Across(Vector3 point, Vector3 along) =>
            Vector3.Cross(along.Normalised(), point - Position).Normalised() is var side && side != default
                ? side
                : Right;
    }
}

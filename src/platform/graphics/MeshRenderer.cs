namespace Yardbird.Platform.Graphics;

/// <summary>Shows a mesh at its object's place.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    /// <summary>Renderers that make their own mesh do so when this is read, so an unseen one costs nothing.</summary>
    public virtual Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Colours this object alone, on top of its material.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>
    /// It is lit by what was baked into its vertices, and stands in the sun's shadow map. Moving, showing or hiding it
    /// has that whole map drawn again, so it isn't for doors or pick-ups.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Switch off for thin bars, whose shadows would be a shimmer, and for far scenery.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// For things that move: the object's origin is on the floor, and its shadow falls at that height.
    /// </summary>
    public bool StandsOnFloor { get; set; }

    /// <summary>Further than this from the camera, it isn't drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public virtual Bounds WorldBounds
    {
        get
        {
            var local = Mesh.Bounds;
            var size = Vector3.Abs(local.Size * Object.Scale);
            return new OrientedBox(Object.ToWorld(local.Centre), size, Object.Rotation).Bounds;
        }
    }

    /// <summary>
    /// For static geometry, the light on each vertex, baked when first read. Empty means the open air.
    /// </summary>
    public virtual PackedLight[] VertexLight => [];

    /// <summary>Reading <see cref="VertexLight"/> would take a while.</summary>
    public virtual bool AwaitsLight => false;

    /// <summary>
    /// Its mesh lasts as long as the app, and from now on nothing but the renderer will read it: once the graphics
    /// card holds it, its vertices may go.
    /// </summary>
    public virtual bool HandsOverMesh => false;

    /// <summary>Its mesh lasts as long as the app, and is handed over once its light is all baked.</summary>
    public virtual bool WillHandOverMesh => HandsOverMesh;

    public override int Order => RunOrder.Platform;

    protected override void OnEnabled() => App.Stage.Show(this);

    protected override void OnDisabled() => App.Stage.Hide(this);
}

namespace Yardbird.Platform.Graphics;

/// <summary>
/// Static geometry as it stands in one scene. Its many renderers are made only once somebody looks at the stage, and
/// the world never learns of them, so a game plays the same whether or not it is drawn.
/// </summary>
internal sealed class Scenery(StaticGeometry geometry, Func<Material, Colour>? tintOf) : Component
{
    private readonly List<MeshRenderer> renderers = [];

    public override int Order => RunOrder.Platform;

    public void Unveil()
    {
        foreach (var (index, part) in geometry.Parts.Index())
        {
            var renderer = new PartRenderer(part, geometry, index)
            {
                IsStatic = true,
                CastsShadow = part.CastsShadow,
                Tint = tintOf?.Invoke(part.Material) ?? Colour.White,
            };
            renderer.Borrow(Object);
            renderers.Add(renderer);
            App.Stage.Show(renderer);
        }
    }

    protected override void OnEnabled() => App.Stage.Veiled.Add(this);

    protected override void OnDisabled()
    {
        App.Stage.Veiled.Remove(this);
        renderers.ForEach(App.Stage.Hide);
        renderers.Clear();
    }

    private sealed class PartRenderer(MeshPart part, StaticGeometry geometry, int index)
        : MeshRenderer(part.Mesh, part.Material)
    {
        private readonly LightBake? bake = geometry.Bake;

        public override Bounds WorldBounds => part.Mesh.Bounds;
        public override PackedLight[] VertexLight => bake?.Of(index) ?? [];
        public override bool AwaitsLight => bake?.IsDone(index) == false;

        // A place's shapes are shared by every scene and app for as long as they last.
        public override bool HandsOverMesh => geometry.IsBakedThroughout;
        public override bool WillHandOverMesh => true;
    }
}

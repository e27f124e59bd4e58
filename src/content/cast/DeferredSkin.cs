namespace Yardbird.Content.Cast;

/// <summary>A skin that isn't modelled until it is first drawn, so a run without a window never pays for it.</summary>
internal sealed class DeferredSkin(Rig rig, Func<Mesh> model)
    : SkinnedMeshRenderer(Unmade, rig.Bones, rig.Skeleton.InverseBindMatrices)
{
    private static readonly Mesh Unmade = new();

    public override Mesh Mesh => base.Mesh == Unmade ? base.Mesh = model() : base.Mesh;

    // A look's mesh is shared by everyone who wears it and lasts as long as the app; bending it is the card's work.
    public override bool HandsOverMesh => true;
}

namespace Yardbird.Content.Cast;

/// <summary>A skin that isn't modelled until it is first drawn, so a run without a window never pays for it.</summary>
internal sealed class DeferredSkin(Rig rig, Func<Mesh> model)
    : SkinnedMeshRenderer(Unmade, rig.Bones, rig.Skeleton.InverseBindMatrices)
{
    private static readonly Mesh Unmade = new();

    public override Mesh Mesh => base.Mesh == Unmade ? base.Mesh = model() : base.Mesh;
}

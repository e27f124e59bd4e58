namespace Yardbird.Platform.Graphics;

/// <summary>
/// The light on each part of a place. A part is baked at once when it is asked for, so the first picture waits only
/// for what it shows. From then on, one core works through the rest before the player gets there.
/// </summary>
internal sealed class LightBake
{
    private readonly Lazy<BakedLight[]>[] parts;
    private int hasBegun;

    public LightBake(IReadOnlyList<MeshPart> shapes, Lighting lighting) =>
        parts = [
            .. shapes.Select(shape =>
                shape.Material.Unlit ? new([]) : new Lazy<BakedLight[]>(() => LightBaker.Bake(shape.Mesh, lighting))
            ),
        ];

    public bool IsDone(int part) => parts[part].IsValueCreated;

    public BakedLight[] Of(int part)
    {
        if (!IsDone(part) && Interlocked.Exchange(ref hasBegun, 1) == 0)
            Task.Factory.StartNew(BakeTheRest, TaskCreationOptions.LongRunning);
        return parts[part].Value;
    }

    private void BakeTheRest()
    {
        foreach (var part in parts)
            _ = part.Value;
    }
}

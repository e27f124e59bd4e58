namespace Yardbird.Platform.Graphics;

/// <summary>
/// The light on each part of a place. A part is baked at once when it is asked for, so the first picture waits only
/// for what it shows. From then on, one core works through the rest before the player gets there, and once all is
/// baked it is kept, if there is somewhere to keep it, so that the next launch has only to read it.
/// </summary>
internal sealed class LightBake
{
    private readonly Lazy<PackedLight[]>[] parts;
    private readonly KeptFile? kept;
    private int hasBegun;
    private int unbaked;

    public LightBake(IReadOnlyList<MeshPart> shapes, Lighting lighting, KeptFile? kept = null)
    {
        if (kept?.Read(file => LightFile.Read(file, shapes)) is { } baked)
        {
            parts = [.. baked.Select(light => new Lazy<PackedLight[]>(light))];
            hasBegun = 1;
            return;
        }
        this.kept = kept;
        parts =
        [
            .. shapes.Select(shape =>
                LightFile.LightedVertices(shape) == 0 ? new([]) : new Lazy<PackedLight[]>(() => Baked(shape, lighting))
            ),
        ];
        unbaked = parts.Count(part => !part.IsValueCreated);
    }

    /// <summary>Every part has its light, so that its shapes need never be read again to bake it.</summary>
    public bool IsWhole => Volatile.Read(ref unbaked) == 0;

    public bool IsDone(int part) => parts[part].IsValueCreated;

    public PackedLight[] Of(int part)
    {
        if (!IsDone(part))
            BakeAhead();
        return parts[part].Value;
    }

    /// <summary>Sets one core to bake whatever has not been asked for yet, unless it is already at it.</summary>
    public void BakeAhead()
    {
        if (Interlocked.Exchange(ref hasBegun, 1) == 0)
            Task.Factory.StartNew(BakeTheRest, TaskCreationOptions.LongRunning);
    }

    private PackedLight[] Baked(MeshPart shape, Lighting lighting)
    {
        var light = LightBaker.Bake(shape.Mesh, lighting);
        Interlocked.Decrement(ref unbaked);
        return light;
    }

    private void BakeTheRest()
    {
        foreach (var part in parts)
            _ = part.Value;
        kept?.Write(file => LightFile.Write(file, [.. parts.Select(part => part.Value)]));
    }
}

/*
 * Folds the clock, the random state, the object trees and then the play state into one 64-bit
 * FNV-1a value. Each byte is mixed into the result so far, so the order of the calls is part of
 * the fingerprint.
 */
using System.Runtime.InteropServices;

namespace Yardbird.Platform;

/// <summary>A fingerprint of a running game: the same seed and the same input must give the same one.</summary>
public sealed partial class StateHash
{
    private const ulong FnvOffset = 14695981039346656037;
    private const ulong FnvPrime = 1099511628211;

    private ulong value = FnvOffset;

    private StateHash() { }

    public static ulong Of(App app)
    {
        var hash = new StateHash();
        hash.Add(app.Clock.Frame);
        hash.Add(app.Clock.Time);
        hash.Add(app.Random.State);
        foreach (var root in app.World.Roots)
            hash.AddTree(root);
        hash.AddPlay(app);
        return hash.value;
    }

    /// <summary>
    /// Poses are local, so moving a parent changes its own entry and not its children's.
    /// </summary>
    private void AddTree(SceneObject item)
    {
        AddText(item.Name);
        Add(item.IsActiveSelf);
        Add(item.LocalPosition);
        Add(item.LocalRotation);
        Add(item.LocalScale);
        foreach (var child in item.Children)
            AddTree(child);
    }

    /// <summary>
    /// Takes the raw bits, so floats must match exactly: 0 and -0 hash differently.
    /// </summary>
    private void Add<T>(T data)
        where T : unmanaged => AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in data)));

    private void AddBytes(ReadOnlySpan<byte> bytes)
    {
        foreach (var next in bytes)
            value = (value ^ next) * FnvPrime;
    }
}

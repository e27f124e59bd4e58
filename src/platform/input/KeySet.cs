namespace Yardbird.Platform.Input;

/// <summary>A set of keys in one word.</summary>
internal readonly record struct KeySet(ulong Bits)
{
    public bool this[Key key] => (Bits & Bit(key)) != 0;

    public KeySet With(Key key, bool isIn) => new(isIn ? Bits | Bit(key) : Bits & ~Bit(key));

    private static ulong Bit(Key key) => key == Key.None ? 0 : 1UL << (int)key;
}

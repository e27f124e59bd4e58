namespace Yardbird.Content.Cast;

internal enum HairStyle
{
    Bald,
    Shaved,
    Crop,
    Tousled,
    Quiff,
    Afro,
    Mohawk,
    Topknot,
    Locks,
    Receding,
}

internal enum Whiskers
{
    None,
    Stubble,
    Moustache,
    Goatee,
    Beard,
}

/// <summary>What a person looks like, whatever they wear.</summary>
internal sealed record Features(Colour Skin, Colour Hair, HairStyle Style, Whiskers Whiskers = Whiskers.None)
{
    /// <summary>From -1, worried, to 1, glaring.</summary>
    public float Scowl { get; init; } = 0.4f;

    /// <summary>Against an ordinary one.</summary>
    public float Nose { get; init; } = 1;

    public Colour Eyes { get; init; } = Colour.Hex(0x2E1D14);
}

namespace Yardbird.Platform.Audio;

/// <summary>The player's ears. They follow the main camera, and stay where they were while there is none.</summary>
public sealed class AudioListener
{
    /// <summary>Within this share of its range a sound is at full volume, and moves towards the middle.</summary>
    private const float NearShare = 0.15f;

    /// <summary>Short of 1, because a sound in one ear only is unpleasant on headphones.</summary>
    private const float WidestPan = 0.75f;

    private Vector3 right = Vector3.Right;

    /// <summary>The master volume, from 0 to 1. It lasts across scenes.</summary>
    public float Volume
    {
        get;
        set => field = Loudness.Valid(value);
    } = 1;

    /// <summary>
    /// While false, only the sources that carry music are heard: the effects have a switch of their own.
    /// </summary>
    public bool HearsEffects { get; set; } = true;

    public Vector3 Position { get; private set; }

    /// <summary>How loud a sound is in the left (X) and right (Y) ear.</summary>
    public Vector2 GainsOf(Playback sound)
    {
        var volume = HearsEffects || sound.Source is { IsMusic: true } ? sound.Volume * Volume : 0;
        if (sound.Range is not { } range)
            return new(volume);

        var offset = sound.Position - Position;
        var distance = offset.Length();
        if (!(distance < range))
            return Vector2.Zero;

        var near = range * NearShare;
        var reach = MathF.Max(distance, near);
        // Falls off as in open air, but is drawn down to meet silence at the range.
        var fade = near / reach * (1 - MathF.Pow((reach - near) / (range - near), 2));
        var pan = WidestPan * Vector3.Dot(offset, right) / reach;
        return Vector2.SquareRoot(new(1 - pan, 1 + pan)) * (volume * fade);
    }

    internal void Follow(SceneObject head) => (Position, right) = (head.Position, head.Right);
}

internal static class Loudness
{
    /// <summary>From 0 to 1, with NaN as silence.</summary>
    public static float Valid(float volume) => volume > 0 ? MathF.Min(volume, 1) : 0;
}

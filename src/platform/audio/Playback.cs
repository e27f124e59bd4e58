namespace Yardbird.Platform.Audio;

/// <summary>
/// One playing of one clip, as the game counts it. What is heard follows this, never the other way round.
/// </summary>
public sealed class Playback
{
    private readonly float volumeScale;
    private readonly bool isOneShot;
    private readonly Vector3 fixedPosition;
    private readonly float? fixedRange;

    internal Playback(AudioClip clip, float volumeScale, AudioSource? source, bool isOneShot) =>
        (Clip, this.volumeScale, Source, this.isOneShot) = (clip, Loudness.Valid(volumeScale), source, isOneShot);

    internal Playback(AudioClip clip, float volume, Vector3 position, float range)
        : this(clip, volume, null, isOneShot: true) => (fixedPosition, fixedRange) = (position, range);

    public AudioClip Clip { get; }

    /// <summary>Null for a clip played at a position.</summary>
    public AudioSource? Source { get; }

    /// <summary>Before distance and the listener's volume have had their say.</summary>
    public float Volume => Source is { Mute: true } ? 0 : volumeScale * (Source?.Volume ?? 1);
    public float Pitch => Source?.Pitch ?? 1;
    public bool Loops => !isOneShot && Source is { Loop: true };
    public Vector3 Position => Source?.Object.Position ?? fixedPosition;
    public float? Range => Source?.Range ?? fixedRange;
    public bool IsPaused => Source is { IsPaused: true };

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    /// <summary>It has reached its end, or was stopped.</summary>
    public bool IsOver { get; private set; }

    internal bool WasStopped { get; private set; }

    internal void Advance()
    {
        if (Source is { IsDestroyed: true })
            Stop();
        if (IsOver || IsPaused)
            return;
        Time += (double)Pitch / Clock.FramesPerSecond;
        if (Loops)
            Time %= Clip.Length;
        else if (Clock.HasReached(Time, Clip.Length))
            End();
    }

    internal void Stop()
    {
        WasStopped = true;
        End();
    }

    private void End()
    {
        IsOver = true;
        Source?.Playbacks.Remove(this);
    }
}

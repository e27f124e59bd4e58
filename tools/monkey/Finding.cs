namespace Yardbird.Dev.Monkey;

/// <summary>Something that went wrong in one session, and how to see it happen again.</summary>
internal sealed record Finding(string Kind, Outing Outing, float Seconds, string Detail)
{
    public override string ToString() => $"{Outing.Destination} {Kind} at {Seconds:0.0}s ({Outing.Replay}): {Detail}";
}

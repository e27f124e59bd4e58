namespace Yardbird.Content.Missions;

/// <summary>Something said in a conversation. A plain string is said to the player.</summary>
public readonly record struct Line(string Text, bool IsPlayers = false)
{
    public static implicit operator Line(string text) => new(text);

    public static Line You(string text) => new(text, IsPlayers: true);
}

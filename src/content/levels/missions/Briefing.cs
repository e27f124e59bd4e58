namespace Yardbird.Content.Missions;

/// <summary>What the player is told of a mission beforehand, in the menu and again as it starts.</summary>
public sealed record Briefing(string Title, string Objective, float Minutes, int Cash, int Xp);

namespace Yardbird.Content.Missions;

/// <summary>The words that a mission is written in.</summary>
public sealed partial class MissionBuilder { }

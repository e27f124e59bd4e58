namespace Yardbird.Dev.Autopilot;

/// <summary>One line of a walkthrough. <paramref name="Perform"/> plays frames until it is done.</summary>
/// <param name="Patience">The seconds after which the autopilot counts as stuck.</param>
internal sealed record Errand(string Name, Action Perform, float Patience = 30);

namespace Yardbird.Dev.Autopilot;

/// <summary>Anything that can notice the player, and what it is expected to watch so many seconds from now.</summary>
internal sealed record Watcher(SceneObject Object, Func<float, Gaze> GazeIn);

/// <summary>
/// A round patch, such as a cloud of smoke or the ring round an escort, that hides the player for so many seconds more.
/// </summary>
/// <param name="CentreIn">
/// Where its middle is expected so many seconds from now: a ring goes where its guard walks.
/// </param>
/// <param name="IsEscorted">Inside it, the player passes for a prisoner, and may brush past a guard too.</param>
internal readonly record struct Shelter(Func<float, Vector3> CentreIn, float Radius, float Seconds, bool IsEscorted);

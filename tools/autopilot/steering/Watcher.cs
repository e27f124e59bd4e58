namespace Yardbird.Dev.Autopilot;

/// <summary>Anything that can notice the player, and what it is expected to watch so many seconds from now.</summary>
internal sealed record Watcher(SceneObject Object, Func<float, Gaze> GazeIn);

/// <summary>A round patch, such as a cloud of smoke, that hides the player for so many seconds more.</summary>
internal readonly record struct Shelter(Vector3 Centre, float Radius, float Seconds);

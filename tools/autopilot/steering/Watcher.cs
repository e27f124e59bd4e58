namespace Yardbird.Dev.Autopilot;

/// <summary>Anything that can notice the player, and what it is expected to watch so many seconds from now.</summary>
internal sealed record Watcher(SceneObject Object, Func<float, Gaze> GazeIn);

namespace Yardbird.Platform.Scenes;

/// <summary>
/// A recipe for an object. <paramref name="Build"/> furnishes each copy, which is already named and placed.
/// </summary>
public sealed record Template(string Name, Action<SceneObject> Build);

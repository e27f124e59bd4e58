namespace Yardbird.Platform.Scenes;

/// <summary>An entry of the scene list. <paramref name="Build"/> fills the emptied world.</summary>
public sealed record Scene(string Name, Action<App> Build);

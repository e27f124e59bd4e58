namespace Yardbird.Game.Frontend;

/// <summary>
/// The first scene's only job: to move on to the menu. Its picture stays up for as long as that takes.
/// </summary>
public sealed class LoadingScreen : Component
{
    public const int MenuPosition = 2;

    protected override void OnStarted() => App.Scenes.Load(MenuPosition);
}

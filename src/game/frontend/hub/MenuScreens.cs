namespace Yardbird.Game.Frontend;

/// <summary>
/// The screens of the prison escape's menu, in the order of <see cref="UIScreensHandler.allScreens"/>.
/// </summary>
public enum MenuScreens
{
    Main,
    Missions,
    Stages,
    Settings,
    Exit,
    Loading,
    CoinStore,
    Reward,
}

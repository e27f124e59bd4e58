using Yardbird.Content.Scenes;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;
using Yardbird.Game.Frontend;
using Yardbird.Game.Modes;

namespace Yardbird.Dev.Monkey;

/// <summary>
/// Where the monkey has been: the scenes it saw, the screens that it saw shown out of all those that the scenes hold,
/// and how often it quit in the middle of a level and came back.
/// </summary>
internal sealed class Coverage
{
    /// <summary>
    /// The screens that a scene's own rules show, beyond its cards and pop-ups, which are found by themselves.
    /// </summary>
    private static readonly (string Name, Func<App, SceneObject?> Find)[] RuledScreens =
    [
        ("pause", app => app.World.First<UIManager>()?.pausePanel),
        ("result: won", app => app.World.First<UIManager>()?.levelCompletedPanel),
        ("result: lost", app => app.World.First<UIManager>()?.levelFailedPanel),
        ("pause", app => app.World.First<Game_Controller>()?.Lvl_Paused),
        ("result: won", app => app.World.First<Game_Controller>()?.Lvl_Completed),
        ("result: lost", app => app.World.First<Game_Controller>()?.Lvl_Failed),
        ("pause", app => app.World.First<UIControllerNew>()?.pauseMenuParent),
        ("result: won", app => app.World.First<UIControllerNew>()?.missionCompleteParent),
        ("result: lost", app => app.World.First<UIControllerNew>()?.gameOverParent),
    ];

    /// <summary>Scenes whose every card is a menu, a store or a settings page.</summary>
    private static readonly HashSet<string> MenuScenes = [SceneNames.MainMenu, SceneNames.Store, SceneNames.Weapons];

    private readonly HashSet<string> scenes = [];
    private readonly Dictionary<string, bool> menusAndRules = [];
    private readonly Dictionary<string, bool> cards = [];

    public int Restarts { get; set; }
    public int RestartsInALevel { get; set; }

    /// <summary>Cheap enough for every frame, so that even a scene that is over at once is counted.</summary>
    public void NoteScene(App app)
    {
        if (app.Scenes.Active?.Name is { } scene)
            scenes.Add(scene);
    }

    /// <summary>Notes which screens there are and which of them show. Fit for every few frames.</summary>
    public void Look(App app)
    {
        if (app.Scenes.Active?.Name is not { } scene)
            return;
        foreach (var (name, screen, isRuled) in Screens(app))
        {
            var kind = isRuled || MenuScenes.Contains(scene) ? menusAndRules : cards;
            var key = $"{scene}: {name}";
            kind[key] = kind.GetValueOrDefault(key) || screen.IsActive;
        }
    }

    public void Add(Coverage other)
    {
        scenes.UnionWith(other.scenes);
        foreach (
            var (mine, theirs) in (ReadOnlySpan<(Dictionary<string, bool>, Dictionary<string, bool>)>)
                [(menusAndRules, other.menusAndRules), (cards, other.cards)]
        )
        foreach (var (key, isSeen) in theirs)
            mine[key] = mine.GetValueOrDefault(key) || isSeen;
        (Restarts, RestartsInALevel) = (Restarts + other.Restarts, RestartsInALevel + other.RestartsInALevel);
    }

    public IEnumerable<string> Report(IEnumerable<Outing> outings)
    {
        var played = outings.Select(outing => outing.Destination).ToHashSet();
        var modes = GameScenes.Levels.GroupBy(level => level.Id[..level.Id.IndexOf('-')]);
        yield return "levels played: "
            + string.Join(
                ", ",
                modes.Select(mode => $"{mode.Count(level => played.Contains(level.Id))} of {mode.Count()} {mode.Key}s")
            );
        var allScenes = GameScenes.All.Select(scene => scene.Name).ToList();
        yield return $"scenes seen: {scenes.Count} of {allScenes.Count}{Missing(allScenes.Except(scenes))}";
        yield return $"menus, stores, settings, pauses and results seen: {Tally(menusAndRules)}";
        yield return $"other cards and pop-ups seen: {Tally(cards)}";
        yield return $"quit and started again: {Restarts} times, {RestartsInALevel} of them in the middle of a level";
    }

    private static string Tally(Dictionary<string, bool> screens) =>
        $"{screens.Count(screen => screen.Value)} of {screens.Count}"
        + Missing(screens.Where(screen => !screen.Value).Select(screen => screen.Key));

    private static string Missing(IEnumerable<string> names) =>
        names.Order().ToList() is { Count: > 0 } missing ? $"; not {string.Join(", ", missing)}" : "";

    /// <summary>
    /// Every card and pop-up by its name, the menu's pages, and the screens of the rules, shown or not.
    /// </summary>
    private static IEnumerable<(string Name, SceneObject Screen, bool IsRuled)> Screens(App app)
    {
        foreach (var item in app.World.Objects)
            if (item.Get<Modal>() is not null)
                yield return (item.Name, item, false);
        foreach (var (name, find) in RuledScreens)
            if (find(app) is { } screen)
                yield return (name, screen, true);
        foreach (var page in app.World.First<MenuTabs>()?.pages ?? [])
            yield return ($"{page.Name} page", page, true);
    }
}

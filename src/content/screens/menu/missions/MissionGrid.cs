/*
 * Builds the hidden sheet where a mission and a checkpoint are chosen. Add makes one tile and one
 * checkpoint row per level and puts them in the menu's lists in level order, so entry 0 belongs to
 * level 1. A tile's click goes to the menu and a checkpoint's to its own component, while the rows
 * show or hide themselves by polling the menu's currentIndex. A tile's icon comes from StateOf,
 * which is asked again when the tile is shown.
 */
using Yardbird.Content.Missions;
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>A tile for every mission and, beside them, the chosen one with its checkpoints.</summary>
internal static class MissionGrid
{
    private const int Missions = 21;
    private const int Columns = 7;
    private const int Tasks = 2;
    private const float SideWidth = 360;

    private static readonly Stroke Chosen = new(Palette.Amber, 3);

    public static void Add(Widget body, MainMenuManager menu)
    {
        var screen = body.Group("Mission list").Hidden();
        menu.levelSelectionPanel = screen.Object;
        var sheet = screen.Sheet("Choose a mission", menu.BackFromLevelSelection);
        // Seven tiles of 88 with six gaps of 10 make 676, within the 700 that the side column
        // leaves of the sheet's 1060; three rows of 160 with their gaps fill its 500.
        var grid = sheet.Grid(Columns, 88, 160, spacing: 10).Aligned(Anchor.Left);
        var side = sheet.Group("Chosen").Wide(SideWidth).At(Anchor.Right);
        MissionCard.Add(side.Panel(Plates.Sunken).Tall(236).At(Anchor.Top), menu);
        side.Label("RESUME AT", Fonts.Small.Left).Tall(20).At(Anchor.Top, y: 262);
        side.MainButton("Play", Icons.Play).Tall(60).At(Anchor.Bottom).OnClick(menu.LoadGamePlay);

        foreach (var level in Enumerable.Range(1, Missions))
        {
            menu.levelBtns.Add(AddTile(grid, level, menu));
            var row = side.Column(10).Sized(SideWidth, 114).At(Anchor.Top, y: 290);
            // The rows all lie in the same place, so just one may show: level 3's while
            // currentIndex is 2.
            row.ShownWhile(() => menu.currentIndex == level - 1);
            menu.checks.Add(new([.. Enumerable.Range(1, Tasks).Select(task => AddCheckpoint(row, level, task))]));
        }
    }

    private static LevelBtnController AddTile(Grid grid, int level, MainMenuManager menu)
    {
        var tile = grid.Button($"Mission {level}", Plates.Raised).OnClick(() => menu.SelectLevel(level));
        (tile.Caption, tile.DisabledOpacity) = ($"Mission {level}", 0.7f);
        var number = tile.Label($"{level}", Fonts.Title).Tall(56).At(Anchor.Top, y: 26);
        var state = tile.Image(Icons.Lock).Sized(20).At(Anchor.Bottom, y: 32);
        tile.WhenShown(() => (state.Sprite, state.Colour) = StateOf(level, menu));
        return tile.Object.Add(
            new LevelBtnController
            {
                button = tile,
                label = number,
                outline = tile.Object.Add(new Outline { Stroke = Chosen }),
                hasMission = Mission.All.Any(mission => mission.Number == level),
            }
        );
    }

    /// <summary>
    /// The lock is tested first, so a closed level never gets a tick. With 4 stored and both levels
    /// open, level 3 gets the tick and level 4 the play icon.
    /// </summary>
    private static (Icon, Colour) StateOf(int level, MainMenuManager menu) =>
        !menu.IsOpen(level) ? (Icons.Lock, Palette.Muted)
        : level < menu.App.Store.GetInt(StoreKeys.LevelsCleared) ? (Icons.Check, Palette.Good)
        : (Icons.Play, Palette.Amber);

    private static Outline AddCheckpoint(Strip row, int level, int task)
    {
        var button = row.PlainButton($"Checkpoint {task}", Icons.Flag);
        button.DisabledOpacity = 0.7f;
        var choice = new CheckpointLevelButton
        {
            level = level,
            checkpointIndex = task,
            levelText = button.Object.GetInChildren<Label>()!,
        };
        button.With(choice).OnClick(choice.CheckpointButton);
        return button.Object.Add(new Outline { Stroke = Chosen });
    }
}

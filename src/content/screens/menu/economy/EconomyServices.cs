/*
 * Creates the score, level and economy managers in the app's world, not inside a screen. The pay
 * and experience tables come from formulas, and the results dialog is built once and handed over
 * as a set of labels and buttons for the EconomyManager to fill.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The score and pay tables, which last from the first menu to the end of the run.</summary>
internal static class EconomyServices
{
    private const int Levels = 40;
    private const int ExperiencePerGuard = 5;
    private const int PopUpOrder = 50;

    public static void Add(App app)
    {
        app.World.Create(nameof(ScoreManager)).Add<ScoreManager>();
        app.World.Create(nameof(LevelManager)).Add<LevelManager>();
        var canvas = app.World.Canvas(nameof(EconomyManager), PopUpOrder);
        // Both tables have 40 entries. Pay is worked out from level 1, which lands at index 0; the
        // thresholds use the index itself, from 100 at index 0 to 100 + 125 * 39 = 4975 at index
        // 39.
        canvas.With(
            new EconomyManager
            {
                economymanager = [.. Enumerable.Range(1, Levels).Select(PayFor)],
                LevelXPThreshold = [.. Enumerable.Range(0, Levels).Select(level => 100 + 125 * level)],
                popup = AddResults(canvas),
            }
        );
    }

    private static EconomyManager.Economy PayFor(int level)
    {
        // Whole division adds a guard at every fourth level: 2 at levels 1 to 3, 3 at level 4 and
        // 12 at level 40.
        var guards = 2 + level / 4;
        // The guards' experience is given both as an entry and as a total, from the same numbers:
        // level 4 has 3 guards at 5 each, so KillXP is 15.
        return new(
            [new(guards, ExperiencePerGuard)],
            new(
                Gold: 10 * level,
                Cash: 150 + 50 * level,
                Score: 100 * level,
                LevelXP: 40 + 10 * level,
                KillXP: guards * ExperiencePerGuard
            )
        );
    }

    private static EconomyManager.PopUp AddResults(Canvas canvas)
    {
        var dialog = new Dialog(canvas, "Results");
        var (pay, standing) = (Row(), Row());
        return new(
            dialog.Object,
            Coin: pay.Chip(Icons.Coins, ""),
            Cash: pay.Chip(Icons.Cash, ""),
            XP: pay.Chip(Icons.Star, ""),
            Level: standing.Chip(Icons.Pointer, ""),
            LevelBar: dialog.Text("", lines: 1),
            XPBar: dialog.Text("", lines: 1),
            LevelNumber: standing.Chip(Icons.Flag, ""),
            Home: dialog.Body.MainButton("Home", Icons.Home),
            Replay: dialog.Body.PlainButton("Replay", Icons.Replay, Key.R)
        );

        Strip Row() => dialog.Body.Row(8).Tall(40).Aligned(Anchor.Centre);
    }
}

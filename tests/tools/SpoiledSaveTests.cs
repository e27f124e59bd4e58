/*
 * Fills a save with unfit values and checks that the menus still work. Keys first has
 * TryEveryButton click through an empty save while it listens to KeyRead, and so gathers the keys.
 * Each case then puts one value under all of them, clicks through again, and enters the first
 * mission on a second spoiled save.
 */
using System.Text.RegularExpressions;
using Yardbird.Dev.Autopilot;
using Yardbird.Game.Core;

namespace Yardbird.Tests.Tools;

/// <summary>
/// The keys are found by watching what the menus read, so a new one is covered as soon as it is used.
/// </summary>
public sealed partial class SpoiledSaveTests
{
    /// <summary>Enough to come to every screen.</summary>
    private const int Clicks = 600;
    private const string Garbage = "\0☃ {0} %s";

    /// <summary>
    /// Gathered once, by the first case that asks, and shared by the rest. If that run throws, Lazy
    /// keeps the exception and throws it again for each case.
    /// </summary>
    private static readonly Lazy<SortedSet<string>> Keys = new(() =>
    {
        SortedSet<string> keys = [];
        var save = new KeyValueStore();
        save.KeyRead += key => keys.Add(key);
        TryEveryButton(save);
        return keys;
    });

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(1000)]
    [InlineData(int.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(float.MaxValue)]
    [InlineData("")]
    [InlineData(Garbage)]
    [InlineData("-3_-3")]
    [InlineData("2147483647_2147483647")]
    [InlineData("9223372036854775807")]
    [InlineData("9999-12-31T23:59:59.9999999")]
    [InlineData("0001-01-01T00:00:00.0000000")]
    public void With_this_under_every_key_the_menus_work_and_lead_into_the_first_mission(object value)
    {
        // Without keys, Spoiled would write nothing and the case would pass on an empty save.
        Assert.Contains(StoreKeys.Cash, Keys.Value);
        TryEveryButton(Spoiled(value));

        // Spoiled afresh, since the clicks above may have written over the bad values.
        using var visit = new Visit(Spoiled(value));
        visit.ReachMenu();
        Walkthrough.Of("mission-1")!.ChooseIn(visit);
        visit.Settle();
        Assert.Equal(1, visit.App.World.First<GameManager>()!.levelNo);
    }

    private static KeyValueStore Spoiled(object value)
    {
        var save = new KeyValueStore();
        foreach (var key in Keys.Value)
            if (value is int whole)
                save.SetInt(key, whole);
            else if (value is float number)
                save.SetFloat(key, number);
            else
                save.SetString(key, (string)value);
        return save;
    }

    /// <summary>
    /// Clicks any button that is new, or else each of a screen's buttons in turn. Starts again after leaving.
    /// </summary>
    private static void TryEveryButton(KeyValueStore save)
    {
        Dictionary<string, int> turns = [];
        HashSet<string> tried = [];
        // Clicks are counted across restarts, and the save, turns and tried names outlive each
        // visit.
        for (var clicks = 0; clicks < Clicks; )
        {
            using var visit = new Visit(save);
            var app = visit.App;
            visit.WaitForScene(SceneNames.MainMenu);
            visit.Settle();
            for (; clicks < Clicks && !app.WantsToQuit && app.Scenes.Active!.Name != SceneNames.Mission; clicks++)
            {
                Assert.All(app.Ui.ShownTexts(), text => Assert.DoesNotMatch(Nonsense, text));
                var usable = app.Ui.ShownButtons().FindAll(button => button.IsUsable);
                var screen = string.Join(',', usable.Select(button => button.Caption));
                if (usable.Count > 0)
                {
                    var turn = turns[screen] = turns.GetValueOrDefault(screen, -1) + 1;
                    // FindLast stops at the first match from the end, so only the button it picks
                    // is marked as tried. With three new buttons, the last, middle and first go on
                    // turns 0 to 2; turn 3 then gives 3 % 3 = 0, the first again.
                    var next = usable.FindLast(button => tried.Add(button.Caption)) ?? usable[turn % usable.Count];
                    app.Input.ClickAt(next.Pixel);
                }
                visit.Settle();
            }
        }
    }

    /// <summary>
    /// Catches "-5", "$-5" and "-$5" but lets "3-4" pass, as its minus follows a digit. The snowman
    /// is the one in Garbage.
    /// </summary>
    [GeneratedRegex(@"(^|[\s$:])-\$?\d|☃|NaN|Infinity|∞|E\+\d")]
    private static partial Regex Nonsense { get; }
}
